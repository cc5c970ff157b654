/*
 * Draws ranges of one uploaded instance buffer and changes shader and state when the shading
 * changes. A queue calls Begin with its instances, then Draw or DrawQuads with an index into them;
 * BeginFrame must come earlier in the frame, as it supplies the time and the texture detail. Both
 * ways of drawing go through Prepare, which applies the shading and points the vertex attributes
 * at the chosen instance. Shader programs are compiled on the first use of a feature combination
 * and kept.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Zelvaro.Desktop.OpenGl;

namespace Zelvaro.Desktop.Rendering;

/// <summary>Sets the graphics card up for a shading and draws instances of a mesh with it.</summary>
internal sealed unsafe class MeshDrawer(Gpu gpu)
{
    private readonly Dictionary<ShaderFeatures, ShaderProgram> _programs = [];
    private readonly Vector4[] _boneRows = new Vector4[3 * SkinnedVisual.MaxBones];
    private readonly uint _instances = Gl.Create(Gl.GenBuffers);
    private readonly List<int> _runCounts = [];
    private readonly List<nint> _runOffsets = [];
    private ShaderProgram? _program;
    private Shading? _shading;
    private float _seconds;
    private int _textureStepsDown;

    public void BeginFrame(World world) => (_seconds, _textureStepsDown) = (world.Clock.Now, world.Graphics.Quality.TextureStepsDown);

    /// <summary>Starts a run of draws, which pick their instances from these.</summary>
    public void Begin(ReadOnlySpan<Instance> instances)
    {
        Gl.Upload(Gl.ArrayBuffer, _instances, instances, Gl.StreamDraw);
        // Forgetting the shading makes the next draw set everything again, since other drawing may
        // have changed the program in between and the texture drift must follow the new time.
        _shading = null;
    }

    /// <summary>Draws instances of a visual's mesh. Given a sight, of a single big still one only the pieces in it.</summary>
    public void Draw(MeshVisual visual, in Shading shading, int firstInstance, int instances, Sight? sight = null, in Matrix4x4 placement = default)
    {
        GpuMesh mesh = gpu[visual.Mesh];
        Prepare(mesh, shading, firstInstance);
        if (visual is SkinnedVisual skin)
        {
            // Bones are set on the current program, so this comes after Prepare, and all instances
            // of the call share one pose.
            SetBones(skin);
        }
        else if (sight is not null && instances == 1 && mesh.Pieces.Length > 0)
        {
            // The placement must be that instance's matrix: the default one is all zeros and would
            // squash the pieces' bounds to a point.
            DrawPiecesInSight(mesh, sight, placement);
            return;
        }

        gpu.DrawIndexed(0, visual.Mesh.TriangleCount, instances);
    }

    public void DrawQuads(GpuMesh quads, in Shading shading, int instance, int firstQuad, int count)
    {
        Prepare(quads, shading, instance);
        gpu.DrawIndexed(2 * firstQuad, 2 * count, 1);
    }

    /// <summary>Pieces that follow each other are drawn as one run.</summary>
    private void DrawPiecesInSight(GpuMesh mesh, Sight sight, in Matrix4x4 placement)
    {
        int runEnd = -1;
        foreach (MeshPiece piece in mesh.Pieces)
        {
            if (!sight.Sees(piece.Bounds.Transformed(placement)))
            {
                continue;
            }

            // Pieces at triangles 0 to 99 and 100 to 149 become one run of 450 indices; a skipped
            // piece leaves runEnd behind, so the next visible one starts a new run.
            if (piece.FirstTriangle == runEnd)
            {
                _runCounts[^1] += 3 * piece.Triangles;
            }
            else
            {
                _runCounts.Add(3 * piece.Triangles);
                // Offsets are in bytes: triangle 200 starts at 3 * 200 * 4 = 2400.
                _runOffsets.Add(3 * piece.FirstTriangle * sizeof(int));
            }

            runEnd = piece.FirstTriangle + piece.Triangles;
        }

        if (_runCounts.Count > 0)
        {
            gpu.DrawRuns(CollectionsMarshal.AsSpan(_runCounts), CollectionsMarshal.AsSpan(_runOffsets));
        }

        _runCounts.Clear();
        _runOffsets.Clear();
    }

    /// <summary>
    /// Flag names are respelled for the shaders: GlossFromAlpha becomes GLOSS_FROM_ALPHA, with an
    /// underscore before each capital but the first.
    /// </summary>
    private static ShaderProgram Compile(ShaderFeatures features) => new(
        "mesh.vert",
        features.HasFlag(ShaderFeatures.DepthOnly) ? "depth.frag" : "mesh.frag",
        features.ToString().Split(", ").Select(name => Regex.Replace(name, "(?<=.)[A-Z]", "_$0").ToUpperInvariant()));

    private void Prepare(GpuMesh mesh, in Shading shading, int firstInstance)
    {
        if (_shading != shading)
        {
            Apply(shading);
        }

        mesh.Bind();
        Gl.BindBuffer(Gl.ArrayBuffer, _instances);
        // Starting the attributes at the chosen instance lets the draw calls count instances from
        // zero.
        Instance.Describe(firstInstance);
    }

    private void Apply(in Shading shading)
    {
        _shading = shading;
        ShaderFeatures features = shading.Features | (gpu.FinePictures ? ShaderFeatures.None : ShaderFeatures.Quick);
        if (!_programs.TryGetValue(features, out _program))
        {
            _programs.Add(features, _program = Compile(features));
        }

        Vector2 drift = shading.UvScroll * _seconds;
        _program.Use();
        // Whole repeats are dropped, 12.25 becoming 0.25, so the offset stays small however long
        // the clock runs.
        _program.Set(new Vector4(drift.X % 1, drift.Y % 1, shading.Texture is CameraTarget ? -1 : 1, shading.Ripples));
        Gl.Switch(Gl.CullFace, !shading.Has(ShaderFeatures.TwoSided));
        Gl.FrontFace(shading.Mirrored ? Gl.CounterClockwise : Gl.Clockwise);
        if (shading.Texture is { } texture)
        {
            gpu[texture].Bind(stepsDown: _textureStepsDown);
        }
    }

    private void SetBones(SkinnedVisual skin)
    {
        for (int bone = 0; bone < skin.Bones.Count; bone++)
        {
            var rows = Matrix4x4.Transpose(skin.SkinMatrix(bone));
            (_boneRows[3 * bone], _boneRows[3 * bone + 1], _boneRows[3 * bone + 2]) = (rows.X, rows.Y, rows.Z);
        }

        _program!.SetBones(_boneRows.AsSpan(0, 3 * skin.Bones.Count));
    }
}
