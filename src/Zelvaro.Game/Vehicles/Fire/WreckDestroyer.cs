using Zelvaro.Engine.Physics;

namespace App.Vehicles.Fire;

/// <summary>Takes a wreck away a while after it appeared, and lets it be shoved meanwhile.</summary>
public sealed class WreckDestroyer : Component, IAddForceVehicle
{
    private const float LifeSeconds = 45;

    private readonly DurationTimer _timer = new();
    private Transform? _player;

    public void AddForceVehicle(float power)
    {
        Log.Info($"AddForceVehicle2 {power}");
        if (_player is not null)
        {
            Get<RigidBody>()?.ApplyImpulse(_player.Forward * power);
        }
    }

    protected override void OnCreate() => _player = World.Scene.FindTagged(Tags.Player)?.Transform;

    protected override void OnFirstFrame() => _timer.Run(LifeSeconds);

    protected override void OnFrame()
    {
        if (_timer.Done())
        {
            Object.Destroy();
        }
    }
}
