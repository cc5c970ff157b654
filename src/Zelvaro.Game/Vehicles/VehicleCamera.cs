using App.Cameras;
using Zelvaro.Engine.Input;

namespace App.Vehicles;

/// <summary>The camera behind whatever the player rides, with that vehicle's fixed views on the C key.</summary>
public sealed class VehicleCamera : CameraBehaviour
{
    private const float GlidePerSecond = 17;
    private const float FixedViewTurnPerSecond = 5;

    /// <summary>Keeps the corners of the picture out of the wall that pulls the camera in: the camera stays this far from it.</summary>
    private const float WallGapMetres = 0.25f;

    public Transform? target;
    public VehicleType vehicleType;

    /// <summary>When set, the camera glides to this pose instead of swinging round the target.</summary>
    public Transform? rotatedTarget;

    /// <summary>Seconds that it takes to swing round.</summary>
    public float smooth = 0.3f;
    public float distance = 5;
    public float height = 1;
    public float Angle = 20;
    public LayerSet lineOfSightMask;
    public List<Transform> cameraSwitchView = [];

    /// <summary>0 follows; n is fixed view n.</summary>
    public int Switch;

    private readonly SightLine _sight = new(LayerSet.None);
    // The damping speeds of the pitch (about x) and of the yaw (about y).
    private float xVelocity;
    private float yVelocity;

    private Transform? FixedView => Switch > 0 && Switch <= cameraSwitchView.Count ? cameraSwitchView[Switch - 1].IfAlive() : null;

    public override bool MovesInPhysicsSteps => true;

    public void NextView() => Switch = Switch < cameraSwitchView.Count ? Switch + 1 : 0;

    protected override void OnEnable() => Transform.Smoothed = true;

    protected override void OnDisable() => Transform.Smoothed = false;

    protected override void OnPhysicsStep()
    {
        if (rotatedTarget.IsAlive())
        {
            Transform.Position = Vector3.Mix(Transform.Position, rotatedTarget.Position, Clock.Delta * GlidePerSecond);
            Transform.Forward = Vector3.Mix(Transform.Forward, rotatedTarget.Forward, Clock.Delta * GlidePerSecond);
            return;
        }

        if (World.Input.Pressed(Key.C) && vehicleType != VehicleType.Bicycle)
        {
            NextView();
        }

        if (FixedView is { } view)
        {
            Transform.Rotation = Quaternion.Mix(Transform.Rotation, view.Rotation, Clock.Delta * FixedViewTurnPerSecond);
        }
        else if (target.IsAlive())
        {
            Follow(target);
        }
    }

    protected override void OnLateFrame()
    {
        Switch = vehicleType is VehicleType.Bicycle or VehicleType.Gyroboard ? 0 : Switch;
        if (FixedView is { } view)
        {
            Transform.Position = view.DrawnPose.Position;
        }
    }

    private void Follow(Transform vehicle)
    {
        Vector3 now = Transform.Angles, wanted = vehicle.Angles;
        float pitch = Swing(now.X, Angle + (vehicleType == VehicleType.Bicycle ? 0 : wanted.X), ref xVelocity);
        var rotation = Quaternion.FromAngles(pitch, Swing(now.Y, wanted.Y, ref yVelocity), 0);
        var back = new Ray(vehicle.Position + Vector3.Up * height, rotation * Vector3.Back);
        Transform.Pose = new Pose(back.At(ClearDistance(back, vehicle)), rotation);
    }

    private float Swing(float angle, float wanted, ref float velocity) =>
        Scalar.Spring(angle, angle + Scalar.AngleFromTo(angle, wanted), ref velocity, smooth, Clock.Delta);

    private float ClearDistance(Ray back, Transform vehicle)
    {
        (_sight.Mask, _sight.Own) = (lineOfSightMask, vehicle);
        return MathF.Min(_sight.Clear(back.Origin, back.Direction * (distance + WallGapMetres), WallGapMetres), distance);
    }
}
