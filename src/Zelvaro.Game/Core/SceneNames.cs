namespace App;

/// <summary>The scenes that the game's behaviour knows by name.</summary>
public static class SceneNames
{
    public const string Startup = "Startup";
    public const string Menu = "Menu";
    public const string City = "SmallCity (Simple)";

    /// <summary>In the menu the hero is only on show, so whatever needs the city skips its set-up.</summary>
    public static bool InMenu => World.Current.Scene.Name == Menu;
}
