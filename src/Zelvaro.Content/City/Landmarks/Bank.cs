/*
 * Builds the bank behind its front line, with a row of columns and a sign before it, and sets a
 * cash machine with a marked place for its user at one end.
 */
using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Layout;

namespace Zelvaro.Content.City.Landmarks;

/// <summary>A columned front with the cash machine beside its door.</summary>
internal static class Bank
{
    public const float Width = 20;

    /// <summary>
    /// Must equal the storeys built below, one ground floor and two more, so that the columns end
    /// where the chalk block above them begins.
    /// </summary>
    private const float Depth = 15, Columns = Walls.GroundFloor + 2 * Walls.Storey;

    public static void Build(Site front)
    {
        Vector2[] plan = Outlines.Rectangle(Width, Depth);
        front.At(0, -Depth / 2).Wall(Width, Columns + 1.8f, Depth).Storeys(plan, FacadeStyle.Arcade, Palette.Stone, height: Walls.GroundFloor)
            .Storeys(plan, FacadeStyle.Arches, Palette.Cream, 2).Add(Shapes.Block(Palette.Chalk, Width + 0.4f, 1.75f, Depth + 0.9f)).Up(1.8f)
            .FlatRoof(plan, Palette.Chalk, 0.8f).Cupola(4, Palette.Cream, Palette.Ochre);
        front.Add(Shapes.Lathe(Palette.Chalk, 8, (0.6f, 0), (0.6f, 0.5f), (0.42f, 0.7f), (0.36f, Columns - 0.6f), (0.6f, Columns)).Row(5, new(Width / 6, 0, 0)));
        front.At(0, 0.45f).Up(Columns + 0.8f).Sign("BANK", Palette.Navy, Palette.Yellow, 7, 1.4f, farSeen: true);

        // At x = 8.3 the machine's near edge is at 7.45, just clear of the last column, which ends
        // at 6.67 + 0.6 = 7.27.
        Site machine = front.At(Width / 2 - 1.7f, 0.35f).Obstacle(1.7f, 2.3f, 0.7f).Trim(Machine());
        machine.Up(2.7f).Add(Signs.Board("$ ATM", Palette.Accent, Palette.Iron, 2.4f, 0.8f).At(0, 0, 0.2f));
        // The user's place is turned to face the machine, so -2 leads further away from it; the
        // reserved area keeps the approach open.
        machine.At(0, 1.2f, 180).Mark(PlaceKind.Atm).At(0, -2).Reserve(4, 5);
    }

    private static Model Machine() => new()
    {
        Shapes.Block(Paint.Glossy(Palette.Navy, 0.4f), 1.7f, 2.3f, 0.7f, 0.06f),
        Shapes.Box(Paint.Glossy(Palette.Steel, 0.5f), 1.2f, 1.2f, 0.06f).At(0, 1.4f, 0.35f),
        Shapes.Panel(Paint.Glowing(0x7FE0D0), 0.6f, 0.45f).At(0.15f, 1.62f, 0.39f),
        Shapes.Panel(Palette.Iron, 0.22f, 0.04f).Row(2, new(0, 0.2f, 0)).At(-0.38f, 1.6f, 0.39f),
        Shapes.Box(Palette.Iron, 0.9f, 0.06f, 0.3f).Turned(pitch: 20).At(0, 1.15f, 0.48f),
        Shapes.Panel(Paint.Glowing(Palette.Accent), 0.5f, 0.05f).At(0, 0.92f, 0.39f),
    };
}
