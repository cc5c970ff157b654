namespace Zelvaro.Content.Vehicles.Looks;

/// <summary>A piece of a vehicle that moves by itself. Its meshes are built round its pivot.</summary>
/// <param name="Pivot">In the space of whatever carries the piece.</param>
public sealed record Part(Vector3 Pivot, Mesh Mesh, Mesh? Glass = null)
{
    /// <summary>Cuts a piece loose from a model in which it was built in place.</summary>
    internal static Part Around(Vector3 pivot, Model model, Model? glass = null) =>
        new(pivot, model.At(-pivot).ToMesh(), glass?.At(-pivot).ToMesh());

    /// <summary>Adds the piece as an unturned child.</summary>
    public SceneObject Show(SceneObject carrier, string name, float within = float.PositiveInfinity) =>
        Showing.Fine(carrier.AddChild(name, Pivot), Mesh, Glass, within);
}
