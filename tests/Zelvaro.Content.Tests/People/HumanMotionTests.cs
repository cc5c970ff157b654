/*
 * Plays the human animation graph on a real body and checks its states, events, travel, limb
 * placement and memory use. The constructor spawns one body and puts a Probe on the animator's
 * object, where it applies root motion, solves limbs on request and notes the events it hears.
 * Tests set graph parameters and then run frames, often through Follow, which returns the states
 * and events as one line of text to compare. Times rest on 60 frames a second.
 */
using System.Diagnostics;
using App.Characters.Animation;
using Xunit.Abstractions;
using Zelvaro.Content.People;
using Zelvaro.Content.People.Clips;
using Zelvaro.Content.People.Looks;
using Zelvaro.Engine.Animation;

namespace Zelvaro.Content.Tests.People;

public sealed class HumanMotionTests : WorldTest
{
    private readonly ITestOutputHelper _output;
    private readonly HumanBody _body;
    private readonly Probe _probe;

    /// <summary>
    /// The body has to be spawned first, because the Animator property reads it to find where the
    /// probe goes.
    /// </summary>
    public HumanMotionTests(ITestOutputHelper output)
    {
        _output = output;
        _body = Spawn(Cast.Civilians[0]);
        _probe = Animator.Object.Add(new Probe());
    }

    private Animator Animator => _body.Animator;

    [Fact]
    public void TheGraphHasEverythingThatTheHandlerNames()
    {
        PlayerAnimatorHandler handler = Animator.Object.Add(new PlayerAnimatorHandler());

        // Reading a parameter that is missing logs an error, which fails the test.
        foreach (AnimatorState state in handler.GetType().GetProperties().Select(property =>
            property.GetValue(handler)).OfType<AnimatorState>())
        {
            // Starts the state at once, so that Running can be checked without a frame in between.
            state.RunPrompt();
            Assert.True(state.Running, state.Path);
        }

        // The fields hold the symbols by which code sets parameters, so each has to exist in the
        // graph.
        Assert.All(typeof(HumanParameters).GetFields(), field => Assert.NotNull(Animator.Graph.FindParameter((Symbol)field.GetValue(null)!)));
        // Switches the animator off first, so the check below shows that ResetStates turns it on
        // again as well as returning to the grounded state.
        Animator.Enabled = false;
        handler.ResetStates();
        RunFrames();
        Assert.True(Animator.Enabled && handler.GroundedState.Running);
    }

    [Theory]
    [InlineData(0.5f, 1.5f)]
    [InlineData(0.77f, 3.5f)]
    [InlineData(1, 5.4f)]
    [InlineData(2, 9)]
    public void AGaitTravelsAtItsSpeedOnFeetThatDoNotSlide(float forward, float speed)
    {
        Animator.Set(HumanParameters.Forward, forward);
        Transform ball = _body[Bone.ToesLeft];
        List<float> slips = [];
        for (int frame = 0; frame < 180; frame++)
        {
            Vector3 before = ball.Position;
            RunFrames();
            // The toes count as planted only if they are below 13 mm both before and after the
            // frame, which leaves out touching down and lifting off. The first frame is skipped,
            // as the gait has only just been set.
            if (frame > 0 && MathF.Max(before.Y, ball.Position.Y) < 0.013f)
            {
                slips.Add(before.DistanceTo(ball.Position));
            }
        }

        // 180 frames are 3 s, so dividing the distance by 3 gives the speed.
        Assert.Equal(speed, Animator.Transform.Position.Z / 3, 0.02f);
        // Guards the average below, which would mean little with few samples and throw with none.
        Assert.True(slips.Count >= 15, $"The foot was down for {slips.Count} frames.");
        // The toes may slip by 8 percent of the body's travel in a frame: at 1.5 m/s that is 25 mm
        // of travel and 2 mm of slip.
        Assert.InRange(slips.Average(), 0, 0.08f * speed * Clock.FrameSeconds);
    }

