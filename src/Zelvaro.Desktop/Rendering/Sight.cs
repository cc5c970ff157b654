namespace Zelvaro.Desktop.Rendering;

/// <summary>Where a run of draws can make a difference: what lies wholly elsewhere need not be drawn.</summary>
internal sealed class Sight
{
    /// <summary>How far below the lowest point of a caster its shadow is followed, for ground that lies lower.</summary>
    private const float ShadowDropMetres = 2;

    private Frustum? _seen;
    private Frustum? _shadowedFrom;
    private Vector3 _toSun;

    /// <summary>For a picture: what touches its frustum.</summary>
    public void Set(Frustum seen) => (_seen, _shadowedFrom) = (seen, null);

    /// <summary>For a shadow map: what lies in it and could shade anything that a camera sees.</summary>
    public void Set(Frustum map, Frustum camera, Vector3 toSun) => (_seen, _shadowedFrom, _toSun) = (map, camera, toSun);

    public bool Sees(in Box3 box) => _seen!.Touches(box) && (_shadowedFrom is null || _shadowedFrom.Touches(box, ShadowOf(box)));

    /// <summary>How far the shadow of the top of a box reaches along the ground.</summary>
    private Vector3 ShadowOf(in Box3 box) => -_toSun * (MathF.Abs(box.Max.Y) + ShadowDropMetres) / MathF.Max(_toSun.Y, 0.05f);
}
