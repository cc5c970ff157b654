namespace Zelvaro.Playtest;

/// <summary>The game did not do what a player would expect.</summary>
public sealed class ScenarioFailure(string message) : Exception(message);
