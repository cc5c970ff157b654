/*
 * Walks through the workshop's two bays, pressing buttons, dragging, and comparing each exhibit
 * with a value read earlier or with a limit. The first bay runs on timers that start with the
 * scene, so its checks stand in the order in which the effects end, and time spent on one counts
 * towards the next. WorkTheParts then takes the second bay, where most effects wait for a button.
 * Exhibit finds things by name and fails the scenario when one is missing. The developer key comes
 * last because it leaves the scene.
 */
using App;
using App.SceneScripts;
using Zelvaro.Content.Workshop;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Graphics.Particles;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Playtest.Scenarios.Side;

/// <summary>
/// The workshop's exhibits at work: spin, flicker, drop in, vanish, stop smoking, burn big but capped, burn for ten seconds, ride the
/// flags, and turn under the pointer; then the game's parts in the second bay, and a developer key out to the menu.
/// </summary>
public sealed class Workshop : Scenario
{
    protected override void Play()
    {
        Open(WorkshopScene.Name);
        Step("the workshop");
        Transform cube = Exhibit("Cube"), ball = Exhibit("Drop Ball");
        PointLight square = Exhibit("Lamp sqr").Object.Get<PointLight>()!;
        // The starting angles and colour are read before any time is passed, as the later checks
        // only ask whether they have changed.
        Vector3 cubeAngles = cube.Angles;
        Rgba squareAtStart = square.Color;
        Check(Scene.FindNamed("Rifle on show") is not null && Scene.FindNamed("Placeholder") is null, "the maquette has become a rifle");
        Check(Exhibit("Mannequin").Object.FindBelow("Effect Overlay") is not null, "the mannequin burns");

        TurnWithPointer();
        Pass(1);
        Check(!cube.Angles.IsNear(cubeAngles), "the cube spins");
        // Polled rather than looked at once, since a lamp that switches between colours may be
        // back at its first one at any single moment.
        Check(Reaches(() => square.Color != squareAtStart, 2), "the square-wave lamp changes");

        // Remembers that the ball has been below 1.4, so that a height above 4.5 counts only after
        // a landing and not during the first drop.
        bool landed = false;
        Until(() => landed && ball.Position.Y > 4.5f, 8, "the ball lands on its plinth and drops in again", () => landed |= ball.Position.Y < 1.4f);
        // Both balloons share one name. The wait ends when the one found carries SelfDestroy; the
        // later wait for no balloon at all covers that one.
        Until(() => Scene.FindNamed("Balloon") is { } left && left.Get<SelfDestroy>() is not null, 7, "the first balloon is gone after six seconds");
        Step("one balloon left");
        ParticleEmitter grown = Exhibit("Grown Fire").Object.GetBelow<ParticleEmitter>()!;
        Check(grown.IsEmitting && grown.Count is > 0 and <= 150, $"the grown fire burns with at most 150 flames ({grown.Count})");
        Until(() => Scene.FindNamed("Balloon") is null, 4, "the second balloon follows three seconds later");
        // Looked at once, without a wait: the second balloon goes at about 6 + 3 = 9 seconds,
        // which is already past the smoke's 8.
        Check(Exhibit("ParticlesOff: the smoke stops after 8 s").Object.GetBelow<ParticleEmitter>() is { IsEmitting: false }, "the smoke has stopped");
        Until(() => Exhibit("Mannequin").Object.FindBelow("Effect Overlay") is null, 3, "the burning ends after ten seconds");
        Step("burnt out");
        // The old overlay has to be gone before this press, or the check after it would pass on
        // the first fire.
        Click("Burn again");
        Stage.RunFrame();
        Check(Exhibit("Mannequin").Object.FindBelow("Effect Overlay") is not null, "burn again starts another ten seconds");
        Until(() => Scene.FindNamed("Rider") is null, 12, "the rider goes once round the flags and is gone");
        WorkTheParts();
    }

