namespace Zelvaro.Services.Settings;

/// <summary>How the ad library's stand-in behaves, so that the game can be tried against a library that lets it down.</summary>
public enum AdAnswer
{
    /// <summary>Accepts every call and answers soon.</summary>
    Prompt,

    /// <summary>Every call fails.</summary>
    Fails,

    /// <summary>Accepts every call and never answers.</summary>
    Silent,

    /// <summary>Answers, but only after <see cref="AdSettings.LateSeconds"/>.</summary>
    Late,
}
