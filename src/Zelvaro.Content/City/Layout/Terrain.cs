namespace Zelvaro.Content.City.Layout;

/// <summary>A kind of ground: how it looks, how the map shows it and what it is to a walker.</summary>
public sealed record Terrain(GroundTexture Texture, Paint Paint, uint MapColor, int Area = NavAreas.Leisure)
{
    private const uint MapStone = 0xE6DFCF, MapPlaza = 0xF0E3C4, MapGreen = 0x9FCB86, MapWorks = 0xCFCCC4;

    public static Terrain Asphalt { get; } = new(GroundTexture.Grit, 0x6C6F78, 0x59616E, NavAreas.Road);

    public static Terrain Pavement { get; } = new(GroundTexture.Slabs, 0xD5CEC0, MapStone, NavAreas.Pavement);

    public static Terrain Cobbles { get; } = new(GroundTexture.Setts, 0xC9B399, MapStone);

    public static Terrain Plaza { get; } = new(GroundTexture.Slabs, 0xE9D5B6, MapPlaza);

    public static Terrain Brick { get; } = new(GroundTexture.Setts, 0xCD8B6B, 0xE6C3A5);

    /// <summary>Brick that feet, rain and the bins' wheels have dulled, in patches of the courtyards.</summary>
    public static Terrain WornBrick { get; } = new(GroundTexture.Setts, 0xAE7C66, 0xE6C3A5);

    public static Terrain Granite { get; } = new(GroundTexture.Slabs, 0xA3ADB8, MapStone);

    public static Terrain Grass { get; } = new(GroundTexture.Turf, 0x86B356, MapGreen);

    public static Terrain Gravel { get; } = new(GroundTexture.Hoggin, 0xDFC6A3, MapPlaza, NavAreas.Pavement);

    /// <summary>The park's kept lawns, striped by the mower.</summary>
    public static Terrain Lawn { get; } = new(GroundTexture.Mown, 0x86B356, MapGreen);

    public static Terrain Sand { get; } = new(GroundTexture.Drifts, 0xF0D3A6, 0xF5E3AE);

    /// <summary>Sand that feet have churned and darkened: before the kiosks, round the courts and on the way down to the water.</summary>
    public static Terrain TroddenSand { get; } = new(GroundTexture.Drifts, 0xE3C395, 0xF5E3AE);

    public static Terrain Boards { get; } = new(GroundTexture.Planks, 0xC99C6B, 0xD9B98C, NavAreas.Pavement);

    public static Terrain Concrete { get; } = new(GroundTexture.Panels, 0xBDB9AF, MapWorks);

    public static Terrain Forecourt { get; } = new(GroundTexture.Grit, 0x80838A, MapWorks);

    /// <summary>Ankle-deep water in ponds and pools. Walkers keep out of it.</summary>
    public static Terrain Pond { get; } = new(GroundTexture.Water, Paint.Glossy(0x45B3C2, 0.85f), 0x7CC4DC);
}
