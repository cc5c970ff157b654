namespace Zelvaro.Engine.Physics.Searching;

/// <summary>Asks after every step what is inside each trigger. Polling, unlike the solver, does not lose sight of resting bodies.</summary>
internal sealed class TriggerWatch(PhysicsWorld physics) : PairLedger
{
    private readonly Roster<Collider> _triggers = new();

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

    public void Note(Collider a, Collider b) => Note(new Contact { Own = a, Other = b });

    public void Poll()
    {
        physics.Index.Refresh();
        foreach (Collider trigger in _triggers)
        {
            var filter = new Filter(physics.LayersMetBy(trigger.Object.Layer), Triggers: true, Seeker: trigger);
            foreach (Piece piece in trigger.Pieces)
            {
                foreach (Piece near in physics.Index.Near(piece.Bounds, filter))
                {
                    Collider other = near.Collider;
                    bool othersTurn = other.Trigger && other.Id < trigger.Id;
                    if (!othersTurn && (Hears<ITriggerListener>(trigger) || Hears<ITriggerListener>(other))
                        && near.Overlaps(piece.Shape, piece.Pose, piece.Bounds))
                    {
                        Note(trigger, other);
                    }
                }
            }
        }
    }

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
}
