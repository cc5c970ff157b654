using Zelvaro.Desktop.OpenGl;

namespace Zelvaro.Desktop.Rendering;

/// <summary>A square of the world as the sun sees it: how far the light gets at each point.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>How far it reaches towards and away from the sun, in radii. A low sun needs much.</summary>
    private const float DepthRadii = 3;

    private readonly GpuTexture _depth;
    private readonly DrawTarget _target;

    public ShadowMap(int size)
    {
        _depth = GpuTexture.ForShadows(size);
        _target = new DrawTarget(Gl.Create(Gl.GenFramebuffers), size, size);
        _target.Bind();
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, _depth.Id, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    public int Size => _target.Width;

    public float TexelMetres { get; private set; }

    public Matrix4x4 WorldToClip { get; private set; }

    public Matrix4x4 WorldToTexture => WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    public Frustum Frustum { get; } = new();

    /// <summary>Clears it for drawing round a point. It moves by whole texels, or the edges of shadows would crawl.</summary>
    public void Begin(Vector3 center, float radius, Vector3 toSun)
    {
        TexelMetres = 2 * radius / Size;
        var worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Facing(-toSun).Inverted);
        worldToSun.Translation = -Vector3.Round(Vector3.Transform(center, worldToSun) / TexelMetres) * TexelMetres;
        WorldToClip = worldToSun * Projection.Parallel(new Vector2(radius), -DepthRadii * radius, DepthRadii * radius);
        Frustum.Set(WorldToClip);
        _target.Begin(Rect.Unit, null);
    }

    /// <summary>Goes on drawing into it where the last drawing left off.</summary>
    public void Resume() => _target.Bind();

    public void Bind(int slot) => _depth.Bind(slot);

    public void Dispose()
    {
        Gl.Release(Gl.DeleteFramebuffers, _target.Framebuffer);
        _depth.Dispose();
    }
}
