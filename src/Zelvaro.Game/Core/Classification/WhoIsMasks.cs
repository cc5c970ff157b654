/*
 * Builds its arrays from one WhoIsEntities, so that a mask and a single kind refer to the same
 * instances.
 */
namespace App;

/// <summary>Groups of kinds, in the order in which they are tried.</summary>
public sealed class WhoIsMasks
{
    public WhoIsMasks(WhoIsEntities kinds)
    {
        AllVehicles = [kinds.Vehicle, kinds.Bicycle, kinds.Gyroboard];
        AllHumans = [kinds.Player, kinds.Enemy];
        AllStreetVehicles = [kinds.Bicycle, kinds.Gyroboard];
        // Reads the arrays assigned above, so it must follow them. The result tries two humans,
        // three vehicles, then ragdoll parts: six kinds, to which the next line adds lamps as the
        // seventh.
        FiretruckWater = MergeMasks(AllHumans, AllVehicles, [kinds.RagdollPart]);
        BulletImpactResolving = MergeMasks(FiretruckWater, [kinds.Lamp]);
    }

    public WhoIsItemDefinition[] AllVehicles { get; }

    public WhoIsItemDefinition[] AllHumans { get; }

    public WhoIsItemDefinition[] AllStreetVehicles { get; }

    public WhoIsItemDefinition[] BulletImpactResolving { get; }

    public WhoIsItemDefinition[] FiretruckWater { get; }

    /// <summary>
    /// Keeps the order of the arguments, and any duplicates, in a new array.
    /// </summary>
    public static WhoIsItemDefinition[] MergeMasks(params WhoIsItemDefinition[][] masks) => [.. masks.SelectMany(mask => mask)];
}
