/*
 * Keeps a roster of routines and a roster of delayed calls, and works through both in RunDue,
 * routines first, against one shared clock. Start and Call fill the rosters; a routine stopped in
 * between keeps its place until the next RunDue takes it out. A routine can only start while its
 * owner's object is awake, whereas a delayed call needs no more than a living owner and still runs
 * while that owner sleeps.
 */
namespace Zelvaro.Engine.Scenes;

/// <summary>Runs routines and delayed calls when they fall due.</summary>
internal sealed class Scheduler(Clock clock)
{
    private readonly Roster<Routine> _routines = new();
    private readonly Roster<DelayedCall> _calls = new();

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.IsAwake)
        {
            Log.Warning($"{owner} cannot start a routine while its object is inactive.");
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        // The first resume happens here, so the routine does not wait for the next RunDue to
        // begin.
        routine.Resume(clock);
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        foreach (Routine routine in _routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    /// <summary>
    /// SceneObject calls this once a tree's wake flags have changed but before its components
    /// refresh, so IsAwake is already settled here.
    /// </summary>
    public void StopRoutinesOfSleepers()
    {
        foreach (Routine routine in _routines)
        {
            if (!routine.Owner.Object.IsAwake)
            {
                routine.Stop();
            }
        }
    }

    public void Call(SceneEntity owner, Action action, float delay, float? interval) =>
        _calls.Add(new DelayedCall(owner, action, interval) { DueAt = clock.ExactNow + delay });

    public void CancelCalls(SceneEntity owner, Action? action)
    {
        foreach (DelayedCall call in _calls)
        {
            if (call.Owner == owner && (action is null || call.Action == action))
            {
                _calls.Remove(call);
            }
        }
    }

    public bool IsPending(SceneEntity owner, Action action)
    {
        foreach (DelayedCall call in _calls)
        {
            if (call.Owner == owner && call.Action == action)
            {
                return true;
            }
        }

        return false;
    }

    public void RunDue()
    {
        foreach (Routine routine in _routines)
        {
            if (!routine.IsRunning || !routine.Owner.IsAlive())
            {
                routine.Stop();
                _routines.Remove(routine);
            }
            else if (routine.IsDue(clock))
            {
                routine.Resume(clock);
            }
        }

        foreach (DelayedCall call in _calls)
        {
            if (!call.Owner.IsAlive())
            {
                _calls.Remove(call);
            }
            else if (clock.ExactNow >= call.DueAt)
            {
                Make(call);
            }
        }
    }

    private void Make(DelayedCall call)
    {
        if (call.Interval is { } interval)
        {
            // Counting from the old due time keeps the rhythm despite uneven frames: due at 10
            // with interval 0.5, a call made at 10.2 is next due at 10.5. Made at 12 it is next
            // due at 12, so missed turns are dropped, not made up.
            call.DueAt = Math.Max(call.DueAt + interval, clock.ExactNow);
        }
        else
        {
            _calls.Remove(call);
        }

        try
        {
            call.Action();
        }
        catch (Exception exception)
        {
            // A failure ends here, so the rest of the pass goes on, and a repeating call keeps its
            // next turn because DueAt has already moved.
            call.Owner.ReportFailure("A delayed call", exception);
        }
    }

    private sealed record DelayedCall(SceneEntity Owner, Action Action, float? Interval)
    {
        public double DueAt { get; set; }
    }
}
