namespace Zelvaro.Engine.Ui;

/// <summary>An on-screen control that feeds two named touch axes; see <see cref="Input.TouchControls.Axis"/>.</summary>
public abstract class AxisControl : Control
{
    public required string HorizontalAxis { get; init; }

    public required string VerticalAxis { get; init; }

    public abstract Vector2 Value { get; }

    protected override void OnCreate() => World.Input.Controls.AxisControls.Add(this);

    protected override void OnDestroy() => World.Input.Controls.AxisControls.Remove(this);
}
