using Zelvaro.Engine.Physics;

namespace App.Vehicles.Fire;

/// <summary>Kick the vehicle away (Czech): throws its own body on its first frame.</summary>
public sealed class odkopVehicle : Component
{
    private const float Lift = 3;

    public float radius = 5;
    public float power = 1000;

    protected override void OnFirstFrame() => Get<RigidBody>()?.ApplyBlastForce(power, Transform.Position, radius, Lift);
}
