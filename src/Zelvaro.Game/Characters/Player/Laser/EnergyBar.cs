using Zelvaro.Engine.Ui;

namespace App.Player;

/// <summary>A second kind of energy for the beam, which drains and refills in ticks and needs a rest once it has run out.</summary>
public sealed class EnergyBar : Component
{
    private const float DrainTickSeconds = 0.5f;
    private const float DrainPerTick = 0.2f;
    private const float RefillPerSecond = 0.05f;
    private const float RestSeconds = 6;

    public grabblingHook? hook;

    /// <summary>The value: the energy, 0..1.</summary>
    public float hodnota = 1;

    /// <summary>Switching on is possible.</summary>
    public bool moznyZapnuti = true;

    private ProgressBar slider = null!;

    /// <summary>Switch on.</summary>
    public void zapni()
    {
        if (moznyZapnuti)
        {
            CancelCalls(cerpani);
            CallEvery(DrainTickSeconds, cerpani, firstAfter: DrainTickSeconds);
        }
    }

    /// <summary>One tick of draining.</summary>
    public void cerpani()
    {
        hodnota -= hodnota > 0 ? DrainPerTick : 0;
        if (hodnota <= 0)
        {
            vypni();
        }
    }

    /// <summary>Switch off.</summary>
    public void vypni()
    {
        CancelCalls(cerpani);
        hook?.vypniOci();
        moznyZapnuti = false;
        CancelCalls(delay);
        CallAfter(RestSeconds, delay);
    }

    /// <summary>Ends the rest.</summary>
    public void delay() => moznyZapnuti = true;

    public void updateSlider()
    {
        hodnota += hodnota < 1 ? RefillPerSecond : 0;
        slider.Value = hodnota;
    }

    protected override void OnCreate() => slider = Require<ProgressBar>();

    protected override void OnFirstFrame() => CallEvery(1, updateSlider, firstAfter: 1);
}
