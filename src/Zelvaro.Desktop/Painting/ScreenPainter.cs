/*
 * Collects flat triangles and text between Begin and End, and draws them in the order they were
 * added. Each Add calls Switch, which cuts the shared vertex list into runs with one texture, clip
 * and sharpness; the run still open has the state _state and starts at _runStart. End closes that
 * run, uploads the whole list and draws run by run. Begin must come first, because the choice of
 * glyph sheet and the scaling of clips depend on the density it works out.
 */
using System.Runtime.InteropServices;
using Zelvaro.Desktop.OpenGl;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Desktop.Painting;

/// <summary>Draws flat triangles and text, in pixels from the bottom left, in as few calls as their textures allow.</summary>
internal sealed unsafe class ScreenPainter
{
    private const float PictureSharpness = -0.5f, TextSharpness = -1.2f;

    /// <summary>
    /// Stands in where a command has no texture, so that plain shapes take the same path as
    /// pictures.
    /// </summary>
    private static readonly Texture White = new(1, 1, [Rgba.White.Packed]);

    private readonly Gpu _gpu;
    private readonly Typeface _typeface;
    private readonly ShaderProgram _program = new("screen.vert", "screen.frag");
    private readonly uint _array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _buffer = Gl.Create(Gl.GenBuffers);
    private readonly List<UiVertex> _vertices = [];
    private readonly List<(State State, int First, int Count)> _runs = [];
    private State _state = new(White, null, 0);
    private int _runStart;
    private Vector2 _size;
    /// <summary>
    /// Pixels to each unit of the screen's size: a target 1600 wide with a size of 800 gives 2.
    /// </summary>
    private Vector2 _density;

    public ScreenPainter(Gpu gpu, Typeface typeface)
    {
        (_gpu, _typeface) = (gpu, typeface);
        Gl.BindVertexArray(_array);
        // Each attribute remembers the buffer bound while it is set, so Begin needs to bind only
        // the vertex array.
        Gl.BindBuffer(Gl.ArrayBuffer, _buffer);
        Gl.Attribute(0, 2, Gl.Float, sizeof(UiVertex), 0);
        Gl.Attribute(1, 2, Gl.Float, sizeof(UiVertex), 8);
        // The colour follows two pairs of floats, 8 bytes each, hence offset 16.
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(UiVertex), 16);
    }

    /// <param name="size">The size of the screen that places refer to. A dense display has several pixels to each of its points.</param>
    public void Begin(DrawTarget target, Vector2 size)
    {
        (_size, _density) = (size, target.Size / size);
        target.Bind();
        _program.Use();
        Gl.Enable(Gl.Blending);
        Gl.Disable(Gl.CullFace);
        Gl.BindVertexArray(_array);
    }

    public void Add(DrawList list)
    {
        foreach (ref readonly DrawCommand command in list.Commands)
        {
            if (command.Text is { } text)
            {
                Add(text, command.Clip);
            }
            else
            {
                Switch(command.Texture ?? White, command.Clip, PictureSharpness);
                _vertices.AddRange(list.Vertices.Slice(command.FirstVertex, command.VertexCount));
            }
        }
    }

    public void Add(Rect area, Texture picture)
    {
        Switch(picture, null, PictureSharpness);
        AddQuad(area, Rect.Unit, Rgba.White.Packed);
    }

    public void Add(in TextRun run, Rect? clip = null)
    {
        // The run's height is that of a line: 24.2 gives a font size of 20, and at a density of 2
        // the sheet is chosen for 40 pixels.
        float size = run.Height / Typeface.LineHeight;
        GlyphSheet sheet = _typeface.SheetFor(size * _density.Y, run.Bold);
        Switch(sheet.Texture, clip, TextSharpness);

        // A baseline on a pixel's edge keeps the feet of the letters sharp.
        var pen = new Vector2(run.TopLeft.X, MathF.Round(run.TopLeft.Y - Typeface.Ascent * size));
        foreach (char letter in run.Characters.Span)
        {
            (Rect box, Rect uv) = sheet[letter];
            AddQuad(Rect.Between(pen + box.Min * size, pen + box.Max * size), uv, run.Color.Packed);
            // The advance comes from the typeface's measuring sheet, not from the sheet being
            // drawn, so text comes out as wide as the layout measured it.
            pen.X += _typeface.Advance(letter, run.Bold) * size;
        }
    }

    /// <summary>Hands all the vertices over at once, which a software renderer takes far better than a helping a texture.</summary>
    public void End()
    {
        // Pictures and text use other sharpness values, so this state differs from theirs and
        // closes the last run, which would otherwise not be drawn.
        Switch(White, null, 0);
        if (_runs.Count > 0)
        {
            Gl.Upload<UiVertex>(Gl.ArrayBuffer, _buffer, CollectionsMarshal.AsSpan(_vertices), Gl.StreamDraw);
            foreach ((State state, int first, int count) in _runs)
            {
                Draw(state, first, count);
            }
        }

        // Clearing keeps the lists' memory for the next round.
        _vertices.Clear();
        _runs.Clear();
        _runStart = 0;
        Gl.Disable(Gl.ScissorTest);
        Gl.Disable(Gl.Blending);
    }

    private void AddQuad(Rect area, Rect uv, uint color)
    {
        // Places run up while texture rows run down, so the top left corner takes the minimum of
        // the texture part.
        UiVertex lowLeft = new(area.Min, uv.At(Vector2.UnitY), color), highRight = new(area.Max, uv.At(Vector2.UnitX), color);
        UiVertex highLeft = new(area.At(Vector2.UnitY), uv.Min, color), lowRight = new(area.At(Vector2.UnitX), uv.Max, color);
        _vertices.AddRange(lowLeft, highLeft, highRight, lowLeft, highRight, lowRight);
    }

    /// <summary>Closes the run of vertices drawn with the last texture and clip, and starts one for these.</summary>
    private void Switch(Texture texture, Rect? clip, float sharpness)
    {
        State next = new(texture, clip, sharpness);
        // Equal states carry on the same run, and a state under which nothing was added leaves
        // none. After 18 vertices, a new texture records a run from 0 of 18 and the next starts at
        // 18.
        if (_vertices.Count > _runStart && _state != next)
        {
            _runs.Add((_state, _runStart, _vertices.Count - _runStart));
            _runStart = _vertices.Count;
        }

        _state = next;
    }

    private void Draw(in State state, int first, int count)
    {
        _gpu[state.Texture].Bind();
        Gl.Switch(Gl.ScissorTest, state.Clip is not null);
        if (state.Clip is { } clip)
        {
            // The scissor box is in pixels of the target, not in units of the screen's size. Both
            // count from the bottom left, so nothing is flipped.
            clip = Rect.Between(clip.Min * _density, clip.Max * _density);
            Gl.Scissor(Scalar.Round(clip.X), Scalar.Round(clip.Y), Scalar.Round(clip.Width), Scalar.Round(clip.Height));
        }

        _program.Set(new Vector4(_size, state.Texture is CameraTarget ? 1 : 0, state.Sharpness));
        _gpu.DrawUnindexed(count / 3, first);
    }

    /// <summary>
    /// As a record it compares by value, which Switch relies on to join neighbouring runs.
    /// </summary>
    private readonly record struct State(Texture Texture, Rect? Clip, float Sharpness);
}
