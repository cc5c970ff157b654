namespace App;

/// <summary>The scene service that holds the game's configuration.</summary>
public sealed class ConfigContainer : Component
{
    public required GameConfigAsset gameConfig;
}
