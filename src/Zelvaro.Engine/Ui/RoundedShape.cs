/*
 * Turns a rectangle, filled or only rimmed, into quads on a DrawList. Draw traces closed outlines
 * at different insets with Trace, then Join bridges each pair, so an edge fades between an outline
 * of alpha 0 and one of alpha 1. Outlines share one point count and order, which lets Join pair
 * them by index.
 */
using Zelvaro.Engine.Graphics;

namespace Zelvaro.Engine.Ui;

/// <summary>Cuts a rounded rectangle into triangles, with a rim that fades over one pixel in place of anti-aliasing.</summary>
internal readonly struct RoundedShape(Placement placement, Texture? texture, Rgba top, Rgba bottom)
{
    private const int MostStepsPerCorner = 16;

    public void Draw(DrawList list, float fill, float cornerRadius, float rim, float blur)
    {
        Vector2 size = placement.Size * new Vector2(fill, 1);
        if (size.X <= 0 || size.Y <= 0 || placement.Zoom <= 0)
        {
            return;
        }

        if (cornerRadius + rim + blur == 0)
        {
            list.AddQuad(texture, Corner(default, 1), Corner(size with { Y = 0 }, 1), Corner(size, 1), Corner(size with { X = 0 }, 1));
            return;
        }

        float half = MathF.Min(size.X, size.Y) / 2, radius = MathF.Min(cornerRadius, half);
        // Half the fade's width in canvas units: at zoom 2 without blur it is 0.25, so the fade
        // spans one screen pixel across the true edge.
        float soft = MathF.Max(blur, 1 / placement.Zoom) / 2;
        // Radius 16 at zoom 1 gives sqrt(16.5) * 1.3 + 1, so 6 steps. The upper limit also bounds
        // the stack buffers, at 68 vertices each.
        int steps = Math.Clamp((int)(MathF.Sqrt((radius + soft) * placement.Zoom) * 1.3f) + 1, 2, MostStepsPerCorner);
        int count = 4 * (steps + 1);
        Span<UiVertex> outer = stackalloc UiVertex[count], inner = stackalloc UiVertex[count], hole = stackalloc UiVertex[count];
        Trace(outer, size, radius, -soft, 0);
        Trace(inner, size, radius, MathF.Min(soft, half), 1);
        Join(list, outer, inner);
        if (rim > 0)
        {
            Trace(hole, size, radius, MathF.Max(rim - soft, soft), 1);
            Join(list, inner, hole);
            // Reuses the buffer, so this must follow the join above. With rim 4 and soft 0.5 the
            // band is solid from 0.5 to 3.5 and gone at 4.5.
            Trace(inner, size, radius, rim + soft, 0);
            Join(list, hole, inner);
            return;
        }

        // Strips from side to side stay fat, where a fan would be all slivers.
        for (int i = 0; i < count / 2 - 1; i++)
        {
            list.AddQuad(texture, inner[i], inner[i + 1], inner[count - 2 - i], inner[count - 1 - i]);
        }
    }

    /// <summary>The outline, moved inwards by an inset, anticlockwise from the right end of the top right corner.</summary>
    private void Trace(Span<UiVertex> points, Vector2 size, float radius, float inset, float alpha)
    {
        int perCorner = points.Length / 4;
        // An inset beyond the radius leaves an arc of radius 0, a sharp corner, instead of one
        // turned inside out.
        float margin = MathF.Max(radius, inset);
        for (int i = 0; i < points.Length; i++)
        {
            (int corner, int step) = Math.DivRem(i, perCorner);
            var center = new Vector2(corner is 0 or 3 ? size.X - margin : margin, corner < 2 ? size.Y - margin : margin);
            (float sin, float cos) = float.SinCosPi((corner + step / (perCorner - 1f)) / 2);
            points[i] = Corner(center + new Vector2(cos, sin) * (margin - inset), alpha);
        }
    }

    private void Join(DrawList list, ReadOnlySpan<UiVertex> outer, ReadOnlySpan<UiVertex> inner)
    {
        for (int i = 0, last = outer.Length - 1; i < outer.Length; last = i++)
        {
            list.AddQuad(texture, outer[last], outer[i], inner[i], inner[last]);
        }
    }

    private UiVertex Corner(Vector2 point, float alpha)
    {
        // Divides by the full size, so a partial fill crops the picture instead of squeezing it.
        // Clamping keeps the fade's outer points within the texture.
        var fraction = Vector2.Clamp(point / placement.Size, Vector2.Zero, Vector2.One);
        var color = Rgba.Mix(bottom, top, fraction.Y);
        Vector2 uv = fraction with { Y = 1 - fraction.Y };
        return new UiVertex(Vector2.Transform(point, placement.ToScreen), uv, color.WithAlpha(color.A * alpha).Packed);
    }
}
