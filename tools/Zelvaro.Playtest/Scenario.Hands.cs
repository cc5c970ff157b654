using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Playtest;

// The player's hands and eyes. Everything goes through the same feed as a real keyboard and mouse.
public abstract partial class Scenario
{
    private const float TapSeconds = 0.05f;

    private InputFeed Feed => World.Input.Feed;

    /// <summary>Puts keys or mouse buttons down, from the next frame on.</summary>
    public void Hold(params Key[] keys) => Array.ForEach(keys, key => Feed.SetKey(key, true));

    public void Release(params Key[] keys) => Array.ForEach(keys, key => Feed.SetKey(key, false));

    public void ReleaseAll() => Release(Enum.GetValues<Key>());

    /// <summary>Holds or releases a key; for steering from frame to frame.</summary>
    public void SetKey(Key key, bool down) => Feed.SetKey(key, down);

    /// <summary>Holds keys while time passes, and lets go.</summary>
    public void HoldFor(float seconds, params Key[] keys)
    {
        Hold(keys);
        Pass(seconds);
        Release(keys);
        Stage.RunFrame();
    }

    public void Tap(Key key) => HoldFor(TapSeconds, key);

    /// <summary>Moves the mouse by some pixels, y up, in the next frame.</summary>
    public void MoveMouse(Vector2 pixels)
    {
        Feed.MoveMouse(pixels);
        Feed.PlacePointer(World.Input.Pointer.Position + pixels);
    }

    /// <summary>Moves the mouse evenly while time passes.</summary>
    public void MoveMouse(Vector2 pixels, float seconds)
    {
        int frames = Math.Max(Scalar.Round(seconds / Clock.FrameSeconds), 1);
        Pass(seconds, () => MoveMouse(pixels / frames));
    }

    public void TurnWheel(float notches)
    {
        Feed.TurnWheel(notches);
        Pass(TapSeconds);
    }

    /// <summary>Puts the free pointer on a screen point.</summary>
    public void PointAt(Vector2 screenPoint)
    {
        Stage.RunFrame();
        Check(!World.Input.Pointer.IsCaptured, "the pointer is free (during play, hold Left Alt)");
        Feed.PlacePointer(screenPoint);
        Stage.RunFrame();
    }

    /// <summary>Puts the pointer on the control with a name or a caption, which must be on screen and not covered.</summary>
    public void PointAt(string nameOrText)
    {
        Control control = ControlOnScreen(nameOrText);
        PointAt(control.Widget.ScreenPosition);
        Check(control.IsHovered, $"'{nameOrText}' can be reached with the pointer");
    }

    public void Click(Vector2 screenPoint)
    {
        PointAt(screenPoint);
        Tap(Key.MouseLeft);
    }

    /// <inheritdoc cref="PointAt(string)"/>
    public void Click(string nameOrText)
    {
        PointAt(nameOrText);
        Tap(Key.MouseLeft);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        PointAt(from);
        Hold(Key.MouseLeft);
        Stage.RunFrame();
        MoveMouse(to - from, seconds);
        Release(Key.MouseLeft);
        Stage.RunFrame();
    }

    /// <summary>Drags the knob of the slider with a name to a value.</summary>
    public void DragSlider(string name, float value)
    {
        var slider = (Slider)ControlOnScreen(name);
        Drag(slider.PointFor(slider.Value), slider.PointFor(value));
    }

    /// <summary>Whether a label on screen contains a text.</summary>
    public bool Sees(string text) => VisibleTexts().Any(shown => shown.Contains(text));

    /// <summary>Whether a widget with a name is on screen.</summary>
    public bool SeesWidget(string name) => VisibleWidgets().Any(widget => widget.Object.Name == name);

    /// <summary>How many widgets with a name are on screen.</summary>
    public int CountWidgets(string name) => VisibleWidgets().Count(widget => widget.Object.Name == name);

    public void CheckSees(string text) => Check(Sees(text), $"'{text}' is on screen, among: {string.Join(" | ", VisibleTexts())}");

    /// <summary>The frontmost control on screen that has a name or a caption.</summary>
    public Control ControlOnScreen(string nameOrText) => VisibleWidgets()
        .Where(widget => widget.Object.Name == nameOrText || widget.Get<Label>()?.Text == nameOrText)
        .Select(widget => widget.GetAbove<Control>())
        .LastOrDefault(control => control is not null) ?? throw new ScenarioFailure($"Expected a control '{nameOrText}' on screen.");

    private IEnumerable<string> VisibleTexts() => VisibleWidgets()
        .Select(widget => widget.Get<Label>() is { IsRunning: true, Color.A: > 0 } label ? label.Text : "")
        .Concat(World.Ui.Overlay.Texts)
        .Where(text => text != "");

    private IEnumerable<Widget> VisibleWidgets()
    {
        var window = Rect.Between(Vector2.Zero, World.Graphics.ScreenSize);
        return World.Ui.Arrange().ToArray()
            .Where(placed => placed.Opacity > 0 && placed.Placement.Bounds.Overlaps(placed.Clip ?? window))
            .Select(placed => placed.Widget);
    }
}
