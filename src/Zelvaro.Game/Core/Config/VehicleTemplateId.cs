namespace App;

/// <summary>Names the template that a vehicle came from, so that a garage can make it again.</summary>
public sealed class VehicleTemplateId : Component
{
    /// <summary>The text id. Saves hold it, so it never changes.</summary>
    public required string tid;
}