    /// <summary>
    /// Each row gives a flag, whether a driver must be thrown out, and the states and events
    /// expected on the way in and out. Names starting with On are events heard by the probe, the
    /// others are states.
    /// </summary>
    [Theory]
    [InlineData("UseCar", false, "OpenCarDoor OnOpenDoor GetInCar CloseCarDoorFromInside OnCloseDoor SittingInCar",
        "GetOutOffCar OnOpenDoor CloseCarDoor OnCloseDoor")]
    [InlineData("UseCar", true,
        "OpenCarDoor OnOpenDoor ThrowOutDriver OnThrowOutDriver GetInCar CloseCarDoorFromInside OnCloseDoor SittingInCar", null)]
    [InlineData("UseBike", true, "ThrowOutDriver OnThrowOutDriver GetOnBike SittingOnBike", "GetOffBike OnGetOffBike")]
    [InlineData("UseBicycle", false, "GetOnBicycle SittingOnBicycle", "GetOffBicycle OnGetOffBike")]
    [InlineData("UseGyroboard", true, "ThrowOutDriver OnThrowOutDriver GetOnGyroboard StandingOnGyroboard", "GetOffGyroboard")]
    [InlineData("UseHelicopter", false, "SittingInHelicopter", "")]
    [InlineData("Climb", false, "ClimbIdle", "")]
    [InlineData("PullToRope", false, "PullToRope", "")]
    [InlineData("PullRope", false, "PullRope", "")]
    [InlineData("Rescue", false, "Rescue", "")]
    [InlineData("Fight", false, "FightIdle", "")]
    public void AFlagLeadsIntoItsActivityAndBackOut(string flag, bool occupied, string wayIn, string? wayOut)
    {
        // Set before the use flag, so that the graph already knows about the driver when it
        // chooses the way in.
        Animator.Set(HumanParameters.ThrowOutDriver, occupied);
        Animator.Set(flag, true);
        Assert.Equal(wayIn, Follow(5));

        Animator.Set(flag, false);
        // Compares only the end of the text. A wayOut that is null or empty leaves just Grounded
        // after trimming, so those rows check only where the way out ends.
        Assert.EndsWith($"{wayOut} Grounded".Trim(), Follow(3));
    }

    [Theory]
    [InlineData("UseCar")]
    [InlineData("UseBicycle")]
    public void AThrowOutPlaysOnWhenTheUseFlagClears(string flag)
    {
        Animator.Set(HumanParameters.ThrowOutDriver, true);
        Animator.Set(flag, true);
        // Follow runs one frame at a time here, so the flag is cleared as soon as the throw-out
        // starts. The 2 s limit ends the loop if it never does.
        while (!Follow(Clock.FrameSeconds).Contains("ThrowOutDriver") && World.Clock.Now < 2)
        {
        }

        Animator.Set(flag, false);
        // The throw-out must still reach its event, and must then lead back to the ground without
        // getting in.
        Assert.Equal("OnThrowOutDriver Grounded", Follow(3));
    }

    [Theory]
    [InlineData("Punch", 0.02f, "Punch OnPunch FightIdle")]
    [InlineData("Punch", 0.9f, "Punch OnPunch OnPunch OnPunch FightIdle")]
    [InlineData("Kick", 0.02f, "Kick OnKick OffKick FightIdle")]
    public void ATapGivesOneBlowAndHoldingGivesMore(string flag, float heldSeconds, string expected)
    {
        Animator.Set(HumanParameters.Fight, true);
        Animator.Set(flag, true);
        // 0.02 s rounds to a single frame, a tap, while 0.9 s holds the flag for 54 frames.
        string held = Follow(heldSeconds);
        Animator.Set(flag, false);

        // Joins what came during the hold and after it; trimming removes the leading space when
        // nothing was heard during the hold.
        Assert.Equal(expected, $"{held} {Follow(2)}".Trim());
    }

    [Fact]
    public void ARunnerLandsWithoutLosingPace()
    {
        Animator.Set(HumanParameters.Forward, 1);
        Animator.Set(HumanParameters.Jump, 6);
        Animator.Set(HumanParameters.OnGround, false);
        Assert.Equal("Airborne", Follow(0.5f));
        float before = Animator.Transform.Position.Z;

        Animator.Set(HumanParameters.OnGround, true);

        Assert.Equal("Grounded", Follow(0.2f));
        // Forward at 1 travels at 5.4 m/s, so 0.2 s after landing the runner must be 1.08 m
        // further on. A landing that braked him would fall short.
        Assert.Equal(5.4f * 0.2f, Animator.Transform.Position.Z - before, 0.01f);
    }

    [Fact]
    public void NoClipFlipsAJoint()
    {
        // Compares neighbouring samples of each track. A looping clip gets its first sample again
        // at the end, so the jump from last to first is checked too. A clip that does not loop
        // needs at least two samples, as Max throws on an empty sequence. The negated test also
        // reports a worst angle that is not a number.
        var flips =
            from clip in HumanGraph.Graph.States.SelectMany(state => state.Motion?.Clips ?? []).Distinct()
            from track in clip.Tracks
            where !track.Part.StartsWith("Toes")
            let samples = clip.Loops ? [.. track.Samples, track.Samples[0]] : track.Samples
            let worst = samples.Zip(samples.Skip(1), (a, b) => a.Rotation.AngleTo(b.Rotation)).Max()
            where !(worst < 45)
            select $"{clip} turns {track.Part} by {worst:0} degrees at once";

        Assert.False(flips.Any(), string.Join('\n', flips));
    }

