/*
 * Plays motion graphs and clips on a bare figure with two arms and reads the result from the arms'
 * offsets and from a probe that counts callbacks. A graph test describes its layers and states in
 * _graph first, then Spawn builds the figure with a player on it, and running frames moves the
 * arms. The test framework makes a new instance for each test, so graph, probe and figure are not
 * shared between tests.
 */
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Graphics;

namespace Zelvaro.Engine.Tests.Animation;

public sealed class AnimatorTests : WorldTest
{
    private readonly MotionGraph _graph = new();
    private readonly Probe _probe = new();
    private SceneObject _figure = null!;

    private interface IKnock
    {
        void Knock();
    }

    [Fact]
    public void AFadeKeepsTheOldStateCurrentAndCanBeCutShortWithoutAJump()
    {
        Parameter step = _graph.Number("Step");
        StateGroup group = _graph.Layer("Base").Group("Lift");
        MotionState low = group.State("Low", Held(0)), high = group.State("High", Held(1)), deep = group.State("Deep", Held(-1));
        low.To(high, 0.5f, step.Is(1));
        high.To(deep, 0.5f, step.Is(2));
        low.Watchers.Add(_probe);
        high.Watchers.Add(_probe);
        Animator animator = Spawn();

        animator.Set("Step", 1);
        // Half of the 0.5 s fade has passed, so the arm is halfway between 0 and 1. Low still
        // counts as the current state and High only as the next.
        RunSeconds(0.25f);
        Assert.Equal(("Base.Lift.Low", high), (animator.Base.State.Path.Text, animator.Base.NextState));
        Assert.Equal(0.5f, Offset("ArmLeft").Y, 0.01f);

        animator.Set("Step", 2);
        for (int frame = 0; frame < 40; frame++)
        {
            float before = Offset("ArmLeft").Y;
            RunFrames();
            // The new fade goes from 0.5 to -1 in about 30 frames, roughly 0.05 a frame. Starting
            // it from the pose of Low (0) or High (1) instead would jump by 0.5 and break the
            // limit.
            Assert.Equal(before, Offset("ArmLeft").Y, 0.11f);
        }

        Assert.Equal((deep, null), (animator.Base.State, animator.Base.NextState));
        // Low begins and ends, then High begins and ends. Deep has no watcher, and a state that
        // began before the last one ended would give two plus signs in a row.
        Assert.Equal("+-+-", _probe.States);
    }

    [Fact]
    public void CuesAndRootMotionGoOnOutOfSightAndStopWithTime()
    {
        // The clip is 0.5 s long, sends its cue at the start and travels one unit forward per
        // loop. In 4.9 s it starts ten times (0, 0.5, up to 4.5) and covers 4.9 / 0.5 = 9.8 units.
        Clip walk = new KeyPoses("Walk").Send<IKnock>(it => it.Knock()).At(0.5f).Move("ArmLeft", 0, 1, 0).Looped(Vector3.Forward);
        _graph.Layer("Base").State("Go", new MotionBlend(_graph.Number("Pace", 1), (0, Held(0)), (1, walk)));
        // The figure stands behind the camera, which looks along +Z. Yaw 90 turns its forward
        // travel into +X.
        Spawn().Transform.Pose = new Pose(new Vector3(0, 0, -50), yaw: 90);
        Scene.Add("Eye").Add(new Camera()).Object.Tag = Camera.MainTag;

        RunSeconds(4.9f);
        World.Clock.Scale = 0;
        RunFrames(5);

        Assert.Equal(10, _probe.Knocks);
        AssertNear(new Vector3(9.8f, 0, 0), _probe.Travel, 0.01f);
        // About 294 frames have run, so out of sight the limbs are solved in roughly one frame of
        // four, while cues and travel lose nothing.
        Assert.InRange(_probe.Poses, 60, 90);
    }

