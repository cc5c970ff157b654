namespace Zelvaro.Services.Settings;

/// <summary>Where the store shows a game: <see cref="DetailsPage"/> followed by the game's identifier. Empty when there is no store.</summary>
public sealed record StoreSettings
{
    public string DetailsPage { get; init; } = "";

    /// <summary>The store ids of the studio's other games, which sample buttons open when the ad library gives no list.</summary>
    public IReadOnlyList<string> OtherGames { get; init; } = [];

    /// <summary>Whether links are handed to the system's browser; off for runs that nobody watches.</summary>
    public bool OpensBrowser { get; init; } = true;
}
