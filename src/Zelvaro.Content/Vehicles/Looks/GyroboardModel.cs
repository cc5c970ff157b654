namespace Zelvaro.Content.Vehicles.Looks;

/// <summary>A gyroboard, measured from a root on the ground under the middle of its deck. It has no post.</summary>
/// <param name="Wheels">Both wheels on their one axle, which lies along x.</param>
public sealed record GyroboardModel(Mesh Body, Part Wheels, float WheelRadius, Box3 Shell, Lazy<Mesh> Wreck)
{
    /// <summary>Adds all that is seen of it to its root, and returns the wheels.</summary>
    public SceneObject Show(SceneObject root)
    {
        root.AddChild("Body").Add(new MeshVisual(Body));
        return Wheels.Show(root, "Wheels");
    }
}
