/*
 * Shows a blood object when the health reports a death and hides it again once three seconds have
 * passed; the component is enabled only for that stretch, so the timer is checked just while blood
 * is showing.
 */
namespace App.Player;

/// <summary>Shows blood for a moment when a person dies.</summary>
public sealed class DeathBloodManager : Component, IResetable
{
    private const float BleedSeconds = 3;

    public required SceneObject bloodObject;

    private readonly DurationTimer hideBloodTimer = new();
    private Health health = null!;

    public void ResetStates()
    {
        hideBloodTimer.Stop();
        Enabled = bloodObject.Active = false;
    }

    protected override void OnCreate()
    {
        health = Require<Health>();
        health.OnDie += Bleed;
        // Starts hidden and disabled, whatever the template had switched on.
        ResetStates();
    }

    protected override void OnFrame()
    {
        if (!hideBloodTimer.InProgress())
        {
            ResetStates();
        }
    }

    private void Bleed()
    {
        hideBloodTimer.Run(BleedSeconds);
        Enabled = bloodObject.Active = true;
    }
}
