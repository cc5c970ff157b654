namespace App.GUI;

/// <summary>The play situations, each of which has a panel of its own.</summary>
public enum PanelType
{
    Unknown = 0,
    Game = 1,
    Vehicle = 2,
    ClothesShop = 3,
    GunShop = 4,
    Pause = 5,
    Dead = 6,
    Busted = 7,
    Map = 8,
    MainMenu = 9,
    Helicopter = 10,
    Bicycle = 11,
}
