using Zelvaro.Engine.Input;

namespace Zelvaro.Engine.Ui;

/// <summary>An on-screen joystick, leant by the pointer or by the keys of the desktop's two movement axes.</summary>
public sealed class TouchStick : AxisControl
{
    /// <summary>How far from the middle full lean is, as a part of the widget's size.</summary>
    private const float Travel = 0.25f;
    private const float KnobSpeed = 25;

    private Vector2 _lean;

    public Widget? Knob { get; init; }

    public override Vector2 Value => _lean;

    public override bool IsHeld => HasPointer || _lean != default;

    internal override void Poll(InputWorld input)
    {
        Vector2 lean = HasPointer
            ? (Widget.Placement.FractionOf(input.Pointer.Position) - new Vector2(0.5f)) / Travel
            : new Vector2(input.RawAxis(DesktopInput.Horizontal), input.RawAxis(DesktopInput.Vertical));
        _lean = InReach && Usable ? lean.LimitedTo(1) : default;
        Knob?.Offset = Vector2.Lerp(Knob.Offset, _lean * Travel * Widget.Size, Scalar.Saturate(KnobSpeed * Clock.RealDelta));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _lean = default;
    }
}
