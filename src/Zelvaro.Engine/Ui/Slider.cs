using Zelvaro.Engine.Input;

namespace Zelvaro.Engine.Ui;

/// <summary>Lets the pointer set the <see cref="ProgressBar"/> on its object.</summary>
public sealed class Slider : Control
{
    /// <summary>Raised for every change of <see cref="Value"/>, also for one made by code.</summary>
    public event Action<float>? Changed;

    /// <summary>0..1.</summary>
    public float Value
    {
        get => Bar.Value;
        set
        {
            float before = Bar.Value;
            Bar.Value = value;
            if (Bar.Value != before)
            {
                Changed?.Invoke(Bar.Value);
            }
        }
    }

    private ProgressBar Bar => field ??= Require<ProgressBar>();

    /// <summary>The screen point at which the knob's middle stands for a value.</summary>
    public Vector2 PointFor(float value) => Widget.Placement.At(new Vector2(Scalar.Mix(Margin, 1 - Margin, value), 0.5f));

    private float Margin => (Bar.Knob?.Width ?? 0) / 2 / MathF.Max(Widget.Placement.Size.X, 1);

    internal override void OnPointerDown(Touch touch) => OnPointerDrag(touch);

    internal override void OnPointerDrag(Touch touch) => Value = Scalar.Unmix(Margin, 1 - Margin, Widget.Placement.FractionOf(touch.Position).X);
}
