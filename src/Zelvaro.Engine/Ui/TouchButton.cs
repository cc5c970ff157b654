using Zelvaro.Engine.Input;

namespace Zelvaro.Engine.Ui;

/// <summary>An on-screen button that the game asks for by its object's name; see <see cref="TouchControls"/>.</summary>
public sealed class TouchButton : Button
{
    private const float FadePerSecond = 5;

    /// <summary>The picture that says what it does, for game code that changes it.</summary>
    public Picture? Symbol { get; set; }

    /// <inheritdoc cref="TouchControls.SetShown"/>
    public bool Shown { get; set; } = true;

    internal ButtonState State => field ??= new ButtonState(World.Input.Beat);

    internal override bool CatchesPointer => Shown;

    internal override void Poll(InputWorld input)
    {
        base.Poll(input);
        // A fade, because the game hides some buttons for the length of every click.
        Widget.Opacity = Scalar.Approach(Widget.Opacity, Shown ? 1 : 0, FadePerSecond * Clock.RealDelta);
    }

    protected override void OnCreate() => World.Input.Controls.Buttons.Add(this);

    protected override void OnDestroy() => World.Input.Controls.Buttons.Remove(this);

    private protected override void OnDownChanged(bool down)
    {
        State.Set(down);
        base.OnDownChanged(down);
    }
}
