namespace Zelvaro.WeaponKit.Projectiles;

/// <summary>A crate that breaks into boards.</summary>
public sealed class crate : Wreckable;
