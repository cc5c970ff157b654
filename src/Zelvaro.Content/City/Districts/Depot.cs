/*
 * Paves one block, sets sheds and container stacks round it, and strews crates and drums over the
 * yard in between. The flag gives two variants: it picks the names of two sheds and the colours of
 * all three, and decides whether the south-east corner gets a garage or one more stack.
 */
using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Landmarks;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;

namespace Zelvaro.Content.City.Districts;

/// <summary>A block of sheds and container stacks behind the harbour.</summary>
internal static class Depot
{
    public static void Build(Site middle, string trade, bool withGarage)
    {
        const float Line = Block.BuildingLine;
        middle.Pave(Terrain.Concrete, 2 * Line, 2 * Line);
        Warehouse.Build(middle.At(-Line, 10, 270), 44, 20, trade, withGarage ? Palette.Teal : Palette.Brick).Mark(PlaceKind.Bitcoin);
        Warehouse.Build(middle.At(14, Line), 36, 18, withGarage ? "COLD STORE" : "BOATYARD", withGarage ? Palette.Ochre : Palette.Slate);
        Warehouse.Build(middle.At(-18, -Line, 180), 28, 14, withGarage ? "CUSTOMS" : "SAILS", withGarage ? Palette.Terracotta : Palette.Teal);
        Warehouse.StackContainers(middle.At(4, -24), 3, 2);
        Warehouse.StackContainers(middle.At(25, 3, 90), 3, 3);
        if (withGarage)
        {
            Garage.Build(middle.At(Line, -22, 90));
        }
        else
        {
            Warehouse.StackContainers(middle.At(24, -24), 4, 2);
        }

        for (int i = 0; i < 10; i++)
        {
            // The position is drawn from the site's random stream, x before z, so a change in the
            // number of passes shifts whatever is drawn from it later.
            middle.At(middle.Random.Between(-9, 16), middle.Random.Between(-14, 11), 37 * i).Furnish(i % 2 == 0 ? Furniture.Crates : Furniture.Drums);
        }
    }
}
