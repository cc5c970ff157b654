/*
 * Pairs each kind with the tags that identify it; the masks share these instances, because kinds
 * are compared by identity.
 */
namespace App;

/// <summary>The kinds of thing that can be hit.</summary>
public sealed class WhoIsEntities
{
    public WhoIsItemDefinition Player { get; } = new(Tags.Player);

    public WhoIsItemDefinition Enemy { get; } = new(Tags.Enemy);

    public WhoIsItemDefinition RagdollPart { get; } = new(Tags.RagdollPart);

    public WhoIsItemDefinition Vehicle { get; } = new(Tags.Vehicle, Tags.VehicleCollider);

    /// <summary>
    /// With no collider expected on the root, Resolve ignores a collider tagged as the root and
    /// climbs only from the child tag.
    /// </summary>
    public WhoIsItemDefinition Gyroboard { get; } = new(Tags.Gyroboard, Tags.GyroboardCollider, hasColliderOnRoot: false);

    public WhoIsItemDefinition Bicycle { get; } = new(Tags.Bicycle, Tags.BicycleCollider, hasColliderOnRoot: false);

    public WhoIsItemDefinition Lamp { get; } = new(Tags.Lamp);
}
