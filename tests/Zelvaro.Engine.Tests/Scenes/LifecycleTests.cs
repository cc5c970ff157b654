/*
 * Checks the order of component callbacks, scene loading, tag searches, routines, delayed calls,
 * messages and smoothed drawing. Most tests add a Probe, which writes a word to a shared list for
 * each callback, and compare that list through AssertCalls. AssertCalls also empties the list, so
 * each check covers what happened since the one before.
 */
namespace Zelvaro.Engine.Tests.Scenes;

public class LifecycleTests : WorldTest
{
    private readonly List<string> _calls = [];

    private interface IPing
    {
        void Ping();
    }

    [Fact]
    public void Callbacks_come_in_the_promised_order()
    {
        SceneObject thing = Scene.Add("thing");
        Probe probe = thing.Add(NewProbe());
        // Even with no delay the call waits for its place in the next frame, after the frame
        // callback. The posted action comes before everything else.
        probe.CallAfter(0, () => _calls.Add("call"));
        World.Post(() => _calls.Add("posted"));
        AssertCalls("create enable");

        // 0.05 s holds two physics steps of 0.02 s, hence "step" twice.
        World.RunFrame(0.05f);
        AssertCalls("posted first step step frame call late");

        thing.Destroy();
        Assert.True(probe.IsAlive());
        // Destruction takes effect at the end of a frame, so the probe still gets its frame and
        // late callbacks. A frame of no length has no physics step.
        World.RunFrame(0);
        AssertCalls("frame late disable destroy");
        Assert.False(probe.IsAlive() || thing.IsAlive() || Scene.Roots.Contains(thing));
    }

    [Fact]
    public void A_disabled_component_is_created_when_its_object_first_wakes_and_begins_once()
    {
        SceneObject shelf = Scene.Add("shelf", at: new(5, 0, 0), angles: new(0, 90, 0));
        shelf.Active = false;
        Probe probe = shelf.AddChild("thing", at: new(0, 0, 2)).Add(NewProbe(enabled: false));
        AssertCalls("");

        // Leaving the sleeping shelf wakes the object. The probe is created though disabled, and
        // the world position is kept: 2 ahead of a shelf at x 5 turned by 90 degrees is x 7.
        probe.Transform.MoveUnder(null);
        AssertCalls("create");
        AssertNear(new(7, 0, 0), probe.Transform.Position);

        probe.Enabled = true;
        World.RunFrame(0);
        // Going back under the sleeping shelf disables the probe, and waking the shelf enables it
        // again. "first" must not come a second time.
        probe.Transform.MoveUnder(shelf.Transform);
        shelf.Active = true;
        World.RunFrame(0);
        AssertCalls("enable first frame late disable enable frame late");
    }

    [Fact]
    public void A_scene_wakes_whole_and_only_marked_objects_survive_the_next()
    {
        SceneObject? found = null;
        World.Scenes.Open(SceneRecipe.Simple("first", scene =>
        {
            // The seeker is added before the goal exists, and no frame runs before the check. It
            // finds the goal just if callbacks wait until the whole scene is built.
            scene.Add("seeker").Add(new Probe(call => found ??= Scene.FindTagged("Goal")));
            scene.Add("keeper").AddChild("goal").Tag = "Goal";
            // Set on the root; the tagged child is carried along with it.
            scene.Roots[1].SurvivesLoads = true;
        }));
        SceneObject seeker = Scene.Roots[0];
        Assert.Equal("keeper/goal", found?.Path);

        World.Scenes.Open(SceneRecipe.Simple("second", _ => { }));

        Assert.False(seeker.IsAlive());
        Assert.Same(found, Scene.FindTagged("Goal"));
    }

    [Fact]
    public void A_tag_search_sees_only_what_is_awake_under_its_tag_now_and_takes_the_first_in_the_tree()
    {
        SceneObject shelf = Scene.Add("shelf"), later = Scene.Add("later"), first = shelf.AddChild("first");
        first.Tag = "Goal";
        Assert.Same(first, Scene.FindTagged("Goal"));

        shelf.Active = false;
        Assert.Null(Scene.FindTagged("Goal"));
        // Changed while asleep, so waking must list the object under its new tag and not the old
        // one.
        first.Tag = "Prize";
        shelf.Active = true;
        Assert.Null(Scene.FindTagged("Goal"));
        Assert.Same(first, Scene.FindTagged("Prize"));

        // The shelf precedes this object in the tree, so the shelf's child wins although it lies
        // deeper and was made later.
        later.Tag = "Prize";
        Assert.Same(first, Scene.FindTagged("Prize"));
        first.Destroy();
        World.RunFrame(0);
        Assert.Same(later, Scene.FindTagged("Prize"));
    }

