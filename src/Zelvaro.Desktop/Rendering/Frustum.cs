namespace Zelvaro.Desktop.Rendering;

/// <summary>The part of the world that a projection shows.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] _planes = new Vector4[5];

    /// <summary>There is no near plane: little lies before a camera's, and what lies before the sun's still casts shadows.</summary>
    public void Set(in Matrix4x4 worldToClip)
    {
        var axes = Matrix4x4.Transpose(worldToClip);
        _planes[0] = axes.W + axes.X;
        _planes[1] = axes.W - axes.X;
        _planes[2] = axes.W + axes.Y;
        _planes[3] = axes.W - axes.Y;
        _planes[4] = axes.W - axes.Z;
    }

    /// <summary>Whether a box may touch it anywhere on a straight move.</summary>
    public bool Touches(in Box3 box, Vector3 move = default)
    {
        Vector3 center = box.Center, half = box.Size / 2;
        foreach (Vector4 plane in _planes)
        {
            Vector3 normal = plane.AsVector3();
            float reach = Vector3.Dot(Vector3.Abs(normal), half) + MathF.Max(Vector3.Dot(normal, move), 0);
            if (Vector3.Dot(normal, center) + plane.W + reach < 0)
            {
                return false;
            }
        }

        return true;
    }
}
