namespace Zelvaro.Engine.Physics.Searching;

/// <summary>
/// Asks after every step what is inside each trigger. Polling, unlike the solver, does not lose sight of resting bodies. Only what
/// moved since the last step is asked about: a pair in which neither side moved is as it was, and goes on without a search.
/// </summary>
internal sealed class TriggerWatch(PhysicsWorld physics) : PairLedger
{
    private readonly Roster<Collider> _triggers = new();
    private readonly List<Collider> _moved = [];
    private int _poll = 1;
    private int _polled;
    private bool _allMoved = true;

    public void Watch(Collider collider, bool watch)
    {
        if (watch)
        {
            _triggers.Add(collider);
        }
        else
        {
            _triggers.Remove(collider);
        }
    }

    /// <summary>Tells that a collider moved, changed its shape, layer or rules, or came or went, so that its pairs are sought anew.</summary>
    public void NoteMoved(Collider collider)
    {
        if (collider.MovedInPoll != _poll)
        {
            collider.MovedInPoll = _poll;
            _moved.Add(collider);
        }
    }

    /// <summary>Has every pair sought anew in the next step, as after a change to which layers meet.</summary>
    public void NoteAllMoved() => _allMoved = true;

    public void Note(Collider a, Collider b) => Note(new Contact { Own = a, Other = b });

    public void Poll()
    {
        physics.Index.Refresh();
        foreach (Collider trigger in _triggers)
        {
            if (Moved(trigger))
            {
                SeekAround(trigger);
            }
        }

        if (!_allMoved)
        {
            foreach (Collider mover in _moved)
            {
                if (mover.IsSolid)
                {
                    SeekStillTriggersAround(mover);
                }
            }
        }

        _moved.Clear();
        (_polled, _poll, _allMoved) = (_poll, _poll + 1, false);
    }

    protected override bool LastsUnseen(in Contact pair) =>
        pair.Own.MovedInPoll != _polled && pair.Other.MovedInPoll != _polled && pair.Own.IsRunning && pair.Other.IsRunning;

    protected override void TellMet(in Contact pair, bool begins)
    {
        if (begins)
        {
            Tell(pair.Own, pair.Other, static (ITriggerBegin it, Collider other) => it.OnTriggerBegin(other));
        }

        Tell(pair.Own, pair.Other, static (ITriggerStay it, Collider other) => it.WhileInTrigger(other));
    }

    protected override void TellEnd(in Contact pair) =>
        Tell(pair.Own, pair.Other, static (ITriggerEnd it, Collider other) => it.OnTriggerEnd(other));

    private bool Moved(Collider collider) => _allMoved || collider.MovedInPoll == _poll;

    /// <summary>Everything in a trigger that moved. Of two moved triggers, the one that came first asks.</summary>
    private void SeekAround(Collider trigger)
    {
        var filter = new Filter(physics.LayersMetBy(trigger.Object.Layer), Triggers: true, Seeker: trigger);
        foreach (Piece piece in trigger.Pieces)
        {
            foreach (Piece near in physics.Index.Near(piece.Bounds, filter))
            {
                Collider other = near.Collider;
                bool othersTurn = other.Trigger && Moved(other) && other.Id < trigger.Id;
                if (!othersTurn)
                {
                    NoteIfHeard(trigger, other, near, piece);
                }
            }
        }
    }

    /// <summary>The triggers that stood still while a solid collider moved into or within them.</summary>
    private void SeekStillTriggersAround(Collider mover)
    {
        var filter = new Filter(physics.LayersMetBy(mover.Object.Layer), Triggers: true, Seeker: mover);
        foreach (Piece piece in mover.Pieces)
        {
            foreach (Piece near in physics.Index.Near(piece.Bounds, filter))
            {
                Collider trigger = near.Collider;
                if (trigger.Trigger && !Moved(trigger) && _triggers.Contains(trigger))
                {
                    NoteIfHeard(trigger, mover, near, piece);
                }
            }
        }
    }

    private void NoteIfHeard(Collider trigger, Collider other, Piece near, Piece piece)
    {
        if ((Hears<ITriggerListener>(trigger) || Hears<ITriggerListener>(other)) && near.Overlaps(piece.Shape, piece.Pose, piece.Bounds))
        {
            Note(trigger, other);
        }
    }
}