    [Fact]
    public void MirroringSwapsSidesAndALayerCoversOnlyItsMask()
    {
        Clip reach = new KeyPoses("Reach").Move("ArmLeft", -1, 0, 2).At(1).Once();
        // Mirroring moves the left arm's (-1, 0, 2) to the right arm and negates X, giving (1, 0,
        // 2).
        _graph.Layer("Base").State("Reach", reach, mirroredBy: _graph.Flag("Mirror", initial: true));
        MotionLayer upper = _graph.Layer("Upper");
        upper.State("Raise", new KeyPoses("Raise").Move("ArmLeft", 0, 4, 0).Move("ArmRight", 0, 4, 0).At(1).Once());
        upper.Mask = ["ArmLeft"];
        // A quarter of Raise's height of 4 lifts the left arm by 1. Raise moves the right arm too,
        // but the mask keeps that out.
        Spawn().Layers[1].Weight = 0.25f;

        RunFrames();

        AssertNear(new Vector3(1, 0, 2), Offset("ArmRight"));
        AssertNear(Vector3.Up, Offset("ArmLeft"));
    }

    [Fact]
    public void ASignalActsOnceAndUnknownNamesAreReported()
    {
        MotionLayer layer = _graph.Layer("Base");
        MotionState rest = layer.State("Rest"), knock =
            layer.State("Knock", new KeyPoses("Knock").At(0.1f).Send<IKnock>(it => it.Knock()).Once());
        // The Knock clip lasts 0.1 s, so within the second a signal that was not used up would
        // start it again and count more than one knock.
        rest.To(knock, 0, _graph.Signal("Go").On);
        knock.After(1, rest, 0);
        Animator animator = Spawn();

        animator.Signal("Go");
        RunSeconds(1);
        Assert.Equal((1, rest), (_probe.Knocks, animator.Base.State));

        animator.Set("Nowhere", 1);
        animator.Base.JumpTo("Base.Nowhere");
        AssertErrorLogged("Nowhere");
    }

    [Fact]
    public void TheClipPlayerIsBusyForAClipsLengthAtItsSpeedThenPlaysTheQueue()
    {
        Clip draw = new KeyPoses("Draw").At(1).Move("ArmLeft", 0, 1, 0).Once(), idle = Held(3);
        ClipPlayer player = Spawn(new ClipPlayer(draw, idle));
        // At double speed the 1 s clip keeps the player busy for 0.5 s. The second Play at 0.4 s
        // must not restart it, or it would still be busy at 0.55 s.
        player.SetSpeed(draw, 2);

        player.Play(draw);
        RunSeconds(0.4f);
        player.Play(draw);
        Assert.True(player.IsBusy);
        RunSeconds(0.15f);
        Assert.False(player.IsBusy);
        AssertNear(Vector3.Up, Offset("ArmLeft"));

        player.Play(draw);
        player.Enqueue(idle);
        RunSeconds(1);
        Assert.True(player.IsPlaying(idle));
        AssertNear(Vector3.Up * 3, Offset("ArmLeft"));
    }

    /// <summary>
    /// Both ends of the clip have the same height, so the arm stands still and a blend of such
    /// clips can be read directly as a number.
    /// </summary>
    private static Clip Held(float height) => new KeyPoses("Held").Move("ArmLeft", 0, height, 0).At(1).Looped();

    private Vector3 Offset(string part) => _figure.FindBelow(part)!.Transform.LocalPosition;

    private Animator Spawn() => Spawn(new Animator(_graph));

    /// <summary>
    /// Has to run before Offset, which looks the arms up below _figure. The children bear the names
    /// that the clips move.
    /// </summary>
    private T Spawn<T>(T player)
        where T : Component
    {
        _figure = Scene.Add("Figure");
        _figure.AddChild("ArmLeft");
        _figure.AddChild("ArmRight");
        _figure.Add(_probe);
        return _figure.Add(player);
    }

    /// <summary>
    /// Receives cues, root motion and limb solving just by sitting on the figure; state changes
    /// reach it only from states whose Watchers list it.
    /// </summary>
    private sealed class Probe : Component, IKnock, IRootMover, ILimbSolver, IStateWatcher
    {
        public int Knocks { get; private set; }

        public int Poses { get; private set; }

        public Vector3 Travel { get; private set; }

        public string States { get; private set; } = "";

        public void Knock() => Knocks++;

        public void OnRootMotion(Vector3 step) => Travel += step;

        public void OnSolveLimbs(Limbs limbs) => Poses++;

        public void OnStateBegan(Animator animator) => States += "+";

        public void OnStateEnded(Animator animator) => States += "-";
    }
}
