/*
 * Counts down from the wreck's first frame and destroys it when the time is up, while shoves push
 * it along the player's forward direction.
 */
using Zelvaro.Engine.Physics;

namespace App.Vehicles.Fire;

/// <summary>Takes a wreck away a while after it appeared, and lets it be shoved meanwhile.</summary>
public sealed class WreckDestroyer : Component, IAddForceVehicle
{
    private const float LifeSeconds = 45;

    private readonly DurationTimer timer = new();
    private Transform? player;

    public void AddForceVehicle(float power)
    {
        Log.Info($"AddForceVehicle2 {power}");
        if (player is not null)
        {
            // The strength is the caller's power unscaled; without a player or a rigid body
            // nothing moves.
            Get<RigidBody>()?.ApplyImpulse(player.Forward * power);
        }
    }

    protected override void OnCreate() => player = World.Scene.FindTagged(Tags.Player)?.Transform;

    protected override void OnFirstFrame() => timer.Run(LifeSeconds);

    protected override void OnFrame()
    {
        if (timer.Done())
        {
            Object.Destroy();
        }
    }
}
