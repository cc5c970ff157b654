namespace Zelvaro.Content.City.Buildings;

/// <summary>The rows of the <see cref="Facades"/> picture. Each is one storey high and repeats sideways.</summary>
public enum FacadeStyle
{
    GreenShutters,
    BlueShutters,
    Sashes,
    Arches,
    Loggias,
    Ribbon,
    Piers,
    BlueGlass,
    TealGlass,
    Shop,
    Arcade,
    Lobby,
    Doorways,
    Corrugated,
    Workshop,
    RoofTiles,
}
