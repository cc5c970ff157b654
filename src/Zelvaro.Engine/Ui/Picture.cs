using Zelvaro.Engine.Graphics;

namespace Zelvaro.Engine.Ui;

/// <summary>A tinted rectangle, plain or with a texture, with square or rounded corners.</summary>
public sealed class Picture : WidgetFace
{
    /// <summary>A corner radius that makes a disc of a square and a pill of anything else.</summary>
    public const float Round = float.MaxValue;

    public Texture? Texture { get; set; }

    /// <summary>The colour at the bottom edge, if it is to differ from the top's.</summary>
    public Rgba? BottomColor { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>If above 0, only a rim of this thickness is drawn.</summary>
    public float Rim { get; set; }

    /// <summary>How far the edge fades out, for shadows and glows.</summary>
    public float Blur { get; set; }

    /// <summary>How much of it shows, from the left.</summary>
    public float Fill { get; set; } = 1;

    internal override void Draw(DrawList list, in Placement placement, float opacity)
    {
        Rgba bottom = BottomColor ?? Color;
        if (Fill > 0 && Color.A + bottom.A > 0)
        {
            var shape = new RoundedShape(placement, Texture, Color.WithAlpha(Color.A * opacity), bottom.WithAlpha(bottom.A * opacity));
            shape.Draw(list, Scalar.Saturate(Fill), CornerRadius, Rim, Blur);
        }
    }
}
