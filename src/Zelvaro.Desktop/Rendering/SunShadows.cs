using Zelvaro.Desktop.OpenGl;

namespace Zelvaro.Desktop.Rendering;

/// <summary>
/// The sun's shadows in two maps. The near one is sharp and drawn every frame. The far one holds only tall, still things, so it
/// can be kept until the camera has travelled: the whole town casts shadows at almost no cost. Its successor is drawn a helping
/// a frame while it still shows, so that no single frame pays for the town.
/// </summary>
internal sealed unsafe class SunShadows(Gpu gpu, SolidQueue solids, ViewUniforms uniforms)
{
    private const float FarRadiusMetres = 230;
    private const float FarRedrawAfterMetres = 45;
    private const float TallMetres = 4.5f;

    /// <summary>What fades with distance gives up its shadow halfway, a few pixels that are not missed.</summary>
    private const float LeastCastingPresence = 0.5f;

    /// <summary>How much of the next far map is drawn in a frame at least. More is drawn when the eye moves fast.</summary>
    private const int LeastFarTrianglesPerFrame = 6_000;

    /// <summary>The share of the old far map's remaining reach that the next one should be ready in.</summary>
    private const float FarReadyWithin = 0.5f;

    private const int FarMapSize = 2048;

    /// <summary>How far ahead of the eye the near map is centred, in radii.</summary>
    private const float LookAhead = 0.6f;

    private readonly List<Placed> _farCasters = [];
    private (Vector3 Center, Vector3 ToSun, int Casters)? _farShows;
    private (Vector3 Center, Vector3 ToSun, int Casters) _nextShows;
    private ShadowMap? _far, _next;
    private int _nextCaster;
    private int _nextTrianglesLeft;
    private Vector3 _lastEye;

    public ShadowMap? Near { get; private set; }

    public ShadowMap Far => _far ??= new ShadowMap(FarMapSize);

    public void ForgetFarMap()
    {
        _farShows = null;
        _farCasters.Clear();
        _nextTrianglesLeft = 0;
    }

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
        solids.Sight.Set(map.Frustum, view.Frustum, toSun);
        foreach (ref readonly Placed item in stage)
        {
            if (item.CastsShadow && !IsGround(item.Bounds) && solids.Sight.Sees(item.Bounds) && view.Admits(item)
                && view.Presence(item) > LeastCastingPresence)
            {
                solids.Add(item, Pass.ShadowMap, view.Eye.Position);
            }
        }

        uniforms.SetForShadowMap(map);
        solids.Flush();
    }

    private void DrawFarIfStale(ReadOnlySpan<Placed> stage, View view, Vector3 toSun)
    {
        Vector3 eye = view.Eye.Position;
        float step = eye.DistanceTo(_lastEye);
        _lastEye = eye;
        if (_farCasters.Count > 0 && StillFits(_nextShows, eye, toSun))
        {
            DrawNextFar(HelpingFor(eye, step));
            return;
        }

        _farCasters.Clear();
        _nextTrianglesLeft = 0;
        int casters = 0;
        foreach (ref readonly Placed item in stage)
        {
            casters += IsTallAndStill(item) ? 1 : 0;
        }

        if (_farShows is { } shown && (shown.ToSun, shown.Casters) == (toSun, casters) && shown.Center.DistanceTo(eye) < FarRedrawAfterMetres)
        {
            return;
        }

        _next ??= new ShadowMap(FarMapSize);
        _nextShows = (eye, toSun, casters);
        _next.Begin(eye, FarRadiusMetres, toSun);
        foreach (ref readonly Placed item in stage)
        {
            if (IsTallAndStill(item) && _next.Frustum.Touches(item.Bounds) && view.Admits(item))
            {
                _farCasters.Add(item);
                _nextTrianglesLeft += ((MeshVisual)item.Visual).Mesh.TriangleCount;
            }
        }

        // When the old map shows the wrong place or the wrong sun, the new one is drawn at once.
        _nextCaster = 0;
        DrawNextFar(_farShows is { } old && StillFits(old, eye, toSun) ? HelpingFor(eye, step) : int.MaxValue);
    }

    /// <summary>
    /// A small helping keeps every frame cheap, but a fast eye must not outrun the old map before the next is whole. The old map
    /// fits while the eye is within half its radius of where it was drawn, so what is left is spread over the frames until then.
    /// </summary>
    private int HelpingFor(Vector3 eye, float step)
    {
        float reachLeft = FarRadiusMetres / 2 - _farShows!.Value.Center.DistanceTo(eye);
        float framesLeft = FarReadyWithin * reachLeft / MathF.Max(step, 0.01f);
        return reachLeft <= 0 ? int.MaxValue : Math.Max(LeastFarTrianglesPerFrame, (int)(_nextTrianglesLeft / MathF.Max(framesLeft, 1)));
    }

    /// <summary>Whether a far map drawn for one place can stand in for a little longer at another.</summary>
    private static bool StillFits((Vector3 Center, Vector3 ToSun, int Casters) shows, Vector3 eye, Vector3 toSun) =>
        shows.ToSun == toSun && shows.Center.DistanceTo(eye) < FarRadiusMetres / 2;

    /// <summary>Draws a helping of the next far map into it, and puts it in the old one's place once it is whole.</summary>
    private void DrawNextFar(int triangles)
    {
        ShadowMap next = _next!;
        next.Resume();
        solids.Sight.Set(next.Frustum);
        int drawn = 0;
        for (; _nextCaster < _farCasters.Count && drawn < triangles; _nextCaster++)
        {
            Placed item = _farCasters[_nextCaster];
            solids.Add(item, Pass.ShadowMap, _nextShows.Center);
            drawn += ((MeshVisual)item.Visual).Mesh.TriangleCount;
        }

        _nextTrianglesLeft -= drawn;
        uniforms.SetForShadowMap(next);
        solids.Flush();
        if (_nextCaster == _farCasters.Count)
        {
            (_far, _next) = (next, Far);
            _farShows = _nextShows;
            _farCasters.Clear();
        }
    }
}
