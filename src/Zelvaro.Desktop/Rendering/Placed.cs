namespace Zelvaro.Desktop.Rendering;

/// <summary>A visual with the place it has in this frame, worked out once for all cameras and shadows.</summary>
internal readonly record struct Placed(Visual Visual, Matrix4x4 Matrix, Box3 Bounds, int Layer)
{
    /// <summary>A posed body stays within this share of its modelled size round its first bone.</summary>
    private const float LimbReach = 0.75f;

    public bool CastsShadow => Visual is MeshVisual { CastsShadow: true, Material.Blend: Blend.Opaque or Blend.Cutout };

    public bool IsSeeThrough => Visual is not MeshVisual || Visual.Material.Blend is Blend.Alpha or Blend.Additive;

    public static Placed Of(Visual visual)
    {
        Matrix4x4 matrix = visual is QuadVisual ? Matrix4x4.Identity : visual.Transform.DrawnMatrix;
        Box3 bounds = visual switch
        {
            SkinnedVisual skin => RoundBody(skin),
            MeshVisual { Mesh.TriangleCount: > 0 } solid => solid.Mesh.Bounds.Transformed(matrix),
            QuadVisual quads => quads.Bounds,
            TextVisual { Text.Length: > 0 } text => Box3.Around(default, new Vector3(text.Size * text.Text.Length)).Transformed(matrix),
            _ => Box3.Empty,
        };
        return new Placed(visual, matrix, bounds, visual.Object.Layer);
    }

    private static Box3 RoundBody(SkinnedVisual skin)
    {
        Vector3 size = Vector3.Abs(skin.Mesh.Bounds.Size * skin.Transform.Scale);
        return Box3.Around(skin.Bones[0].DrawnPose.Position, new Vector3(2 * LimbReach * MathF.Max(size.X, MathF.Max(size.Y, size.Z))));
    }
}
