using Zelvaro.Engine.Physics.Searching;

namespace Zelvaro.Engine.Physics.Solving;

/// <summary>Looks along the path of each small, fast body before the step, since the solver would let it jump over thin things.</summary>
internal sealed class ProjectileSweep(PhysicsWorld physics, TriggerWatch triggers, ContactWatch contacts)
{
    private const float ThickestMetres = 0.5f;

    private readonly List<Hit> _hits = [];
    private readonly List<(RigidBody Body, Vector3 Impulse, Vector3 Arm)> _blows = [];

    public static bool Suits(RigidBody body) => body.Colliders is [{ Pieces: [{ Shape.Thickness: < ThickestMetres }] }];

    /// <summary>If the body would strike something in this step, puts it there and returns the velocity that it leaves with.</summary>
    public Vector3? Fly(SolverBody body)
    {
        Collider own = body.Owner.Colliders[0];
        Piece piece = own.Pieces[0];
        Vector3 stride = body.Velocity * Clock.PhysicsStep;
        float harmlessDepth = piece.Shape.Thickness / 2;
        if (stride.Length() < harmlessDepth)
        {
            return null;
        }

        var filter = new Filter(physics.LayersMetBy(own.Object.Layer), Triggers: true, Seeker: own);
        physics.Index.SweepThrough(piece.Shape, piece.Pose, stride.Unit, stride.Length(), filter, _hits);
        foreach (Hit hit in _hits)
        {
            if (own.Trigger || hit.Collider.Trigger)
            {
                triggers.Note(own, hit.Collider);
            }
            else if (-Vector3.Dot(stride, hit.Normal) > harmlessDepth)
            {
                Pose frame = body.Frame;
                body.Teleport(frame with { Position = frame.Position + stride.Unit * hit.Distance + hit.Normal * 0.002f });
                return Strike(body.Owner, own, hit);
            }
        }

        return null;
    }

    /// <summary>What was struck feels it only after the step, so that it does not fly off along a path which nobody has looked at.</summary>
    public void DeliverBlows()
    {
        foreach (var (body, impulse, arm) in _blows)
        {
            body.ApplyImpulseAt(impulse, body.WorldMassCenter + arm);
        }

        _blows.Clear();
    }

    private Vector3 Strike(RigidBody body, Collider own, in Hit hit)
    {
        RigidBody? struck = hit.Body is { IsDynamic: true } ? hit.Body : null;
        Surface surface = own.Surface.Against(hit.Collider.Surface);
        Vector3 struckVelocity = struck?.VelocityAt(hit.Point) ?? default, relative = body.Velocity - struckVelocity;
        float mass = 1 / (1 / body.Mass + (struck is null ? 0 : 1 / struck.Mass));
        float push = MathF.Max(-Vector3.Dot(relative, hit.Normal), 0) * (1 + surface.Bounce) * mass;

        // Friction can take no more than what sets a ball rolling.
        Vector3 rub = (relative.Across(hit.Normal) * (-mass / 3)).LimitedTo(push * surface.Friction);
        Vector3 impulse = hit.Normal * push + rub;
        contacts.Note(new Contact(own, hit.Collider, hit.Point, hit.Normal, -relative, hit.Normal * push, struckVelocity));
        if (struck is not null)
        {
            _blows.Add((struck, -impulse, hit.Point - struck.WorldMassCenter));
        }

        return body.Velocity + impulse / body.Mass;
    }
}
