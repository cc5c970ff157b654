namespace Zelvaro.Services.Ads;

/// <summary>An ad on show: which placement, whether it is a rewarded video, and when it ends by the game's real time.</summary>
public sealed record AdCard(string Placement, bool Rewarded, float EndsAt);
