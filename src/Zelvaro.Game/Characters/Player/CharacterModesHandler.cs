using App.Weapons;

namespace App.Player;

/// <summary>Tells what a character is doing by asking its activities, the most important first. Nothing stores the mode.</summary>
public sealed class CharacterModesHandler : Component
{
    private Activity[] Activities => field ??=
    [
        new(CharacterMode.Fight, this.GetComponentSafe<FightController>()),
        new(CharacterMode.Gun, this.GetComponentSafe<ShotController>()),
        new(CharacterMode.Climb, Get<ClimbController>()),
        new(CharacterMode.Rope, Get<RopeController>()),
    ];

    public CharacterMode GetRunningMode()
    {
        foreach (var (mode, module) in Activities)
        {
            if (module?.Running() == true)
            {
                return mode;
            }
        }

        return Get<PlayerController>() is { controlled: false } ? CharacterMode.Uncontrolled : CharacterMode.Default;
    }

    public void TryStopAll()
    {
        foreach (var (_, module) in Activities)
        {
            if (module?.Running() == true)
            {
                module.Stop();
            }
        }
    }

    private readonly record struct Activity(CharacterMode Mode, ICharacterModule? Module);
}
