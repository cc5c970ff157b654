/*
 * Keeps one garage's state as two stored values under its own key, loaded, saved and deleted
 * through its parent PlayerSaveEntity.
 */
namespace App.SaveSystem;

public sealed class GarageSaveEntity(string parentKey, string key) : AbstractSaveEntity(parentKey, key)
{
    public bool vehicleInside;

    /// <summary>The <see cref="VehicleTemplateId.tid"/> of the parked vehicle.</summary>
    public string templateTid = "";

    /// <summary>
    /// Clears the store but not the fields, so a later Save writes them back.
    /// </summary>
    public override void Delete() => DeleteParam("vehicleInside", "prefabTid");

    public override void Dump() => Log.Info($"{entityKey} vehicleInside: {vehicleInside}, prefabTid: {templateTid}");

    protected override void SaveData(bool includeChildren)
    {
        SaveParam("vehicleInside", vehicleInside);
        // The stored name differs from the field's; Delete and LoadData must use the same text.
        SaveParam("prefabTid", templateTid);
    }

    protected override void LoadData()
    {
        vehicleInside = GetBool("vehicleInside");
        templateTid = GetString("prefabTid");
    }
}
