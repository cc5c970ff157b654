using System.Runtime.InteropServices;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Engine.Graphics.Particles;

/// <summary>Throws particles and moves them, with or without a window. Disabling it takes its particles away.</summary>
public sealed class ParticleEmitter : QuadVisual
{
    /// <summary>A longer move within one frame is a jump, and leaves no particles along the way.</summary>
    private const float LongestStrideMetres = 15;

    private readonly List<Particle> _particles = [];
    private readonly List<Hit> _hits = [];
    private Box3 _bounds = Box3.Empty;
    private Vector3 _lastPosition;
    private float _seconds;
    private float _owed;
    private bool _burstPending;
    private bool _leftBehind;

    public ParticleEmitter(ParticleStyle style) => (Style, Rate, Material) = (style, style.Rate, style.Material);

    /// <summary>May be changed while it runs: <c>emitter.Style = emitter.Style with { Gravity = -0.2f }</c>.</summary>
    public ParticleStyle Style { get; set; }

    /// <summary>Particles a second; at first the style's.</summary>
    public float Rate { get; set; }

    public int MostParticles { get; set; } = 400;

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Whether its particles should outlive what carries it, as the smoke of a rocket's way does: see <see cref="LeaveBehind"/>.</summary>
    public bool Lingers { get; init; }

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it emits, or some of its particles are still alive.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    public int Count => _particles.Count;

    public override Box3 Bounds => Style.Carried && !_bounds.IsEmpty ? _bounds.Transformed(Space.Matrix) : _bounds;

    private Pose Space => Style.Carried ? Transform.DrawnPose : Pose.Identity;

    private float Scale => MathF.Abs(Transform.Scale.X);

    /// <summary>Hits that somebody listens for change the game, so they must not hang on the chance that is kept for looks.</summary>
    private RandomStream Chance => Style.Hits != LayerSet.None && Get<IParticleHitListener>() is not null ? World.Random : World.LooksRandom;

    /// <summary>Starts emitting, from the burst on, unless it is emitting already. Emitters on its children do the same.</summary>
    public void Play() => SwitchWithChildren(true);

    /// <summary>Stops emitting, and so do emitters on its children. The particles live out their time.</summary>
    public void Stop() => SwitchWithChildren(false);

    /// <summary>
    /// Lets its particles live out their time where they are after what carries it has gone: it leaves its parent, stops, and removes
    /// its object once the last particle is gone. Call it before the carrier is destroyed.
    /// </summary>
    public void LeaveBehind()
    {
        Transform.MoveUnder(null);
        Stop();
        _leftBehind = true;
    }

    public void Clear()
    {
        _particles.Clear();
        _bounds = Box3.Empty;
    }

    public override void WriteQuads(QuadList quads, Pose eye) =>
        ParticleCards.Write(CollectionsMarshal.AsSpan(_particles), Style, Space, Transform.Rotation * Style.Direction.Unit, quads, eye);

    protected override void OnEnable()
    {
        base.OnEnable();
        Switch(PlaysOnEnable || IsEmitting);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Switch(false);
        Clear();
    }

    // An effect is often placed only after it has been spawned.
    protected override void OnFirstFrame() => _lastPosition = Transform.DrawnPose.Position;

    protected override void OnLateFrame()
    {
        if (_leftBehind && !IsPlaying)
        {
            Object.Destroy();
        }

        if (!IsPlaying || Clock.Delta <= 0)
        {
            return;
        }

        foreach (ref Particle particle in CollectionsMarshal.AsSpan(_particles))
        {
            Move(ref particle, Clock.Delta);
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        Emit(Clock.Delta);
        Measure();
        for (int i = 0; i < _hits.Count; i++)
        {
            Send<IParticleHitListener, Hit>(_hits[i], static (listener, hit) => listener.OnParticleHit(hit));
        }

        _hits.Clear();
    }

    private void SwitchWithChildren(bool emit)
    {
        Switch(emit);
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Object.Get<ParticleEmitter>()?.SwitchWithChildren(emit);
        }
    }

    private void Switch(bool emit)
    {
        if (emit && !IsEmitting)
        {
            (_burstPending, _seconds, _owed, _lastPosition) = (true, -Style.DelaySeconds, 0, Transform.DrawnPose.Position);
        }

        IsEmitting = emit;
    }

    private void Emit(float seconds)
    {
        Pose now = Transform.DrawnPose;
        Vector3 before = _lastPosition.DistanceTo(now.Position) < LongestStrideMetres ? _lastPosition : now.Position;
        _lastPosition = now.Position;
        _seconds += seconds;
        if (!IsEmitting || _seconds < 0)
        {
            return;
        }

        for (int i = 0; _burstPending && i < Style.Burst; i++)
        {
            Throw(now, 0);
        }

        // Births are spread over the frame's time and way, or a fast jet would come in clumps.
        float due = MathF.Max(Rate * seconds + Style.PerMetre * before.DistanceTo(now.Position), 0);
        for (_owed = MathF.Min(_owed + due, MostParticles); _owed >= 1; _owed--)
        {
            float ago = Scalar.Saturate((_owed - 1) / MathF.Max(due, 1e-6f));
            Throw(now with { Position = Vector3.Lerp(now.Position, before, ago) }, ago * seconds);
        }

        _burstPending = false;
        IsEmitting = Style.Seconds is { } limit ? _seconds < limit : Style.Burst == 0 || Rate > 0 || Style.PerMetre > 0;
    }

    private void Throw(Pose from, float secondsAgo)
    {
        if (Count < MostParticles)
        {
            var particle = Particle.Throw(Style, Style.Carried ? Pose.Identity : from, Scale, Chance);
            Move(ref particle, secondsAgo);
            _particles.Add(particle);
        }
    }

    private void Move(ref Particle particle, float seconds)
    {
        Pose space = Space;
        Vector3 start = particle.Position, pull = space.Rotation.Inverted * (PhysicsWorld.Gravity * Style.Gravity + Style.Wind) * Scale;
        particle.Velocity = (particle.Velocity + pull * seconds) / (1 + Style.Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Angle += particle.Spin * seconds;
        particle.Age += seconds;
        if (Style.Hits != LayerSet.None && !start.IsNear(particle.Position)
            && World.Physics.CastLine(space * start, space * particle.Position, out Hit hit, Style.Hits, triggers: false)
            && (Transform.Parent is null || hit.Object.Root != Object.Root))
        {
            Collide(ref particle, hit, space.Inverted);
        }
    }

    private void Collide(ref Particle particle, Hit hit, Pose worldToSpace)
    {
        const float Clearance = 0.02f;
        particle.Position = worldToSpace * (hit.Point + hit.Normal * Clearance);
        particle.Velocity = Vector3.Reflect(particle.Velocity, worldToSpace.Rotation * hit.Normal) * (Style.Bounce ?? 0);
        particle.Spin *= Style.Bounce ?? 0;
        particle.Age = Style.Bounce is null ? particle.Lifetime : particle.Age;
        foreach (Hit known in _hits)
        {
            if (known.BodyObject == hit.BodyObject)
            {
                return;
            }
        }

        _hits.Add(hit);
    }

    private void Measure()
    {
        _bounds = Box3.Empty;
        float growth = MathF.Max(Style.Growth.Birth, MathF.Max(Style.Growth.Prime, Style.Growth.Death)) * MathF.Max(Style.Tallness, 1);
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(_particles))
        {
            float reach = particle.Size * growth + particle.Velocity.Length() * Style.StreakSeconds;
            _bounds = _bounds.Including(Box3.Around(particle.Position, new Vector3(reach)));
        }
    }
}
