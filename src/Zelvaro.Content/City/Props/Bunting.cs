/*
 * Makes a string of pennants as one model, walking along the span flag by flag and taking each
 * point from the same sagging curve.
 */
namespace Zelvaro.Content.City.Props;

/// <summary>Strings of pennants.</summary>
public static class Bunting
{
    /// <summary>A sagging string along x, hung from two points level with the origin.</summary>
    public static Model Across(float span)
    {
        // A span of 4.5 m gives 5 flags. One that rounds to 0 gives an empty model, as the loop
        // never runs.
        int flags = Scalar.Round(span / 0.9f);
        var model = new Model();
        for (int i = 0; i < flags; i++)
        {
            Vector3 from = Hanging(i), to = Hanging(i + 0.65f), next = Hanging(i + 1);
            uint color = i % 4 == 3 ? Palette.Chalk : ((uint[])[Palette.Red, Palette.Yellow, Palette.Lagoon])[i % 4];
            Paint paint = Paint.Glowing(color, 0.3f);
            model.AddFace(Corner(paint, from), Corner(paint, to), Corner(paint, (from + to) / 2 + Vector3.Down * 0.65f));
            model.AddFace(Corner(Palette.Chalk, to), Corner(Palette.Chalk, next), Corner(Palette.Chalk, to + Vector3.Down * 0.05f));
        }

        return model.TwoSided();

        // A parabola that is level with the origin at flag 0 and at the last end, and lowest
        // midway, where it sags by 5% of the span: 0.5 m for 10 m.
        Vector3 Hanging(float flag) => new(span * (flag / flags - 0.5f), span * 0.2f * (flag / flags) * (flag / flags - 1), 0);
    }

    private static Vertex Corner(Paint paint, Vector3 at) => paint.At(at, Vector3.Forward);
}
