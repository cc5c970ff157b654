namespace Zelvaro.Engine.Navigation;

/// <summary>Gives a scene its navigation mesh. A scene has at most one, and the mesh is in world space wherever the object is.</summary>
public sealed class WalkableGround(WalkMesh mesh) : Component
{
    internal NavGraph Graph { get; } = new(mesh);

    protected override void OnEnable() => World.Navigation.Ground = this;
}
