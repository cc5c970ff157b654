namespace Zelvaro.WeaponKit.Weapons;

/// <summary>A pump gun: every shot, the last one too, is followed by the pump clip and its case.</summary>
public sealed class blaster : PumpGun;
