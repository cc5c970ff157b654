namespace Zelvaro.Services.Settings;

/// <summary>Where the store shows a game: <see cref="DetailsPage"/> followed by the game's identifier. Empty when there is no store.</summary>
public sealed record StoreSettings
{
    public string DetailsPage { get; init; } = "";

    /// <summary>Whether links are handed to the system's browser; off for runs that nobody watches.</summary>
    public bool OpensBrowser { get; init; } = true;
}