    /// <summary>The second bay: lock on and fire, strike the posts, drain the beam, wreck, snap, blast, make, hit, bang, tilt and choose.</summary>
    private void WorkTheParts()
    {
        Click("Game parts");
        Pass(1);
        Step("the game parts");
        // Fire is pressed only once a lock is shown, so that the rocket has a drone to home in on.
        Until(() => Sees("Drone "), 2, "the launcher marks a drone as locked on");
        Click("Fire");
        Until(() => Wrecked("Drone") >= 1, 8, "a homing rocket wrecks a drone");
        Step("a drone down");
        Click("Strike");
        Until(() => Wrecked("Chain Post") >= 2, 3, "the chain strike breaks the posts ahead");
        Click("Wreck");
        Until(() => Wrecked("Crate") == 1, 1, "the wrecked crate burns out");

        ProgressBar energy = Scene.FindNamed("EnergyBar")!.Get<ProgressBar>()!;
        Click("Beam");
        Until(() => energy.Value < 0.8f, 3, "the beam drains its energy");

        // Height tells the two layouts apart: above 1.5 is stacked, below 1.2 is spread, and
        // anything between fails both. Neither check waits, so the buttons must act at once.
        Transform top = Exhibit("Block 3");
        Click("Stack");
        Check(top.LocalPosition.Y > 1.5f, "the blocks stack");
        Click("Spread");
        Check(top.LocalPosition.Y < 1.2f, "and spread again");

        Click("Fuse");
        // Searched for inside its own kit, because other crates in the workshop bear the same
        // name.
        Transform crate = Scene.FindNamed("Fuse Kit")!.FindBelow("Crate")!.Transform;
        Vector3 before = crate.Position;
        // Together the two checks place the blast between 0.8 and 2.3 seconds after the press; the
        // 0.05 leaves room for the crate to settle.
        Pass(0.8f);
        Check(crate.Position.DistanceTo(before) < 0.05f, "the crates wait for the fuse");
        Until(() => crate.Position.DistanceTo(before) > 0.5f, 1.5f, "the blast throws the crates");
        Step("the fuse's blast");

        Click("Kick");
        Transform barrel = Exhibit("Kicking Barrel");
        float rest = barrel.Position.Y;
        Until(() => barrel.Position.Y > rest + 0.4f, 1, "the barrel kicks itself up");
        // Blast is pressed twice: the crate's place is noted after the first press, and the throw
        // is measured from there after the second.
        Click("Blast");
        Transform blastCrate = Scene.FindNamed("Blast Kit")!.FindBelow("Crate")!.Transform;
        Vector3 laid = blastCrate.Position;
        Pass(0.5f);
        Click("Blast");
        Until(() => blastCrate.Position.DistanceTo(laid) > 0.5f, 1, "the blast switched on throws the crates");

        Click("Make one");
        Click("Make one");
        Until(() => Scene.FindNamed("Made Figure 2") is { IsAwake: true }, 1, "each press makes a figure, woken once it is set up");

        // Both bars must be full first, as the figures after the hit rest on it: 500 - 70 = 430
        // and 300 - 45 = 255.
        CheckSees("500/500");
        CheckSees("300/300");
        Click("Hit");
        Pass(0.1f);
        Check(Sees("430/500") && Sees("255/300"), "a hit shows on the hero's bar, found by its tag, and on the crate's");

        SoundSource noise = Exhibit("Noisy Rifle").Object.Get<SoundSource>()!;
        Check(!noise.IsPlaying, "the noisy rifle is quiet");
        Click("Bang");
        Check(noise.IsPlaying, "bang plays the rifle's shot");

        Transform pivot = Exhibit("Tilt Pivot");
        float level = pivot.LocalAngles.X;
        Vector2 padMiddle = ControlOnScreen("TiltPad").Widget.Placement.At(new Vector2(0.5f, 0.5f));
        // Screen Y grows downwards, so going from 40 below the middle to 40 above it is a swipe
        // up.
        Drag(padMiddle + new Vector2(0, 40), padMiddle - new Vector2(0, 40), 0.4f);
        Pass(0.2f);
        Check(MathF.Abs(Scalar.AngleFromTo(level, pivot.LocalAngles.X)) > 8, $"a swipe up the pad tilts the camera on its pivot ({level:0} to {pivot.LocalAngles.X:0} degrees)");
        Step("tilted");

        Click("Hard");
        Toggle easy = ControlOnScreen("Easy") as Toggle ?? throw new ScenarioFailure("Expected a toggle 'Easy'."), hard = (Toggle)ControlOnScreen("Hard");
        Check(hard.On && !easy.On, "choosing hard turns easy off");
        Step("hard chosen");

        Tap(Key.Nine);
        // The name alone is not enough; the wait also runs until loading has finished.
        Until(() => Scene.Name == "Menu" && !World.Scenes.IsLoading, 10, "the developer key 9 opens the second scene, the menu");
    }

    /// <summary>
    /// Counts the objects of exactly this name whose burnedGO is showing, so those still whole are
    /// left out.
    /// </summary>
    private int Wrecked(string name) => Scene.FindAll<PlayerExplosion>().Count(swap => swap.Object.Name == name && swap.burnedGO.Active);

    private Transform Exhibit(string name) => Scene.FindNamed(name)?.Transform ?? throw new ScenarioFailure($"Expected '{name}' in the workshop.");

    private void TurnWithPointer()
    {
        Camera camera = Scene.FindTagged(Camera.MainTag)!.Get<Camera>()!;
        Transform preview = Exhibit("Preview Rifle"), strip = Exhibit("Strip Rifle");
        // Both yaws are taken before either drag, so that the last check can tell whether dragging
        // the strip has undone the preview's turn.
        float previewYaw = preview.Angles.Y, stripYaw = strip.Angles.Y;
        // Projected through the camera so that the drag begins on the rifle itself, wherever the
        // view puts it.
        Vector3 at = camera.WorldToScreen(preview.Position);
        Drag(new Vector2(at.X, at.Y), new Vector2(at.X + 120, at.Y), 0.4f);
        Check(MathF.Abs(Scalar.AngleFromTo(previewYaw, preview.Angles.Y)) > 20, "dragging the preview rifle turns it");
        Step("preview turned");
        Vector2 middle = ControlOnScreen("TurnStrip").Widget.Placement.At(new Vector2(0.5f, 0.5f));
        Drag(middle - new Vector2(100, 0), middle + new Vector2(100, 0), 0.5f);
        Check(MathF.Abs(Scalar.AngleFromTo(stripYaw, strip.Angles.Y)) > 20, "dragging the strip turns the other rifle");
        Check(MathF.Abs(Scalar.AngleFromTo(previewYaw, preview.Angles.Y)) > 20, "the preview rifle keeps its turn");
    }
}
