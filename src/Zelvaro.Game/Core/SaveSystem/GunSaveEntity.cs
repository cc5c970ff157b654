/*
 * Keeps one gun's ownership and ammunition as three stored values under its own key.
 * PlayerSaveEntity creates one for each entry of GunTypes and looks it up by type.
 */
using App.Weapons;

namespace App.SaveSystem;

public sealed class GunSaveEntity(string parentKey, string key, GunType gunType) : AbstractSaveEntity(parentKey, key)
{
    /// <summary>Bought: the player owns the gun.</summary>
    public bool buyed;
    public int ammo;
    public int ammoReserve;

    public GunType GunType => gunType;

    public override void Delete() => DeleteParam("buyed", "ammo", "ammoReserve");

    public override void Dump() => Log.Info($"{entityKey} buyed: {buyed}, ammo: {ammo}, ammoReserve: {ammoReserve}");

    protected override void SaveData(bool includeChildren)
    {
        SaveParam("buyed", buyed);
        SaveParam("ammo", ammo);
        SaveParam("ammoReserve", ammoReserve);
    }

    protected override void LoadData()
    {
        buyed = GetBool("buyed");
        // A negative stored count loads as 0, so -5 becomes 0; the reserve follows the same rule.
        ammo = Math.Max(GetInt("ammo"), 0);
        ammoReserve = Math.Max(GetInt("ammoReserve"), 0);
    }
}
