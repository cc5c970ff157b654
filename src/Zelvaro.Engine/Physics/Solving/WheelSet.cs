using Zelvaro.Engine.Physics.Searching;

namespace Zelvaro.Engine.Physics.Solving;

/// <summary>The wheels of one body. They look for the ground once a step and push on the body in every substep.</summary>
internal sealed class WheelSet(RigidBody body)
{
    private readonly List<Wheel> _wheels = [];

    /// <summary>Whether the body must not rest.</summary>
    public bool WantsToRoll => _wheels.Exists(static wheel => MathF.Abs(wheel.Drive) > wheel.Brake);

    public void Add(Wheel wheel)
    {
        _wheels.Add(wheel);
        wheel.Tyre.Reset(body.ForwardSpeed / wheel.Radius);
        body.NoteCollidersChanged();
    }

    public void Remove(Wheel wheel)
    {
        _wheels.Remove(wheel);
        body.NoteCollidersChanged();
    }

    /// <summary>Splits the weight among the wheels by the lever rule, lengthwise.</summary>
    public void ShareLoad()
    {
        float mean = 0, spread = 0;
        foreach (Wheel wheel in _wheels)
        {
            mean += Lever(wheel) / _wheels.Count;
        }

        foreach (Wheel wheel in _wheels)
        {
            spread += (Lever(wheel) - mean) * (Lever(wheel) - mean);
        }

        foreach (Wheel wheel in _wheels)
        {
            float share = 1f / _wheels.Count - (spread > 1e-3f ? mean * (Lever(wheel) - mean) / spread : 0);
            wheel.Tyre.CarriedMass = body.Mass * Scalar.Clamp(share, 0.05f, 1);
        }
    }

    public void FindGround(PhysicsWorld physics)
    {
        Pose toFrame = body.Solver.Frame.Inverted;
        foreach (Wheel wheel in _wheels)
        {
            var filter = new Filter(physics.LayersMetBy(wheel.Object.Layer), Triggers: false, Except: body.Transform);
            wheel.Tyre.FindGround(physics.Index, filter, toFrame);
        }
    }

    /// <summary>All wheels see the same motion, so that none is favoured and a vehicle runs dead straight.</summary>
    public void Roll(in Pose frame, in MassProperties mass, ref Vector3 velocity, ref Vector3 spin)
    {
        // A body that the solver has left without numbers is put back where it was at the end of the step; until then the tyres
        // keep their last state rather than take the lack of numbers into the wheels' poses.
        if (!frame.Position.Finite || !float.IsFinite(velocity.LengthSquared() + spin.LengthSquared() + frame.Rotation.LengthSquared()))
        {
            return;
        }

        var chassis = new Chassis(frame, velocity, spin, body.Mass, mass, _wheels.Count);
        Vector3 impulse = default, angularImpulse = default;
        foreach (Wheel wheel in _wheels)
        {
            wheel.Tyre.Roll(chassis, ref impulse, ref angularImpulse);
        }

        velocity += impulse / body.Mass;
        spin += mass.Respond(frame.Rotation, angularImpulse);
    }

    private float Lever(Wheel wheel) => Vector3.Dot(wheel.Transform.Position - body.WorldMassCenter, body.Transform.Forward);
}
