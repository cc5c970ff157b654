namespace Zelvaro.Engine;

/// <summary>Game time, real time and physics time, in seconds since the world began.</summary>
public sealed class Clock
{
    public const float PhysicsStep = 0.02f;
    public const float FrameSeconds = 1f / 60;
    public const float LongestFrame = 0.1f;

    private double _now;
    private double _realNow;
    private long _steps;
    private float _frameDelta;

    /// <summary>How fast game time runs against real time. At 0 frames go on, with a <see cref="Delta"/> of 0.</summary>
    public float Scale { get; set => field = float.IsFinite(value) ? MathF.Max(value, 0) : field; } = 1;

    /// <summary>Game time. Inside a physics step it reads as <see cref="PhysicsNow"/>.</summary>
    public float Now => InPhysicsStep ? PhysicsNow : (float)_now;

    /// <summary>The game time that this frame covers, which may be 0. Inside a physics step it reads as the step.</summary>
    public float Delta => InPhysicsStep ? PhysicsStep : _frameDelta;

    public float RealNow => (float)_realNow;

    public float RealDelta { get; private set; }

    public float PhysicsNow => (float)(_steps * (double)PhysicsStep);

    public int Frame { get; private set; }

    public bool InPhysicsStep { get; private set; }

    /// <summary>How far game time has got from the last physics step to the next, 0..1.</summary>
    public float StepFraction => Scalar.Saturate((float)(_now / PhysicsStep - _steps));

    internal double ExactNow => _now;

    internal double ExactRealNow => _realNow;

    internal void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = Scalar.Clamp(realSeconds, 0, LongestFrame);
        _frameDelta = RealDelta * Scale;
        _realNow += RealDelta;
        _now += _frameDelta;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise returns to frame time.</summary>
    internal bool NextPhysicsStep()
    {
        InPhysicsStep = (_steps + 1) * (double)PhysicsStep <= _now;
        _steps += InPhysicsStep ? 1 : 0;
        return InPhysicsStep;
    }
}
