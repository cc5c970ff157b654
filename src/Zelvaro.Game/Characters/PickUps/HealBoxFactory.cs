namespace App.PickUps;

public sealed class HealBoxFactory : Component
{
    public required Template healBoxTemplate;

    /// <summary>A new heal box, for the caller to place.</summary>
    public SceneObject Create() => healBoxTemplate.Spawn(Pose.Identity);
}
