using System.Runtime.InteropServices;
using Zelvaro.Desktop.OpenGl;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Desktop.Painting;

/// <summary>Draws flat triangles and text, in pixels from the bottom left, in as few calls as their textures allow.</summary>
internal sealed unsafe class ScreenPainter
{
    private const float PictureSharpness = -0.5f, TextSharpness = -1.2f;

    private static readonly Texture White = new(1, 1, [Rgba.White.Packed]);

    private readonly Gpu _gpu;
    private readonly Typeface _typeface;
    private readonly ShaderProgram _program = new("screen.vert", "screen.frag");
    private readonly uint _array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _buffer = Gl.Create(Gl.GenBuffers);
    private readonly List<UiVertex> _pending = [];
    private (Texture Texture, Rect? Clip, float Sharpness) _state = (White, null, 0);
    private Vector2 _size;
    private Vector2 _density;

    public ScreenPainter(Gpu gpu, Typeface typeface)
    {
        (_gpu, _typeface) = (gpu, typeface);
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _buffer);
        Gl.Attribute(0, 2, Gl.Float, sizeof(UiVertex), 0);
        Gl.Attribute(1, 2, Gl.Float, sizeof(UiVertex), 8);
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
                _pending.AddRange(list.Vertices.Slice(command.FirstVertex, command.VertexCount));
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
        float size = run.Height / Typeface.LineHeight;
        GlyphSheet sheet = _typeface.SheetFor(size * _density.Y, run.Bold);
        Switch(sheet.Texture, clip, TextSharpness);

        // A baseline on a pixel's edge keeps the feet of the letters sharp.
        var pen = new Vector2(run.TopLeft.X, MathF.Round(run.TopLeft.Y - Typeface.Ascent * size));
        foreach (char letter in run.Characters.Span)
        {
            (Rect box, Rect uv) = sheet[letter];
            AddQuad(Rect.Between(pen + box.Min * size, pen + box.Max * size), uv, run.Color.Packed);
            pen.X += _typeface.Advance(letter, run.Bold) * size;
        }
    }

    public void End()
    {
        Switch(White, null, 0);
        Gl.Disable(Gl.ScissorTest);
        Gl.Disable(Gl.Blending);
    }

    private void AddQuad(Rect area, Rect uv, uint color)
    {
        UiVertex lowLeft = new(area.Min, uv.At(Vector2.UnitY), color), highRight = new(area.Max, uv.At(Vector2.UnitX), color);
        UiVertex highLeft = new(area.At(Vector2.UnitY), uv.Min, color), lowRight = new(area.At(Vector2.UnitX), uv.Max, color);
        _pending.AddRange(lowLeft, highLeft, highRight, lowLeft, highRight, lowRight);
    }

    private void Switch(Texture texture, Rect? clip, float sharpness)
    {
        if (_pending.Count > 0 && _state != (texture, clip, sharpness))
        {
            DrawPending();
        }

        _state = (texture, clip, sharpness);
    }

    private void DrawPending()
    {
        _gpu[_state.Texture].Bind();
        Gl.Switch(Gl.ScissorTest, _state.Clip is not null);
        if (_state.Clip is { } clip)
        {
            clip = Rect.Between(clip.Min * _density, clip.Max * _density);
            Gl.Scissor(Scalar.Round(clip.X), Scalar.Round(clip.Y), Scalar.Round(clip.Width), Scalar.Round(clip.Height));
        }

        _program.Set(new Vector4(_size, _state.Texture is CameraTarget ? 1 : 0, _state.Sharpness));
        Gl.Upload<UiVertex>(Gl.ArrayBuffer, _buffer, CollectionsMarshal.AsSpan(_pending), Gl.StreamDraw);
        _gpu.DrawUnindexed(_pending.Count / 3);
        _pending.Clear();
    }
}
