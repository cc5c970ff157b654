using Zelvaro.Content.City.Buildings;

namespace Zelvaro.Content.City.Layout;

/// <summary>The meshes of one street block, merged so that each is drawn in one call.</summary>
public sealed class Batch
{
    /// <summary>Faces that show the <see cref="Facades"/> picture.</summary>
    public Model Cladding { get; } = new();

    /// <summary>Plain shapes that make the skyline.</summary>
    public Model Shell { get; } = new();

    /// <summary>Plain shapes too small to matter from afar.</summary>
    public Model Trim { get; } = new();

    public (Mesh Cladding, Mesh Shell, Mesh Trim) Meshes { get; private set; }

    public void Finish() => Meshes = (Cladding.ToMesh(), Shell.ToMesh(), Trim.ToMesh());
}
