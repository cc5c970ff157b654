using Zelvaro.Content.City.Props;

namespace Zelvaro.Content.City.Layout;

/// <summary>Where one copy of a prop stands.</summary>
public readonly record struct Placement(Prop Prop, Pose Pose, float Scale = 1);
