using Zelvaro.Content.City.Layout;

namespace Zelvaro.Content.City.Buildings;

/// <summary>Lettered boards and awnings. They hang on a wall at z = 0 and face +z.</summary>
public static class Signs
{
    /// <summary>A board centred on the origin, with lit letters.</summary>
    public static Model Board(string text, uint board, uint letters, float width, float height) => new()
    {
        Shapes.Box(board, width, height, 0.24f).At(0, 0, 0.12f),
        Lettering.Line(Paint.Glowing(letters, 0.6f), text, height * 0.62f, width - height * 0.6f).At(0, 0, 0.27f),
    };

    /// <summary>A board on legs, to be read from both sides and from far away.</summary>
    public static Model Hoarding(string text, uint board, uint letters, float width, float height) => new()
    {
        Board(text, board, letters, width, height).At(0, 1 + height / 2, 0).AndTurned(180),
        Shapes.Block(Palette.Iron, 0.2f, 1, 0.2f).Row(3, new(width * 0.4f, 0, 0)),
    };

    /// <summary>How far a board and its letters stand out from the wall.</summary>
    public const float BoardDepth = 0.32f;

    /// <summary>
    /// Hangs a board at a site, with the room that it takes up solid to the camera, so that a camera behind a climber does not end
    /// up inside it or tucked beneath it. Boards that must be read from across the town go with the building's shell.
    /// </summary>
    public static Site Sign(this Site site, string text, uint board, uint letters, float width, float height, bool farSeen = false)
    {
        Model model = Board(text, board, letters, width, height);
        float x = width / 2;
        Vector2[] plan = [new(x, BoardDepth), new(-x, BoardDepth), new(-x, 0), new(x, 0)];
        return (farSeen ? site.Add(model) : site.Trim(model)).Canopy(plan, [.. plan.AtY(-height / 2), .. plan.AtY(height / 2)]);
    }

    /// <summary>How far an awning reaches out from the wall, how far it falls over that, and the depth of its valance.</summary>
    public const float AwningReach = 1.6f, AwningDrop = 0.55f, AwningValance = 0.22f;

    /// <summary>How wide the sewn panels of a plain awning are, as seen from under it.</summary>
    private const float UndersidePanelMetres = 1.2f;

    /// <summary>At the wall an awning is a mere edge; the room that it takes up is given this much depth there.</summary>
    private const float AwningUnderside = 0.2f;

    /// <summary>A sloping awning with a valance, hung from the origin.</summary>
    public static Model Awning(uint color, uint stripe, float width)
    {
        const float Reach = AwningReach, Drop = AwningDrop, Valance = AwningValance;
        int stripes = color == stripe ? 1 : Scalar.Round(width / 1.1f) * 2 + 1;
        var model = new Model();
        for (int i = 0; i < stripes; i++)
        {
            float left = width / 2 - width * i / stripes, right = left - width / stripes;
            Paint paint = i % 2 == 0 ? color : stripe;
            model.Add(Shapes.Quad(paint, new(left, 0, 0), new(right, 0, 0), new(right, -Drop, Reach), new(left, -Drop, Reach)));
            model.Add(Shapes.Panel(paint, left - right, Valance).At((left + right) / 2, -Drop - Valance / 2, Reach));
        }

        // Seen from under it, the cloth shows its stripes, or its seams where it has none, and darkens towards the wall.
        int panels = stripes > 1 ? stripes : Math.Max(Scalar.Round(width / UndersidePanelMetres), 1);
        for (int i = 0; i < panels; i++)
        {
            float left = width / 2 - width * i / panels, right = left - width / panels;
            Paint paint = stripes > 1 ? (i % 2 == 0 ? color : stripe) : ((Paint)color).Darker(i % 2 * 0.1f);
            model.Add(Shapes.Quad(paint, new(right, 0, 0), new(left, 0, 0), new(left, -Drop - Valance, Reach), new(right, -Drop - Valance, Reach))
                .Painted(point => point.Z > Reach / 2 ? paint.Lighter(0.12f) : paint.Darker(0.3f)));
        }

        float x = width / 2;
        model.Add(Shapes.Polygon(color, new(x, 0, 0), new(x, -Drop - Valance, Reach), new(x, -Drop, Reach)).AndMirrored());
        return model;
    }

    /// <summary>Hangs an awning at a site, with the room that it takes up solid to the camera, so that the view does not cut through it.</summary>
    public static Site Awning(this Site site, Model awning, float width)
    {
        float x = width / 2;
        Vector2[] plan = [new(x, AwningReach), new(-x, AwningReach), new(-x, 0), new(x, 0)];
        Vector3[] hull =
        [
            .. plan.AtY(0),
            .. ((Vector2[])[new(x, 0), new(-x, 0)]).AtY(-AwningUnderside),
            .. ((Vector2[])[new(x, AwningReach), new(-x, AwningReach)]).AtY(-AwningDrop - AwningValance),
        ];
        return site.Trim(awning).Canopy(plan, hull);
    }

    /// <summary>A pennant on a pole that stands on the origin.</summary>
    public static Model Flag(uint color, float height) => new()
    {
        Shapes.Cone(Palette.Chalk, 0.08f, 0.04f, height, 5),
        Model.Repeat(4, i => Shapes.Quad(color, Wave(i, 1), Wave(i + 1, 1), Wave(i + 1, -1), Wave(i, -1))).TwoSided().At(0, height - 0.6f, 0),
    };

    private static Vector3 Wave(int fold, int edge) => new(0.6f * fold, edge * (0.55f - 0.125f * fold) - 0.05f * fold, fold % 2 * 0.2f);
}
