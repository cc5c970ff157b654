using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>Shows a slider's value as a percentage ("procenta" is Czech for per cent).</summary>
public sealed class ProcentaSlider : Component
{
    public float multipleCoof = 100;
    public Label? text;

    /// <summary>"38 %" for 0.38; halves round to the even number.</summary>
    public static string Percent(float value, float multiple = 100) =>
        MathF.Round(multiple * value, MidpointRounding.ToEven).ToString("0", System.Globalization.CultureInfo.InvariantCulture) + " %";

    public void SetSliderValue(float value) => (text ?? Require<Label>()).Text = Percent(value, multipleCoof);
}
