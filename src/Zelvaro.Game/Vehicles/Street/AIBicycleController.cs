/*
 * The base class's agent moves the bicycle, so steering here is only for show: each frame the
 * handlebar angle is worked out from how fast the yaw changed since the last one. Enabling stores
 * the present yaw first, so that a turn made while disabled does not count.
 */
namespace App.Vehicles.Street;

/// <summary>A computer rider on a bicycle. The handlebar follows the turns that the path makes.</summary>
public sealed class AIBicycleController : AIStreetController
{
    private const float SteerForEachDegreePerSecond = 0.5f;
    private const float FullLockDegrees = 30;
    private const float SteerDegreesPerSecond = 100;

    private float lastYAngle;
    private float lastSteerAngle;

    private BicycleAnimator bicycleAnimator => field ??= Require<BicycleAnimator>();

    protected override void OnEnable()
    {
        base.OnEnable();
        lastYAngle = Transform.Angles.Y;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        bicycleAnimator.SetSpeed(0, 0);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Clock.Delta > 0)
        {
            // A yaw change of 0.4 degrees in 0.02 s is 20 degrees a second, which wants 10 degrees
            // of handlebar; the bar moves at most 2 degrees towards that in this frame.
            float yaw = Transform.Angles.Y, wanted = Scalar.AngleFromTo(lastYAngle, yaw) / Clock.Delta * SteerForEachDegreePerSecond;
            lastSteerAngle = Scalar.Approach(lastSteerAngle, Scalar.Clamp(wanted, -FullLockDegrees, FullLockDegrees), Clock.Delta * SteerDegreesPerSecond);
            lastYAngle = yaw;
            bicycleAnimator.SetSpeed(Agent.DesiredVelocity.Length(), lastSteerAngle);
        }
    }
}
