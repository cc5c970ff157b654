using Zelvaro.Engine.Ui;

namespace App;

/// <summary>Shows a health on the progress bar of its object and, in numbers, on a label.</summary>
public class HealthBar : Component
{
    public Health? health;
    public Label? label;

    private ProgressBar _slider = null!;
    private (float Current, float Max) _shown = (-1, -1);

    protected override void OnCreate() => _slider = Require<ProgressBar>();

    protected override void OnFrame()
    {
        if (!health.IsAlive())
        {
            return;
        }

        _slider.Value = health.GetCurrentHealth();
        if (label is not null && _shown != (health.GetCurrentHealthNumeric(), health.maxHealth))
        {
            _shown = (health.GetCurrentHealthNumeric(), health.maxHealth);
            label.Text = $"{(int)_shown.Current}/{(int)_shown.Max}";
        }
    }
}
