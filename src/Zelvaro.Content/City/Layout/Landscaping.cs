using Zelvaro.Content.City.Props;

namespace Zelvaro.Content.City.Layout;

/// <summary>Paths, driveways and planting.</summary>
public static class Landscaping
{
    /// <summary>Paves a way for vehicles from a building's front to the road, and keeps it open.</summary>
    public static Site Driveway(this Site front, float width, float setback = 0) =>
        front.At(0, (2 - setback) / 2).Pave(Terrain.Forecourt, width, setback + 2).At(0, 2).Reserve(width + 1, setback + 6);

    /// <summary>Plants an area at random, leaving each plant some room.</summary>
    public static void Scatter(this Site middle, float width, float depth, int attempts, float room, params Prop[] plants)
    {
        for (int i = 0; i < attempts; i++)
        {
            Site spot = middle.At(middle.Random.Spread(width / 2), middle.Random.Spread(depth / 2));
            if (spot.IsFree(room))
            {
                spot.Plant(middle.Random.Pick(plants));
            }
        }
    }

    /// <summary>Paves a rectangle and keeps plants and furniture off it.</summary>
    public static Site Path(this Site middle, Terrain terrain, float width, float length) => middle.Pave(terrain, width, length).Reserve(width, length);
}
