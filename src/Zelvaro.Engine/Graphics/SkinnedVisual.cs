namespace Zelvaro.Engine.Graphics;

/// <summary>Draws a mesh that bends with bones. The mesh is modelled in this object's space, round the bones as they stand now.</summary>
public sealed class SkinnedVisual : MeshVisual
{
    public const int MaxBones = 32;

    private readonly Transform[] _bones;
    private readonly Matrix4x4[] _meshToBone;

    /// <param name="space">The transform in whose space the mesh was modelled.</param>
    /// <param name="bones">In the order of the vertices' indices, in their rest pose. The first one is the body's centre.</param>
    public SkinnedVisual(Mesh mesh, Transform space, IReadOnlyList<Transform> bones, Material? material = null)
        : base(mesh, material)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Count, MaxBones);
        _bones = [.. bones];
        _meshToBone = Array.ConvertAll(_bones, bone => Matrix4x4.Invert(bone.Matrix, out Matrix4x4 inverse) ? space.Matrix * inverse : default);
    }

    public IReadOnlyList<Transform> Bones => _bones;

    /// <summary>Takes a vertex from mesh space to where a bone puts it in the world.</summary>
    public Matrix4x4 SkinMatrix(int bone) => _meshToBone[bone] * _bones[bone].DrawnMatrix;
}
