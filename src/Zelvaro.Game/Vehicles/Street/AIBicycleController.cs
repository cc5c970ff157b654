namespace App.Vehicles.Street;

/// <summary>A computer rider on a bicycle. The handlebar follows the turns that the path makes.</summary>
public sealed class AIBicycleController : AIStreetController
{
    private const float SteerForEachDegreePerSecond = 0.5f;
    private const float FullLockDegrees = 30;
    private const float SteerDegreesPerSecond = 100;

    private float _lastYaw;
    private float _steer;

    private BicycleAnimator Animator => field ??= Require<BicycleAnimator>();

    protected override void OnEnable()
    {
        base.OnEnable();
        _lastYaw = Transform.Angles.Y;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Animator.SetSpeed(0, 0);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Clock.Delta > 0)
        {
            float yaw = Transform.Angles.Y, wanted = Scalar.AngleFromTo(_lastYaw, yaw) / Clock.Delta * SteerForEachDegreePerSecond;
            _steer = Scalar.Approach(_steer, Scalar.Clamp(wanted, -FullLockDegrees, FullLockDegrees), Clock.Delta * SteerDegreesPerSecond);
            _lastYaw = yaw;
            Animator.SetSpeed(Agent.DesiredVelocity.Length(), _steer);
        }
    }
}
