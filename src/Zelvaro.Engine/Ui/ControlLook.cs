/*
 * Moves a plate's colour and scale a step nearer, each late frame, to the look that its control's
 * state calls for. Held wins over hovered, and hovered over resting. Opacity follows Usable at
 * once, without easing.
 */
using Zelvaro.Engine.Audio;

namespace Zelvaro.Engine.Ui;

/// <summary>Shows the state of its object's control on a plate: it eases between colours and sinks a little when it is held.</summary>
public sealed class ControlLook : Component
{
    private const float EasePerSecond = 22;
    private const float HeldScale = 0.95f;
    private const float UnusableOpacity = 0.4f;

    public required Picture Plate { get; init; }

    public required Rgba Resting { get; set; }

    public required Rgba Hovered { get; set; }

    public required Rgba Held { get; set; }

    public Sound? ClickSound { get; init; }

    private Control Control => field ??= Require<Control>();

    protected override void OnCreate()
    {
        if (ClickSound is not null && Control is Button button)
        {
            button.Clicked += () => World.Audio.Play(ClickSound);
        }
    }

    /// <summary>
    /// A full step lands on the target, so a plate that is shown again does not fade from an old
    /// state.
    /// </summary>
    protected override void OnEnable() => Ease(1);

    /// <summary>
    /// At 60 frames a second the step is 22 / 60, so about 37% of the remaining gap closes each
    /// frame.
    /// </summary>
    protected override void OnLateFrame() => Ease(EasePerSecond * Clock.RealDelta);

    private void Ease(float step)
    {
        // A button also looks held while one of its echoed keys is down, which IsHeld leaves out.
        bool held = Control is Button button ? button.LooksHeld : Control.IsHeld;
        Widget plate = Plate.Widget;
        Plate.Color = Rgba.Mix(Plate.Color, held ? Held : Control.IsHovered ? Hovered : Resting, step);
        plate.Scale = new Vector2(Scalar.Mix(plate.Scale.X, held ? HeldScale : 1, step));
        plate.Opacity = Control.Usable ? 1 : UnusableOpacity;
    }
}
