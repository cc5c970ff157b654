namespace Zelvaro.Engine.Animation;

/// <summary>
/// Plays a <see cref="MotionGraph"/> on the parts below its object. States, cues and root motion advance in every frame in which it
/// is enabled; poses are made less often for what is far or out of view. While it is off or asleep it keeps its place.
/// </summary>
public sealed class Animator : Animated
{
    private const int CloseFrames = 60;
    private static readonly string[] BoneNames = Enum.GetNames<Bone>();

    private readonly AnimatorLayer[] _layers;
    private readonly int[] _signals;
    private readonly float[] _easeSpeeds;
    private readonly Limbs _limbs;
    private Transform?[]? _bones;
    private float _ownTime;
    private int _closeFramesLeft;
    private int _framesUnposed;

    /// <param name="graph">Without one it moves nothing and only knows its bones.</param>
    public Animator(MotionGraph? graph = null)
    {
        Graph = graph ?? new MotionGraph();
        Values = [.. Graph.Parameters.Select(static parameter => parameter.Initial)];
        _signals = [.. Graph.Parameters.Where(static it => it.Kind == ParameterKind.Signal).Select(static it => it.Index)];
        _easeSpeeds = new float[Values.Length];
        _layers = [.. Graph.Layers.Select(layer => new AnimatorLayer(this, layer, Graph.Parts.Names))];
        _limbs = new Limbs(this);
    }

    public MotionGraph Graph { get; }

    public IReadOnlyList<AnimatorLayer> Layers => _layers;

    /// <summary>The first layer, which alone gives root motion.</summary>
    public AnimatorLayer Base => _layers[0];

    public float Speed { get; set; } = 1;

    /// <summary>Whether the <see cref="IRootMover"/>s on the object are called. The animator never moves the object itself.</summary>
    public bool GivesRootMotion { get; set; } = true;

    /// <summary>Asks for a pose in every frame, wherever the main camera looks.</summary>
    public bool AlwaysPosed { get; set; }

    internal float[] Values { get; }

    private PoseMixer Mixer => field ??= new PoseMixer(Object, Graph.Parts);

    public float Number(Symbol name) => IndexOf(name) is >= 0 and var index ? Values[index] : 0;

    public bool Flag(Symbol name) => Number(name) != 0;

    public void Set(Symbol name, bool value) => Set(name, value ? 1 : 0);

    public void Set(Symbol name, float value)
    {
        if (IndexOf(name) is >= 0 and var index && float.IsFinite(value))
        {
            (Values[index], _easeSpeeds[index]) = (value, 0);
        }
    }

    /// <summary>Moves a number one step of <paramref name="delta"/> towards a value that it reaches in about so many seconds.</summary>
    public void Ease(Symbol name, float target, float seconds, float delta)
    {
        if (IndexOf(name) is >= 0 and var index && float.IsFinite(target))
        {
            Values[index] = Scalar.Spring(Values[index], target, ref _easeSpeeds[index], seconds, delta);
        }
    }

    public void Signal(Symbol name) => Set(name, true);

    /// <summary>A bone of a human skeleton, or null on anything else.</summary>
    public Transform? FindBone(Bone bone) => (_bones ??= FindBones())[(int)bone];

    /// <summary>Poses the parts now, for the states and parameters as they stand.</summary>
    public void PoseNow()
    {
        _framesUnposed = 0;
        foreach (AnimatorLayer layer in _layers)
        {
            layer.AddTo(Mixer, _ownTime);
        }

        Mixer.Apply();
        Object.Send(_limbs, static (ILimbSolver solver, Limbs limbs) =>
        {
            if (solver is Component { IsRunning: true })
            {
                solver.OnSolveLimbs(limbs);
            }
        });
    }

    /// <summary>After a jump in the pose, someone is usually about to measure it: a ragdoll that gets up, a rider put on a seat.</summary>
    internal void PoseClosely() => _closeFramesLeft = CloseFrames;

    protected override void OnCreate()
    {
        // Rest poses are read before anything can disturb them, and a crowd does not breathe in unison.
        _ = Mixer;
        _ownTime = World.LooksRandom.Between(0, 60);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PoseClosely();
    }

    private protected override void Advance(float seconds)
    {
        seconds *= Speed;
        _ownTime += seconds;
        Vector3 travel = default;
        for (int i = _layers.Length - 1; i >= 0; i--)
        {
            travel = _layers[i].Advance(seconds);
        }

        foreach (int signal in _signals)
        {
            Values[signal] = 0;
        }

        // A cue may have switched this off, and then the bones belong to someone else.
        if (IsRunning && GivesRootMotion)
        {
            MoveRoot(Transform.Rotation * (travel * Transform.Scale));
        }

        if (IsRunning && IsPoseDue())
        {
            PoseNow();
        }
    }

    private void MoveRoot(Vector3 step) => Object.Send(step, static (IRootMover mover, Vector3 step) =>
    {
        if (mover is Component { IsRunning: true })
        {
            mover.OnRootMotion(step);
        }
    });

    private bool IsPoseDue()
    {
        _closeFramesLeft = Math.Max(_closeFramesLeft - 1, 0);
        return AlwaysPosed || _closeFramesLeft > 0
            || ++_framesUnposed >= PosingRate.FramesBetweenPoses(Transform.Position, World.Graphics.MainCamera);
    }

    private Transform?[] FindBones() => Array.ConvertAll(BoneNames, name => Object.FindBelow(name)?.Transform);

    private int IndexOf(Symbol name)
    {
        if (Graph.FindParameter(name) is { } parameter)
        {
            return parameter.Index;
        }

        Log.Error($"{this} has no parameter '{name}'.");
        return -1;
    }
}
