using Zelvaro.Content.City.Layout;

namespace Zelvaro.Content.City;

/// <summary>The water round the island: surf at the shore, then shallows, then deep blue out to the haze.</summary>
public static class Sea
{
    private static readonly (float Metres, uint Color, float Gloss)[] Bands =
    [
        (-1.5f, 0xFFFFFF, 0.2f), (0.7f, 0xF4FBF6, 0.3f), (1.3f, 0x9FE0D2, 0.8f), (4.2f, 0x74D4CA, 0.9f), (4.7f, 0xD5F3EA, 0.5f), (5.6f, 0x66CEC8, 0.9f),
        (20, 0x2FAABB, 0.9f), (70, 0x1C7DA8, 0.9f), (1700, 0x1A6A9E, 0.9f),
    ];

    public static Material Material { get; } = new() { Ripples = 1 };

    public static Mesh Mesh => field ??= Build();

    private static Mesh Build()
    {
        var model = new Model();
        for (int corner = 0; corner < Coast.Count; corner++)
        {
            for (int band = 1; band < Bands.Length; band++)
            {
                model.AddFace(At(corner, band - 1), At(corner + 1, band - 1), At(corner + 1, band), At(corner, band));
            }
        }

        return model.ToMesh();
    }

    private static Vertex At(int corner, int band)
    {
        // No surf breaks on the quay, where the water is deep at once.
        (_, uint color, float gloss) = Bands[Coast.IsQuay(corner) ? Math.Max(band, Bands.Length - 3) : band];
        float metres = Bands[band].Metres * (Bands[band].Metres > 10 ? 1 : 0.7f + 0.6f * Noise.Cell(corner % Coast.Count, band / 3));
        return Paint.Glossy(color, gloss).At(Coast.ShoreAt(corner, 1) + Coast.Outward(corner).AtHeight(0) * metres, Vector3.Up);
    }
}
