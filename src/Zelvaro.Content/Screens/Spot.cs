/*
 * Turns distances as a designer would measure them into the anchor, offset and size that
 * Layout.AddGroup copies to a widget. Offsets point right and up, so the factories for the top
 * edge negate y and those for the right edge negate x. For anchors that stretch with the parent,
 * the size is a difference from the parent's, which is why margins make it negative.
 */
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens;

/// <summary>Where a widget goes in its parent. Distances from an edge count inwards; from the middle, to the right and up.</summary>
public readonly record struct Spot(Anchor Anchor, Vector2 Offset, Vector2 Size)
{
    public static Spot Whole => Inset(0);

    public static Spot Inset(float margin) => Inset(margin, margin, margin, margin);

    /// <summary>
    /// Half the difference of opposite margins moves the middle, and their sum shrinks the size.
    /// Inset(56, 0, 0, 0) gives offset (28, 0) and size (-56, 0): the left edge moves in by 56 and
    /// the right edge stays. Negative margins reach outside the parent.
    /// </summary>
    public static Spot Inset(float left, float top, float right, float bottom) =>
        new(Anchor.Whole, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    /// <summary>A strip across the parent, some way down from its top.</summary>
    public static Spot Row(float down, float height, float sideMargin = Theme.Margin) =>
        new(Anchor.AlongTop, new(0, -down), new(-2 * sideMargin, height));

    public static Spot Center(float width, float height) => Center(0, 0, width, height);

    public static Spot Center(float x, float y, float width, float height) => new(Anchor.Center, new(x, y), new(width, height));

    public static Spot Left(float x, float y, float width, float height) => new(Anchor.Left, new(x, y), new(width, height));

    public static Spot Right(float x, float y, float width, float height) => new(Anchor.Right, new(-x, y), new(width, height));

    /// <summary>
    /// Only y is an inward distance here; x still counts from the middle, so a negative x lies to
    /// the left.
    /// </summary>
    public static Spot Top(float x, float y, float width, float height) => new(Anchor.Top, new(x, -y), new(width, height));

    public static Spot Bottom(float x, float y, float width, float height) => new(Anchor.Bottom, new(x, y), new(width, height));

    public static Spot TopLeft(float x, float y, float width, float height) => new(Anchor.TopLeft, new(x, -y), new(width, height));

    /// <summary>
    /// Both distances count inwards: TopRight(32, 300, 250, 58) has the offset (-32, -300).
    /// </summary>
    public static Spot TopRight(float x, float y, float width, float height) => new(Anchor.TopRight, new(-x, -y), new(width, height));

    public static Spot BottomLeft(float x, float y, float width, float height) => new(Anchor.BottomLeft, new(x, y), new(width, height));

    public static Spot BottomRight(float x, float y, float width, float height) => new(Anchor.BottomRight, new(-x, y), new(width, height));
}
