namespace Zelvaro.WeaponKit.Characters;

/// <summary>Hears the bite clip's cue.</summary>
public interface IBiter
{
    void Attack();
}
