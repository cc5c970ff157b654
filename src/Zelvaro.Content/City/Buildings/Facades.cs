namespace Zelvaro.Content.City.Buildings;

/// <summary>
/// One picture for every wall in town, a row for each <see cref="FacadeStyle"/>. Plaster is painted white and takes the colour of
/// its building; frames, shutters and glass keep their own.
/// </summary>
public static class Facades
{
    private const int RowCount = (int)FacadeStyle.RoofTiles + 1;

    private static readonly Lazy<Material> Painted = new(Paint);

    public static Material Material => Painted.Value;

    /// <summary>The texture position a number of bays along a row and a fraction of the way up it.</summary>
    public static Vector2 Uv(FacadeStyle style, float bays, float up) =>
        new(bays / FacadeBay.PerRow, ((int)style + float.Lerp(0.99f, 0.01f, up)) / RowCount);

    private static Material Paint()
    {
        const int Width = FacadeBay.PerRow * FacadeBay.Pixels;
        uint[] pixels = new uint[Width * FacadeBay.Pixels * RowCount];
        Parallel.For(0, RowCount, row =>
        {
            var painter = new Painter(Width, FacadeBay.Pixels, Rgba.White) { Replaces = true };
            for (int bay = 0; bay < FacadeBay.PerRow; bay++)
            {
                FacadeDesigns.Draw((FacadeStyle)row, new FacadeBay(painter, bay));
            }

            painter.ToTexture().Pixels.CopyTo(pixels.AsSpan(row * Width * FacadeBay.Pixels));
        });
        return new Material { Texture = new Texture(Width, FacadeBay.Pixels * RowCount, pixels), GlossFromAlpha = true, HardEdged = true };
    }
}
