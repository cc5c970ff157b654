namespace App;

/// <summary>The scene service that holds the templates from which guns, their pick-ups and vehicles are made.</summary>
public sealed class TemplatesContainer : Component
{
    public VehicleTemplatesAsset vehicleTemplates = new();
}
