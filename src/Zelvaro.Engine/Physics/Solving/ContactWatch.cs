/*
 * Keeps a map from solver shapes to colliders, through which both the surface and the report of a
 * contact are found. After a substep, Gather merges the points of each arbiter into one Contact
 * and passes it to Note, where the impulses of further substeps are added. Report later turns the
 * notes into begin, stay and end calls.
 */
using Jitter2.Dynamics;
using Zelvaro.Engine.Physics.Searching;

namespace Zelvaro.Engine.Physics.Solving;

/// <summary>Turns the solver's contact points, substep by substep, into one report for each pair of colliders.</summary>
internal sealed class ContactWatch : PairLedger
{
    private readonly Dictionary<ulong, Collider> _colliderOfShape = [];

    /// <summary>
    /// Must come before the shape's first contact, because the lookups by key throw for an unknown
    /// shape.
    /// </summary>
    public void Register(Piece piece) => _colliderOfShape[piece.SolverShape!.ShapeId] = piece.Collider;

    /// <summary>
    /// Needs the solver shape to be still set on the piece, since its id is the key.
    /// </summary>
    public void Forget(Piece piece) => _colliderOfShape.Remove(piece.SolverShape!.ShapeId);

    /// <summary>The solver knows friction only by body, so each new contact is given that of its two colliders.</summary>
    public void SetSurface(Arbiter arbiter)
    {
        ref ContactData data = ref arbiter.Handle.Data;
        (data.Friction, data.Restitution) = _colliderOfShape[data.Key.Key1].Surface.Against(_colliderOfShape[data.Key.Key2].Surface);
    }

    /// <summary>Notes what a body touched in the substep that has just been solved.</summary>
    public void Gather(SolverBody body)
    {
        foreach (Arbiter arbiter in body.Twin!.Contacts)
        {
            // Two dynamic bodies both list the same arbiter, so only its first body notes it, or
            // the impulse would count twice. The second body steps in when the first is not
            // dynamic.
            bool isFirst = arbiter.Body1 == body.Twin;
            if (isFirst || arbiter.Body1.MotionType != MotionType.Dynamic)
            {
                Gather(arbiter);
            }
        }
    }

    /// <summary>
    /// A resting body may bring no new notes, and without this its contacts would end while it lies
    /// still.
    /// </summary>
    protected override bool LastsUnseen(in Contact pair) =>
        pair.Own.IsSolid && pair.Other.IsSolid && (pair.Own.Body?.IsResting == true || pair.Other.Body?.IsResting == true);

    protected override void TellMet(in Contact pair, bool begins)
    {
        if (begins)
        {
            Tell(pair.Own, pair, static (IContactBegin it, Contact contact) => it.OnContactBegin(contact));
        }
        else
        {
            Tell(pair.Own, pair, static (IContactStay it, Contact contact) => it.WhileInContact(contact));
        }
    }

    protected override void TellEnd(in Contact pair) =>
        Tell(pair.Own, pair, static (IContactEnd it, Contact contact) => it.OnContactEnd(contact));

    private void Gather(Arbiter arbiter)
    {
        ref ContactData data = ref arbiter.Handle.Data;
        Vector3 offset = default, normal = default, impulse = default;
        int points = 0;
        Add(data.UsageMask & ContactData.MaskContact0, data.Contact0);
        Add(data.UsageMask & ContactData.MaskContact1, data.Contact1);
        Add(data.UsageMask & ContactData.MaskContact2, data.Contact2);
        Add(data.UsageMask & ContactData.MaskContact3, data.Contact3);

        // A fast body gets contacts ahead of time; those count only once they push.
        bool foreseen = impulse == Vector3.Zero && (arbiter.Body1.EnableCcd || arbiter.Body2.EnableCcd);
        if (points == 0 || foreseen)
        {
            return;
        }

        Collider first = _colliderOfShape[data.Key.Key1], second = _colliderOfShape[data.Key.Key2];
        // The shape keys need not follow the order of the bodies, but position, normal and impulse
        // below are all reckoned from Body1, so first has to be its collider.
        if (first.Body?.Solver != arbiter.Body1.Tag)
        {
            (first, second) = (second, first);
        }

        Vector3 coming = second.Body?.Solver.Velocity ?? default, closing = coming - (first.Body?.Solver.Velocity ?? default);
        // Offsets are averaged and impulses summed: four points that push 2 each along one normal
        // give one contact in their middle with 8. Normal and impulse are both turned round to
        // suit first as the owner.
        Note(new Contact(first, second, (Vector3)arbiter.Body1.Position + offset / points, -normal.Unit, closing, -impulse, coming));

        void Add(uint inUse, in ContactData.Contact point)
        {
            if (inUse != 0)
            {
                points++;
                offset += (Vector3)point.RelativePosition1;
                normal += (Vector3)point.Normal;
                impulse += (Vector3)point.Normal * point.Impulse;
            }
        }
    }
}
