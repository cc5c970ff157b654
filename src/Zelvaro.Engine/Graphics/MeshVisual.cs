namespace Zelvaro.Engine.Graphics;

/// <summary>Draws a mesh at its object. Objects that share mesh and material are drawn in one call.</summary>
public class MeshVisual : Visual
{
    public MeshVisual(Mesh mesh, Material? material = null)
    {
        Mesh = mesh;
        Material = material ?? Material.Plain;
    }

    public Mesh Mesh { get; set; }

    public bool CastsShadow { get; set; } = true;
}
