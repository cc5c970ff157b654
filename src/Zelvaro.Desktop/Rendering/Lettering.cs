/*
 * Lays text out line by line round the middle of its visual and adds a textured card per letter to
 * a quad list. Typeface measures are multiplied into world-space right and up vectors, so the
 * quads need no further matrix. The glyph sheet is made on first use, and its texture must be
 * bound when the quads are drawn.
 */
using Zelvaro.Desktop.Painting;

namespace Zelvaro.Desktop.Rendering;

/// <summary>Turns text in the world into a quad for each letter.</summary>
internal sealed class Lettering(Typeface typeface)
{
    private const int DrawnAtPixels = 72;

    private GlyphSheet Sheet => field ??= typeface.Sheet(DrawnAtPixels, bold: true);

    public Texture Texture => Sheet.Texture;

    public void Write(TextVisual visual, QuadList quads, Pose eye)
    {
        ReadOnlySpan<char> text = visual.Text;
        float widest = 0;
        foreach (Range line in text.Split('\n'))
        {
            widest = MathF.Max(widest, typeface.Width(text[line], bold: true));
        }

        Pose pose = visual.Transform.DrawnPose;
        Quaternion turn = visual.FacesCamera ? eye.Rotation : pose.Rotation;
        // The widest line must fit MaxWidth: a width of 4 at size 1 and a MaxWidth of 2 cap the
        // size at 0.5.
        Vector3 size = visual.Transform.Scale * MathF.Min(visual.Size, visual.MaxWidth / widest);
        Vector3 right = turn * Vector3.Right * size.X, up = turn * Vector3.Up * size.Y, normal = turn * Vector3.Back;
        // Centres the block of capitals on zero: of two lines, the first sits at (LineHeight -
        // CapitalHeight) / 2 and the second one LineHeight lower.
        float baseline = (text.Count('\n') * Typeface.LineHeight - Typeface.CapitalHeight) / 2;
        foreach (Range line in text.Split('\n'))
        {
            var pen = new Vector2(-typeface.Width(text[line], bold: true) / 2, baseline);
            foreach (char letter in text[line])
            {
                (Rect box, Rect uv) = Sheet[letter];
                Vector2 center = pen + box.Center;
                quads.AddCard(pose.Position + right * center.X + up * center.Y, right * box.Width / 2, up * box.Height / 2, uv, Rgba.White, normal);
                pen.X += typeface.Advance(letter, bold: true);
            }

            baseline -= Typeface.LineHeight;
        }
    }
}
