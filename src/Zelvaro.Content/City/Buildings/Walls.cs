using Zelvaro.Content.City.Layout;

namespace Zelvaro.Content.City.Buildings;

/// <summary>Storeys and mouldings wrapped round a ground plan, which runs anticlockwise as <see cref="Outlines.Rectangle"/> does.</summary>
public static class Walls
{
    public const float Storey = 3.3f, GroundFloor = 4.4f;

    private const float BayWidth = 3.3f;

    public static int BaysIn(float length) => Math.Max(Scalar.Round(length / BayWidth), 1);

    /// <summary>Clads storeys, and returns the site on top of them. They are not solid.</summary>
    public static Site Storeys(this Site site, Vector2[] plan, FacadeStyle style, Paint paint, int count = 1, float height = Storey)
    {
        var model = new Model();
        for (int storey = 0; storey < count; storey++)
        {
            for (int side = 0; side < plan.Length; side++)
            {
                int shift = storey == 0 ? 0 : site.Random.Integer(0, FacadeBay.PerRow);
                AddStrip(model, plan[side], plan[(side + 1) % plan.Length], storey * height, height, style, paint, shift);
            }
        }

        return site.Clad(model).Up(count * height);
    }

    /// <summary>One storey of one wall that faces +z.</summary>
    public static Model Strip(FacadeStyle style, Paint paint, float width, float height)
    {
        var model = new Model();
        AddStrip(model, new(width / 2, 0), new(-width / 2, 0), 0, height, style, paint, 0);
        return model;
    }

    /// <summary>A profile of (metres out from the wall, height) points, drawn from the bottom up and carried round a plan.</summary>
    public static Model Moulding(Paint paint, Vector2[] plan, params (float Out, float Y)[] profile)
    {
        var model = new Model();
        Vector3[][] rings = Array.ConvertAll(profile, point => Outlines.Inset(plan, -point.Out).AtY(point.Y));
        for (int ring = 1; ring < rings.Length; ring++)
        {
            for (int side = 0; side < plan.Length; side++)
            {
                int next = (side + 1) % plan.Length;
                model.Add(Shapes.Quad(paint, rings[ring][side], rings[ring][next], rings[ring - 1][next], rings[ring - 1][side]));
            }
        }

        return model;
    }

    /// <summary>A ledge between two storeys.</summary>
    public static Site Ledge(this Site site, Vector2[] plan, Paint paint) =>
        site.Trim(Moulding(paint, plan, (0, -0.2f), (0.16f, -0.1f), (0.16f, 0.1f), (0, 0.14f)));

    /// <summary>A level face over a convex plan.</summary>
    public static Model Deck(Paint paint, Vector2[] plan, float height = 0)
    {
        var model = new Model();
        model.AddFace([.. plan.AtY(height).Select(corner => paint.At(corner, Vector3.Up))]);
        return model;
    }

    /// <summary>A regular polygon that runs the way walls need.</summary>
    public static Vector2[] RoundPlan(float radius, int sides) => [.. Enumerable.Reverse(Outlines.Circle(radius, sides))];

    private static void AddStrip(Model model, Vector2 from, Vector2 to, float y, float height, FacadeStyle style, Paint paint, int shift)
    {
        Vector3 normal = new Vector3(to.Y - from.Y, 0, from.X - to.X).Unit;
        int bays = BaysIn(Vector2.Distance(from, to)), end = shift + bays;
        if (style == FacadeStyle.Shop)
        {
            // Each bay of a shop front has a square of the picture to itself, so each needs a face of its own.
            for (int bay = 0; bay < bays; bay++)
            {
                Vector2 left = Vector2.Lerp(from, to, (float)bay / bays), right = Vector2.Lerp(from, to, (bay + 1f) / bays);
                model.AddFace(
                    paint.At(left.AtHeight(y), normal, Facades.ShopUv(shift + bay, 0, 0)),
                    paint.At(left.AtHeight(y + height), normal, Facades.ShopUv(shift + bay, 0, 1)),
                    paint.At(right.AtHeight(y + height), normal, Facades.ShopUv(shift + bay, 1, 1)),
                    paint.At(right.AtHeight(y), normal, Facades.ShopUv(shift + bay, 1, 0)));
            }

            return;
        }

        model.AddFace(
            paint.At(from.AtHeight(y), normal, Facades.Uv(style, shift, 0)),
            paint.At(from.AtHeight(y + height), normal, Facades.Uv(style, shift, 1)),
            paint.At(to.AtHeight(y + height), normal, Facades.Uv(style, end, 1)),
            paint.At(to.AtHeight(y), normal, Facades.Uv(style, end, 0)));
    }
}
