namespace Zelvaro.Content.People.Looks;

/// <summary>The patches of a person that take their colour from a <see cref="Colours"/>.</summary>
public enum Dye
{
    Skin,
    Hair,
    Top,

    /// <summary>The shoulders of the top.</summary>
    Yoke,

    /// <summary>A stripe round the chest and the upper arms.</summary>
    Band,
    Sleeves,

    /// <summary>Hem, cuffs and collar.</summary>
    Trim,

    /// <summary>What shows under an open jacket.</summary>
    Shirt,
    Legs,

    /// <summary>The outer side of the legs.</summary>
    Seam,
    Shoes,
    Soles,
    Hands,

    /// <summary>Straps, belts and pads.</summary>
    Gear,

    /// <summary>Scarves, ties and caps.</summary>
    Accent,

    /// <summary>The hero's lamps.</summary>
    Light,
}
