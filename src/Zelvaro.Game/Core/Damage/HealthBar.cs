/*
 * Copies the current health to the slider in each frame, but rebuilds the label's text only when
 * the current or maximum health has changed since it was last written.
 */
using Zelvaro.Engine.Ui;

namespace App;

/// <summary>Shows a health on the progress bar of its object and, in numbers, on a label.</summary>
public class HealthBar : Component
{
    public Health? health;
    public Label? label;

    private ProgressBar slider = null!;
    private float lastMaxHealth = -1;
    private float lastHealth = -1;

    protected override void OnCreate() => slider = Require<ProgressBar>();

    protected override void OnFrame()
    {
        // Without a live health, the bar and label keep what they last showed.
        if (!health.IsAlive())
        {
            return;
        }

        slider.Value = health.GetCurrentHealth();
        if (label is not null && (health.GetCurrentHealthNumeric() != lastHealth || health.maxHealth != lastMaxHealth))
        {
            (lastHealth, lastMaxHealth) = (health.GetCurrentHealthNumeric(), health.maxHealth);
            // The casts drop the fraction, so 99.9 of 100 reads "99/100".
            label.Text = $"{(int)lastHealth}/{(int)lastMaxHealth}";
        }
    }
}
