using Zelvaro.Content.City.Layout;

namespace Zelvaro.Content.City.Districts;

/// <summary>The sides of a block, numbered as <see cref="Site.Side"/> does.</summary>
internal enum Compass
{
    North,
    East,
    South,
    West,
}
