namespace Zelvaro.Content.City;

/// <summary>The colours that the town is painted in.</summary>
public static class Palette
{
    public const uint Sand = 0xE9CF9F, Cream = 0xF5EAD3, Chalk = 0xFAF7F0, Ochre = 0xEBB765, Rose = 0xE8A58F, Terracotta = 0xD27A55;
    public const uint Brick = 0xB65840, Teal = 0x57A9A4, Mint = 0xAAD6C6, Slate = 0x7488A0, Mist = 0xB4C6D6, Stone = 0xD9CDB6;
    public const uint Iron = 0x33424D, Steel = 0xAEB7BE, Timber = 0xA9764A, Tiles = 0xCB6842, Roofing = 0x9A9690;
    public const uint Red = 0xD8433A, Navy = 0x28487A, Lagoon = 0x1F8A8A, Yellow = 0xF4C542, Leaf = 0x5C9A47, Plum = 0x8A4468;

    /// <summary>Marks what the player can use.</summary>
    public const uint Accent = 0xFFB52E;

    public static readonly uint[] Plasters = [Sand, Terracotta, Cream, Teal, Ochre, Rose, Mint, Chalk, Slate, Brick];

    /// <summary>For awnings, parasols, boats and containers.</summary>
    public static readonly uint[] Brights = [Red, Navy, Lagoon, Yellow, Terracotta, Leaf];
}
