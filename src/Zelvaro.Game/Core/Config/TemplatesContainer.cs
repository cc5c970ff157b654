namespace App;

/// <summary>The scene service that holds the templates from which guns, their pick-ups and vehicles are made.</summary>
public sealed class TemplatesContainer : Component
{
    public GunTemplatesAsset gunTemplates = new();
    public VehicleTemplatesAsset vehicleTemplates = new();
}
