using Zelvaro.Engine.Navigation;

namespace Zelvaro.Content.City.Layout;

/// <summary>A piece of level ground at pavement height. It replaces whatever was laid there before it.</summary>
public readonly record struct Paving(Terrain Terrain, Footprint Shape);
