namespace Zelvaro.Content.City.Props;

/// <summary>A kind of thing that stands about town as an object of its own. All copies share a mesh, and so a draw call.</summary>
/// <param name="Radius">The room that it takes on the ground.</param>
public sealed record Prop(Template Template, float Radius, bool IsSolid = true);
