namespace App;

/// <summary>A one-shot timer that its owner polls. It is stopped, in progress or done; done lasts until it is stopped or run again.</summary>
/// <param name="useFixedTime">Whether it reads the physics clock instead of the frame clock.</param>
public sealed class DurationTimer(bool useFixedTime = false)
{
    private const float Stopped = -1;

    private float doneAt = Stopped;
    private float startedAt;
    private float duration;

    public void Run(float duration)
    {
        startedAt = GetTime();
        this.duration = duration;
        doneAt = startedAt + duration;
    }

    /// <summary>Makes it look as if a run of this length had just ended.</summary>
    public void FakeDone(float fakeDuration)
    {
        duration = fakeDuration;
        doneAt = GetTime();
        startedAt = doneAt - fakeDuration;
    }

    public void Stop() => doneAt = Stopped;

    /// <summary>Started and not stopped, whether in progress or done.</summary>
    public bool Running() => doneAt >= 0;

    public bool InProgress() => Running() && GetTime() < doneAt;

    public bool Done() => Running() && GetTime() >= doneAt;

    /// <summary>0 when stopped, 1 when done.</summary>
    public float GetProgress() => !Running() ? 0 : Done() ? 1 : Scalar.Saturate((GetTime() - startedAt) / duration);

    public float GetTime() => useFixedTime ? World.Current.Clock.PhysicsNow : World.Current.Clock.Now;
}