    [Fact]
    public void A_gradual_load_reports_progress_while_the_old_scene_runs()
    {
        // Opening the recipe once also makes it known by name, which the gradual load relies on.
        World.Scenes.Open(new SceneRecipe("slow", _ => [0.3f, 0.6f]));
        Scene old = Scene;
        SceneLoad load = World.Scenes.LoadGradually("slow")!;
        List<float> progress = [];
        for (RunFrames(); !load.IsDone; RunFrames())
        {
            Assert.Same(old, Scene);
            progress.Add(load.Progress);
        }

        // The 1 is recorded while the old scene is still current; the change of scene comes with
        // the next frame.
        Assert.Equal([0.3f, 0.6f, 1], progress);
        World.Scenes.Load("missing");
        AssertErrorLogged("missing");
    }

    [Fact]
    public void Routines_stop_with_the_object_while_delayed_calls_go_on()
    {
        Component owner = Scene.Add("thing").Add(new Probe(_ => { }));
        owner.StartRoutine(Ticks());
        owner.CallEvery(1, () => _calls.Add("call"), firstAfter: 0.5f);
        // Disabling the component stops neither the routine nor the calls. In 1.2 s there are
        // ticks at 0 and 1 and a call at 0.5.
        owner.Enabled = false;
        RunSeconds(1.2f);
        AssertCalls("tick call tick");

        // Switching the object off ends the routine for good. In the next second the call due at
        // 1.5 comes, but not the tick that would have been due at 2.
        owner.Object.Active = false;
        owner.Object.Active = true;
        RunSeconds(1);
        AssertCalls("call");

        owner.CancelCalls();
        RunSeconds(2);
        AssertCalls("");

        IEnumerable<Wait> Ticks()
        {
            while (true)
            {
                _calls.Add("tick");
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void With_time_stopped_only_real_waits_end()
    {
        Component owner = Scene.Add("thing").Add(new Probe(_ => { }));
        World.Clock.Scale = 0;
        owner.StartRoutine(After(Wait.Seconds(0.1f), "game"));
        owner.StartRoutine(After(Wait.RealSeconds(0.1f), "real"));
        RunSeconds(1);
        AssertCalls("real");

        IEnumerable<Wait> After(Wait wait, string call)
        {
            yield return wait;
            _calls.Add(call);
        }
    }

    [Fact]
    public void A_failing_callback_is_logged_with_its_path_and_the_rest_still_run()
    {
        SceneObject parent = Scene.Add("parent");
        // Throws on "ping" alone, so its creation and enabling pass without an error.
        parent.AddChild("child").Add(new Probe(call => _ = call == "ping" ? throw new InvalidOperationException() : 0));
        parent.AddChild("other").Add(NewProbe(enabled: false));
        // Drops the "create" of the second probe, leaving the list to the messages.
        _calls.Clear();

        // Without a reach the message goes to the parent itself, which has no receiver, hence
        // false. With Reach.Below the disabled probe is told too, after the first one has thrown.
        Assert.False(parent.Send<IPing>(static it => it.Ping()));
        Assert.True(parent.Send<IPing>(static it => it.Ping(), Reach.Below));
        AssertCalls("ping");
        AssertErrorLogged("parent/child");
    }

    [Fact]
    public void What_moves_in_physics_steps_is_drawn_moving_evenly()
    {
        SceneObject mover = Scene.Add("mover");
        Transform rider = mover.AddChild("rider").Transform;
        mover.Transform.Smoothed = true;
        // Moves 1.2 in each step of 0.02 s, which is 1 for each frame of 1/60 s. Some frames hold
        // a step and some do not, so unsmoothed drawing would jump. The rider has to share its
        // parent's smoothing.
        mover.Add(new Probe(call => mover.Transform.Position += call == "step" ? Vector3.Forward * 60 * Clock.PhysicsStep : default));
        RunFrames(3);
        for (int frame = 0; frame < 12; frame++)
        {
            Vector3 before = rider.DrawnPose.Position;
            RunFrames();
            AssertNear(before + Vector3.Forward, rider.DrawnPose.Position);
        }
    }

    /// <summary>
    /// Probes made here share one list, so the order between several of them shows as well.
    /// </summary>
    private Probe NewProbe(bool enabled = true) => new(_calls.Add) { Enabled = enabled };

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _calls));
        _calls.Clear();
    }

    private sealed class Probe(Action<string> report) : Component, IPing
    {
        public void Ping() => report("ping");

        protected override void OnCreate() => report("create");

        protected override void OnEnable() => report("enable");

        protected override void OnFirstFrame() => report("first");

        protected override void OnPhysicsStep() => report("step");

        protected override void OnFrame() => report("frame");

        protected override void OnLateFrame() => report("late");

        protected override void OnDisable() => report("disable");

        protected override void OnDestroy() => report("destroy");
    }
}