    [Fact]
    public void HandsFeetAndGazeMeetTheirGoalsAndStopShortOfFarOnes()
    {
        Pose grip = new(new Vector3(0.3f, 1.2f, 0.35f), Quaternion.FromAngles(15, 0, 80));
        // The far goal is 30 m to the side, out of reach for an arm, while the pedal and the grip
        // are close by.
        Vector3 pedal = new(-0.1f, 0.4f, 0.2f), far = new(-30, 1.42f, 0), sight = new(10, 1.58f, 10);
        // The goals are placed anew each time the limbs are solved, which happens while frames
        // run.
        _probe.Solve = limbs =>
        {
            limbs.Watch(sight);
            limbs.Place(Limb.RightHand, grip);
            limbs.Place(Limb.LeftFoot, pedal);
            limbs.Place(Limb.LeftHand, far);
        };

        RunFrames(2);

        AssertNear(grip.Position, _body[Bone.HandRight].PointToWorld(Limbs.Grip));
        Assert.True(grip.Rotation.IsNear(_body[Bone.HandRight].Rotation));
        AssertNear(pedal, _body[Bone.FootLeft].PointToWorld(Limbs.Tread));
        Assert.True(_body[Bone.ShinLeft].Position.Z > 0.2f, "The knee bends forwards.");
        // For the far goal the arm must be stretched out straight, so shoulder to hand measures
        // the sum of both bones and the joints are not pulled apart.
        Assert.Equal(HumanSkeleton.UpperArm + HumanSkeleton.Forearm, _body[Bone.ArmLeft].DistanceTo(_body[Bone.HandLeft]), 0.002f);
        Assert.InRange(_body[Bone.Head].Forward.AngleTo(sight - _body[Bone.Head].Position), 0, 1);
    }

    [Fact]
    public void ACrowdAnimatesWithoutAllocating()
    {
        const int Frames = 600;
        Animator[] crowd = [.. Enumerable.Range(0, 50).Select(_ => Spawn(Cast.Police[0]).Animator)];
        // The first round is a warm-up: one-time allocations, such as buffers that grow, happen
        // here and stay out of the measurement.
        Mill();
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        Mill();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - bytes);
        // The time is only printed, since it depends on the machine; the allocation count is what
        // can fail.
        _output.WriteLine($"{Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames:0.000} ms a frame");

        void Mill()
        {
            for (int frame = 0; frame < Frames; frame++)
            {
                foreach (Animator animator in crowd)
                {
                    // The parameters sweep through standing, walking and running, with punches in
                    // 30 of every 200 frames, so that blends and transitions are under way while
                    // memory is measured. Both rounds count from frame 0 and set the same values.
                    animator.Ease(HumanParameters.Forward, frame % 120 / 100f, 0.1f, Clock.FrameSeconds);
                    animator.Set(HumanParameters.Turn, 0.3f);
                    animator.Set(HumanParameters.Punch, frame % 200 < 30);
                }

                RunFrames();
            }
        }
    }

    private HumanBody Spawn(Look look)
    {
        var root = new SceneObject(look.Name);
        HumanBody body = Humans.Fit(root, look);
        Scene.Add(root);
        return body;
    }

    /// <summary>The states that became current and the events that came, in order.</summary>
    private string Follow(float seconds)
    {
        // Clearing makes each call report only its own span, so consecutive calls can be compared
        // separately.
        _probe.Heard.Clear();
        for (int frame = 0; frame < Scalar.Round(seconds / Clock.FrameSeconds); frame++)
        {
            // The state is compared across a whole frame. Events are noted while the frame runs
            // and the new state after it, so an event from the same frame comes first in the text.
            MotionState before = Animator.Base.State;
            RunFrames();
            if (Animator.Base.State != before)
            {
                // Keeps only the part of the path after the last dot, which is the form the
                // expected texts use.
                _probe.Heard.Add(Animator.Base.State.Path.Text.Split('.')[^1]);
            }
        }

        return string.Join(' ', _probe.Heard);
    }

    /// <summary>
    /// Sits on the animator's own object and stands in for the game's components that answer its
    /// callbacks. The event methods add their own names to Heard, the same list to which Follow
    /// adds the states, and that keeps both in one order.
    /// </summary>
    private sealed class Probe : Component, IRootMover, ILimbSolver, IFightEvents, ICarDoorEvents, IThrowOutEvents, IDismountEvents
    {
        public List<string> Heard { get; } = [];

        public Action<Limbs>? Solve { get; set; }

        /// <summary>
        /// The body travels only because the step is applied here; without it the speed and landing
        /// tests would measure no movement.
        /// </summary>
        public void OnRootMotion(Vector3 step) => Transform.Position += step;

        public void OnSolveLimbs(Limbs limbs) => Solve?.Invoke(limbs);

        public void OnPunch() => Heard.Add(nameof(OnPunch));

        public void OnKick() => Heard.Add(nameof(OnKick));

        public void OffKick() => Heard.Add(nameof(OffKick));

        public void OnOpenDoor() => Heard.Add(nameof(OnOpenDoor));

        public void OnCloseDoor() => Heard.Add(nameof(OnCloseDoor));

        public void OnThrowOutDriver() => Heard.Add(nameof(OnThrowOutDriver));

        public void OnGetOffBike() => Heard.Add(nameof(OnGetOffBike));
    }
}
