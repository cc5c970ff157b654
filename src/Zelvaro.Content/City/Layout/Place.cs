namespace Zelvaro.Content.City.Layout;

/// <summary>A spot that matters to the game. Its pose lies on the ground, or on the roof, that is there.</summary>
public readonly record struct Place(PlaceKind Kind, Pose Pose);
