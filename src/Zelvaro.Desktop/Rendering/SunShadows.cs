using Zelvaro.Desktop.OpenGl;

namespace Zelvaro.Desktop.Rendering;

/// <summary>
/// The sun's shadows in two maps. The near one is sharp and drawn every frame. The far one holds only tall, still things, so it
/// can be kept until the camera has travelled: the whole town casts shadows at almost no cost.
/// </summary>
internal sealed unsafe class SunShadows(Gpu gpu, SolidQueue solids, ViewUniforms uniforms)
{
    private const float FarRadiusMetres = 230;
    private const float FarRedrawAfterMetres = 45;
    private const float TallMetres = 4.5f;

    /// <summary>How far ahead of the eye the near map is centred, in radii.</summary>
    private const float LookAhead = 0.6f;

    private (Vector3 Center, Vector3 ToSun, int Casters)? _farShows;

    public ShadowMap? Near { get; private set; }

    public ShadowMap Far => field ??= new ShadowMap(2048);

    public void ForgetFarMap() => _farShows = null;

    public void Draw(ReadOnlySpan<Placed> stage, View view, Lighting lighting, QualityLevel quality)
    {
        (int size, float reach) = quality == QualityLevel.High ? (gpu.FinePictures ? 3072 : 1536, 1) : (1024, 0.7f);
        if (Near?.Size != size)
        {
            Near?.Dispose();
            Near = new ShadowMap(size);
        }

        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 4);
        DrawNear(Near, stage, view, lighting.ToSun, lighting.SharpShadowMetres * reach);
        DrawFarIfStale(stage, view, lighting.ToSun);
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.DepthClamp);
        Near.Bind(ShaderProgram.NearShadowSlot);
        Far.Bind(ShaderProgram.FarShadowSlot);
    }

    private static bool IsTallAndStill(in Placed item) => item.Bounds.Size.Y > TallMetres && item.CastsShadow
        && item.Visual is not SkinnedVisual && !item.Visual.Transform.Root.Smoothed;

    /// <summary>Streets and lawns have nothing below them to shade, and would fill the whole map.</summary>
    private static bool IsGround(in Box3 bounds) => bounds is { Max.Y: < 0.3f, Size: { X: > 8, Z: > 8 } };

    private void DrawNear(ShadowMap map, ReadOnlySpan<Placed> stage, View view, Vector3 toSun, float radius)
    {
        map.Begin(view.Eye.Position + view.Eye.Forward * radius * LookAhead, radius, toSun);
        foreach (ref readonly Placed item in stage)
        {
            Vector3 shadow = -toSun * (MathF.Abs(item.Bounds.Max.Y) + 2) / MathF.Max(toSun.Y, 0.05f);
            if (map.Frustum.Touches(item.Bounds) && item.CastsShadow && !IsGround(item.Bounds)
                && view.Frustum.Touches(item.Bounds, shadow) && view.Admits(item))
            {
                solids.Add(item, Pass.ShadowMap, view.Eye.Position);
            }
        }

        uniforms.SetForShadowMap(map);
        solids.Flush();
    }

    private void DrawFarIfStale(ReadOnlySpan<Placed> stage, View view, Vector3 toSun)
    {
        int casters = 0;
        foreach (ref readonly Placed item in stage)
        {
            casters += IsTallAndStill(item) ? 1 : 0;
        }

        Vector3 eye = view.Eye.Position;
        if (_farShows is { } shown && (shown.ToSun, shown.Casters) == (toSun, casters) && shown.Center.DistanceTo(eye) < FarRedrawAfterMetres)
        {
            return;
        }

        _farShows = (eye, toSun, casters);
        Far.Begin(eye, FarRadiusMetres, toSun);
        foreach (ref readonly Placed item in stage)
        {
            if (IsTallAndStill(item) && Far.Frustum.Touches(item.Bounds) && view.Admits(item))
            {
                solids.Add(item, Pass.ShadowMap, eye);
            }
        }

        uniforms.SetForShadowMap(Far);
        solids.Flush();
    }
}
