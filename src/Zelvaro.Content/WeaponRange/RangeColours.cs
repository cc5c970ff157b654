using Zelvaro.Content.City;

namespace Zelvaro.Content.WeaponRange;

/// <summary>The paints of the range: the town's plaster and timber, the gun-metal of the targets, one accent for what can be used.</summary>
public static class RangeColours
{
    public static readonly Paint Plaster = Palette.Cream;
    public static readonly Paint Concrete = Palette.Stone;
    public static readonly Paint Kerb = Palette.Sand;
    public static readonly Paint Timber = Palette.Timber;
    public static readonly Paint DarkTimber = Rgba.Hex(Palette.Timber).Darker(0.3f);
    public static readonly Paint Steel = Paint.Glossy(Palette.Steel, 0.6f);
    public static readonly Paint Iron = Paint.Glossy(Palette.Iron, 0.4f);
    public static readonly Paint Red = Paint.Glossy(Palette.Red, 0.5f);
    public static readonly Paint Teal = Palette.Teal;
    public static readonly Paint Terracotta = Palette.Terracotta;
    public static readonly Paint Accent = Paint.Glossy(Palette.Accent, 0.5f);
    public static readonly Paint Glass = Paint.Glossy(0xBFE3EA, 0.95f);
    public static readonly Paint Water = Paint.Glossy(0x3E9BB0, 0.9f);
    public static readonly Paint Lamp = Paint.Glowing(0xFFE7B0);
}
