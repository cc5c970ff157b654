using App.SceneScripts;
using Zelvaro.Content.Workshop;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Graphics.Particles;

namespace Zelvaro.Playtest.Scenarios.Side;

/// <summary>The workshop's exhibits at work: spin, flicker, drop in, vanish, stop smoking, burn for ten seconds, ride the flags, and turn under the pointer.</summary>
public sealed class Workshop : Scenario
{
    protected override void Play()
    {
        Open(WorkshopScene.Name);
        Step("the workshop");
        Transform cube = Exhibit("Cube"), ball = Exhibit("Drop Ball");
        PointLight square = Exhibit("Lamp sqr").Object.Get<PointLight>()!;
        Vector3 cubeAngles = cube.Angles;
        Rgba squareAtStart = square.Color;
        Check(Scene.FindNamed("Rifle on show") is not null && Scene.FindNamed("Placeholder") is null, "the maquette has become a rifle");
        Check(Exhibit("Mannequin").Object.FindBelow("Effect Overlay") is not null, "the mannequin burns");

        TurnWithPointer();
        Pass(1);
        Check(!cube.Angles.IsNear(cubeAngles), "the cube spins");
        Check(Reaches(() => square.Color != squareAtStart, 2), "the square-wave lamp changes");

        bool landed = false;
        Until(() => landed && ball.Position.Y > 4.5f, 8, "the ball lands on its plinth and drops in again", () => landed |= ball.Position.Y < 1.4f);
        Until(() => Scene.FindNamed("Balloon") is { } left && left.Get<SelfDestroy>() is not null, 7, "the first balloon is gone after six seconds");
        Step("one balloon left");
        Until(() => Scene.FindNamed("Balloon") is null, 4, "the second balloon follows three seconds later");
        Check(Exhibit("ParticlesOff: the smoke stops after 8 s").Object.GetBelow<ParticleEmitter>() is { IsEmitting: false }, "the smoke has stopped");
        Until(() => Exhibit("Mannequin").Object.FindBelow("Effect Overlay") is null, 3, "the burning ends after ten seconds");
        Step("burnt out");
        Click("Burn again");
        Stage.RunFrame();
        Check(Exhibit("Mannequin").Object.FindBelow("Effect Overlay") is not null, "burn again starts another ten seconds");
        Until(() => Scene.FindNamed("Rider") is null, 12, "the rider goes once round the flags and is gone");
    }

    private Transform Exhibit(string name) => Scene.FindNamed(name)?.Transform ?? throw new ScenarioFailure($"Expected '{name}' in the workshop.");

    private void TurnWithPointer()
    {
        Camera camera = Scene.FindTagged(Camera.MainTag)!.Get<Camera>()!;
        Transform preview = Exhibit("Preview Rifle"), strip = Exhibit("Strip Rifle");
        float previewYaw = preview.Angles.Y, stripYaw = strip.Angles.Y;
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
