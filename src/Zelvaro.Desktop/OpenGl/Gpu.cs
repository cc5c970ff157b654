using System.Runtime.InteropServices;

namespace Zelvaro.Desktop.OpenGl;

/// <summary>The graphics card: what it holds for the engine's meshes and textures, and a tally of what it is asked to draw.</summary>
internal sealed unsafe class Gpu
{
    private const int TrianglesPerHelping = 10_000;

    private readonly ResourceCache<Mesh, GpuMesh> _meshes = new(static mesh => new GpuMesh(mesh));
    private readonly ResourceCache<Texture, GpuTexture> _textures;
    private readonly ResourceCache<CameraTarget, Surface> _targets;
    private readonly uint _noVertices = Gl.Create(Gl.GenVertexArrays);
    private int _collectionsSeen;
    private int _drawCalls;
    private int _triangles;
    private int _unflushedTriangles;

    public Gpu()
    {
        string name = Marshal.PtrToStringUTF8(Gl.GetString(Gl.RendererName)) ?? "";
        string[] softwareMarks = ["llvmpipe", "softpipe", "software", "basic render"];
        IsSoftware = softwareMarks.Any(mark => name.Contains(mark, StringComparison.OrdinalIgnoreCase));
        FinePictures = !IsSoftware;
        _textures = new(texture => new GpuTexture(texture, sharpAtAngles: !IsSoftware));
        _targets = new(target => new Surface(target.Width, target.Height, FinePictures));

        // Every shader writes its colour already multiplied by its alpha, so one rule serves glass, smoke, fire and screens.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.DepthFunc(Gl.LessOrEqual);
    }

    /// <summary>Whether the processor does the drawing, which makes the finer kinds of filtering too slow.</summary>
    public bool IsSoftware { get; }

    public bool FinePictures { get; set; }

    public DrawStatistics Statistics => new(_drawCalls, _triangles, _meshes.Count + _textures.Count + _targets.Count);

    public GpuMesh this[Mesh mesh] => _meshes[mesh];

    public GpuTexture this[Texture texture] => texture is CameraTarget target ? SurfaceOf(target).Picture : _textures[texture];

    public Surface SurfaceOf(CameraTarget target) => _targets[target];

    public void BeginFrame()
    {
        _drawCalls = _triangles = _unflushedTriangles = 0;
        if (GC.CollectionCount(0) != _collectionsSeen)
        {
            _collectionsSeen = GC.CollectionCount(0);
            _meshes.ReleaseOrphans();
            _textures.ReleaseOrphans();
            _targets.ReleaseOrphans();
        }
    }

    /// <summary>Draws triangles of the bound mesh.</summary>
    public void DrawIndexed(int firstTriangle, int triangles, int instances)
    {
        Gl.DrawElementsInstanced(Gl.Triangles, triangles * 3, Gl.UnsignedInt, firstTriangle * 3 * sizeof(int), instances);
        Count(triangles * instances);
    }

    /// <summary>Draws runs of triangles of the bound mesh, given as index counts and byte offsets, in one call.</summary>
    public void DrawRuns(ReadOnlySpan<int> counts, ReadOnlySpan<nint> offsets)
    {
        int indices = 0;
        foreach (int count in counts)
        {
            indices += count;
        }

        fixed (int* first = counts)
        fixed (nint* start = offsets)
        {
            Gl.MultiDrawElements(Gl.Triangles, first, Gl.UnsignedInt, start, counts.Length);
        }

        Count(indices / 3);
    }

    /// <summary>Draws the bound vertices, three to a triangle, from a first one on.</summary>
    public void DrawUnindexed(int triangles, int firstVertex = 0)
    {
        Gl.DrawArrays(Gl.Triangles, firstVertex, triangles * 3);
        Count(triangles);
    }

    /// <summary>Runs a program that starts with cover.vert on every pixel of the viewport.</summary>
    public void Cover(ShaderProgram program, Vector4 settings = default)
    {
        program.Use();
        program.Set(settings);
        Gl.Disable(Gl.CullFace);
        Gl.BindVertexArray(_noVertices);
        DrawUnindexed(1);
    }

    private void Count(int triangles)
    {
        _drawCalls++;
        _triangles += triangles;

        // A software renderer shades on other threads only what it has been handed, so it is handed the frame in helpings.
        if (IsSoftware && (_unflushedTriangles += triangles) > TrianglesPerHelping)
        {
            _unflushedTriangles = 0;
            Gl.Flush();
        }
    }
}
