namespace Zelvaro.Desktop.Rendering;

/// <summary>What the camera that is being drawn can see.</summary>
internal sealed class View
{
    private float _detailReach;

    public Pose Eye { get; private set; }

    public Vector2 HalfExtent { get; private set; }

    public bool IsParallel { get; private set; }

    public float Far { get; private set; }

    /// <summary>Whether haze lies over it: only where there is a sky for things to fade into, and not on a map.</summary>
    public bool IsHazy { get; private set; }

    public LayerSet Sees { get; private set; }

    public Matrix4x4 WorldToClip { get; private set; }

    public Frustum Frustum { get; } = new();

    public void Aim(Camera camera, Vector2 targetSize, GraphicsQuality quality)
    {
        Vector2 pixels = camera.Viewport.Size * targetSize;
        Eye = camera.Transform.DrawnPose;
        HalfExtent = new Vector2(pixels.X / MathF.Max(pixels.Y, 1), 1) * camera.HalfExtent.Y;
        IsParallel = camera.OrthographicSize is not null;
        IsHazy = !IsParallel && camera.Backdrop == Backdrop.Sky;
        Far = camera.Far;
        Sees = camera.Sees;
        WorldToClip = Eye.Inverted.Matrix
            * (IsParallel ? Projection.Parallel(HalfExtent, camera.Near, Far) : Projection.Perspective(HalfExtent, camera.Near, Far));
        Frustum.Set(WorldToClip);
        _detailReach = quality.DetailReach;
    }

    /// <summary>Whether a visual is on a layer that is seen and at a distance at which it shows, in whatever direction.</summary>
    public bool Admits(in Placed item)
    {
        float distance = item.Bounds.Nearest(Eye.Position).DistanceTo(Eye.Position);
        return Sees.Contains(item.Layer)
            && distance < item.Visual.VisibleWithin * _detailReach
            && distance >= item.Visual.VisibleBeyond * _detailReach;
    }

    /// <summary>How much of a visual is left at the end of its reach: 1 before it begins to fade, 0 where it is gone.</summary>
    public float Presence(in Placed item)
    {
        if (item.Visual.FadeMetres <= 0)
        {
            return 1;
        }

        float distance = item.Bounds.Nearest(Eye.Position).DistanceTo(Eye.Position);
        return Math.Clamp((item.Visual.VisibleWithin - distance / _detailReach) / item.Visual.FadeMetres, 0, 1);
    }

    public bool Shows(in Placed item) =>
        Frustum.Touches(item.Bounds) && Admits(item) && (!IsHazy || item.Bounds.Nearest(Eye.Position).DistanceTo(Eye.Position) < Far);
}
