namespace Zelvaro.Services.Settings;

/// <summary>The ad library's identifiers, and how its stand-in answers.</summary>
public sealed record AdSettings
{
    public string Network { get; init; } = "";

    public string UnitId { get; init; } = "";

    /// <summary>Whether the stand-in has sample ads and a cross-promotion list; without them it never interrupts play.</summary>
    public bool Samples { get; init; }

    public AdAnswer Answer { get; init; } = AdAnswer.Prompt;

    /// <summary>How long the stand-in takes over an answer, as the real library does over the network.</summary>
    public float AnswerSeconds { get; init; } = 0.1f;

    /// <summary>How long a <see cref="AdAnswer.Late"/> library takes.</summary>
    public float LateSeconds { get; init; } = 12;

    public IReadOnlyList<CrossPromotion> CrossPromotion { get; init; } = [];

    public string RewardedGameId { get; init; } = "";
}
