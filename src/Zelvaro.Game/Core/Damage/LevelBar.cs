using Zelvaro.Engine.Ui;

namespace App;

/// <summary>How the health, armour and energy bars show a level: by their width, and in blue, yellow or red.</summary>
public static class LevelBar
{
    public const float FullWidth = 280;

    private static readonly Rgba Plenty = Rgba.Hex(0x02BAE5);
    private static readonly Rgba Some = Rgba.Hex(0xBBCB0F);
    private static readonly Rgba Little = Rgba.Hex(0xE50F02);

    public static void Draw(Widget? bar, float level, float leastWidth = 0)
    {
        if (bar is not null)
        {
            bar.Width = Scalar.Clamp(level * FullWidth, leastWidth, FullWidth);
            bar.Get<Picture>()?.Color = level > 0.7 ? Plenty : level > 0.35f ? Some : Little;
        }
    }
}
