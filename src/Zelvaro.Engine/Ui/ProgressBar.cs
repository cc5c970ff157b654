namespace Zelvaro.Engine.Ui;

/// <summary>Shows a fraction by filling a picture and, if it has one, by moving a knob along the knob's parent.</summary>
public sealed class ProgressBar : Component
{
    public Picture? Filling { get; init; }

    public Widget? Knob { get; init; }

    /// <summary>0..1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Scalar.Saturate(value);
            Show();
        }
    }

    protected override void OnCreate() => Show();

    private void Show()
    {
        Filling?.Fill = Value;
        Knob?.Anchor = Anchor.At(Value, 0.5f);
    }
}
