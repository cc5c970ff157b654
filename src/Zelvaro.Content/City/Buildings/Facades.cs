namespace Zelvaro.Content.City.Buildings;

/// <summary>
/// One picture for every wall in town, a row for each <see cref="FacadeStyle"/>. Plaster is painted white and takes the colour of
/// its building; frames, shutters and glass keep their own. The shop fronts, which one walks right up to, are drawn at twice the
/// size of the rest, each bay in a square of its own.
/// </summary>
public static class Facades
{
    /// <summary>How many ordinary rows the shop fronts take: two rows of two bays, each bay twice as large.</summary>
    private const int ShopRows = 4;

    private const int RowCount = (int)FacadeStyle.RoofTiles + ShopRows;

    private static readonly Lazy<Material> Painted = new(Paint);

    public static Material Material => Painted.Value;

    /// <summary>The texture position a number of bays along a row and a fraction of the way up it.</summary>
    public static Vector2 Uv(FacadeStyle style, float bays, float up) =>
        new(bays / FacadeBay.PerRow, (FirstRow(style) + float.Lerp(0.99f, 0.01f, up)) / RowCount);

    /// <summary>The texture position in one bay of the shop fronts, a fraction of the way across it and up it.</summary>
    public static Vector2 ShopUv(int bay, float across, float up)
    {
        Rect cell = ShopCell(bay % FacadeBay.PerRow);
        return new Vector2(cell.X + cell.Width * float.Lerp(0.01f, 0.99f, across), cell.Y + cell.Height * float.Lerp(0.99f, 0.01f, up))
            / new Vector2(Width, FacadeBay.Pixels * RowCount) + new Vector2(0, (float)FirstRow(FacadeStyle.Shop) / RowCount);
    }

    private const int Width = FacadeBay.PerRow * FacadeBay.Pixels;

    private static int FirstRow(FacadeStyle style) => (int)style + (style > FacadeStyle.Shop ? ShopRows - 1 : 0);

    /// <summary>Where a shop front's bay lies in its rows of the picture, in pixels from their top left.</summary>
    private static Rect ShopCell(int bay) => new(bay % 2 * 2 * FacadeBay.Pixels, bay / 2 * 2 * FacadeBay.Pixels, 2 * FacadeBay.Pixels, 2 * FacadeBay.Pixels);

    private static Material Paint()
    {
        uint[] pixels = new uint[Width * FacadeBay.Pixels * RowCount];
        Parallel.For(0, (int)FacadeStyle.RoofTiles + 1, row =>
        {
            var style = (FacadeStyle)row;
            bool shop = style == FacadeStyle.Shop;
            var painter = new Painter(Width, FacadeBay.Pixels * (shop ? ShopRows : 1), Rgba.White) { Replaces = true };
            for (int bay = 0; bay < FacadeBay.PerRow; bay++)
            {
                Rect cell = shop ? ShopCell(bay) : new(bay * FacadeBay.Pixels, 0, FacadeBay.Pixels, FacadeBay.Pixels);
                FacadeDesigns.Draw(style, new FacadeBay(painter, bay, cell));
            }

            // Plaster, brick and paint are never one even colour from close up: blotches half a metre across, with a fine grain in them.
            painter.Mottle(0.07f, FacadeBay.Pixels / 6, row).Mottle(0.04f, 3, row + 100);
            painter.ToTexture().Pixels.CopyTo(pixels.AsSpan(FirstRow(style) * Width * FacadeBay.Pixels));
        });
        return new Material { Texture = new Texture(Width, FacadeBay.Pixels * RowCount, pixels), GlossFromAlpha = true, HardEdged = true };
    }
}
