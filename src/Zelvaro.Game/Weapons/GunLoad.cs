namespace App.Weapons;

/// <summary>What a gun pick-up holds: the rounds that a new gun comes loaded with, and its reserve.</summary>
public readonly record struct GunLoad(GunType gunType, int ammo, int reserveAmmo)
{
    public int GetTotalAmmo() => ammo + reserveAmmo;
}
