namespace Zelvaro.Engine.Navigation;

/// <summary>
/// The tiles that a rectangle touches, to be walked with <c>foreach</c>. No patch crosses a tile's border, which keeps patches
/// small enough for costs to be fair and lets a carved hole rebuild only its surroundings.
/// </summary>
internal struct TileRange
{
    public const float TileSize = 20;

    private readonly (int X, int Z) _first, _last;

    public TileRange(Rect rect)
    {
        (_first, _last) = (TileAt(rect.Min), TileAt(rect.Max));
        Current = (_first.X - 1, _first.Z);
    }

    public (int X, int Z) Current { get; private set; }

    public static Rect BoundsOf((int X, int Z) tile) => new(tile.X * TileSize, tile.Z * TileSize, TileSize, TileSize);

    public readonly TileRange GetEnumerator() => this;

    public bool MoveNext()
    {
        Current = Current.X < _last.X ? (Current.X + 1, Current.Z) : (_first.X, Current.Z + 1);
        return Current.Z <= _last.Z;
    }

    private static (int, int) TileAt(Vector2 point) => ((int)MathF.Floor(point.X / TileSize), (int)MathF.Floor(point.Y / TileSize));
}
