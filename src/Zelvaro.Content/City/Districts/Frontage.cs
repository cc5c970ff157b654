using Zelvaro.Content.City.Layout;

namespace Zelvaro.Content.City.Districts;

/// <summary>A building that takes a stretch of a street's building line.</summary>
internal sealed record Frontage(float Width, Action<Site> Build);
