using Zelvaro.Content.City.Layout;

namespace Zelvaro.Content.City.Buildings;

/// <summary>The sheds and containers of the harbour quarter.</summary>
public static class Warehouse
{
    public const float ContainerWidth = 2.5f, ContainerLength = 12;

    private const float ContainerHeight = 2.6f;

    /// <summary>Builds a shed behind its front, and returns the middle of its roof.</summary>
    public static Site Build(Site front, float width, float depth, string name, uint color)
    {
        Vector2[] plan = Outlines.Rectangle(width, depth);
        Site site = front.At(0, -depth / 2);
        int doors = (int)(width / 9);
        front.Trim(RollerDoor(Palette.Steel, 5, 4).Row(doors, new(width / doors, 0, 0)));
        front.Up(8.9f).Sign(name, Palette.Cream, Palette.Iron, width * 0.6f, 1.7f, farSeen: true);
        site.Storeys(plan, FacadeStyle.Corrugated, Palette.Stone, height: 1.2f).Storeys(plan, FacadeStyle.Corrugated, color)
            .Storeys(plan, FacadeStyle.Workshop, color).Storeys(plan, FacadeStyle.Corrugated, color, height: 2.4f);
        return site.Wall(width, 10.2f, depth).Up(10.2f).HippedRoof(width, depth, Palette.Mist, chimney: false);
    }

    /// <summary>A closed door in a frame, standing against a wall.</summary>
    public static Model RollerDoor(uint color, float width, float height) => new()
    {
        Shapes.Block(Palette.Chalk, width + 0.6f, height + 0.3f, 0.16f),
        Shapes.Panel(((Paint)color).Darker(0.3f), width, height).At(0, height / 2, 0.1f),
        Shapes.Panel(color, width, height / 8 - 0.06f).Row(8, new(0, height / 8, 0)).At(0, height / 2, 0.12f),
    };

    /// <summary>Rows of containers side by side, stacked to uneven heights. Returns the top of the last stack.</summary>
    public static Site StackContainers(Site site, int rows, int highest)
    {
        Vector2[] plan = Outlines.Rectangle(ContainerWidth - 0.08f, ContainerLength);
        Site top = site;
        for (int row = 0; row < rows; row++)
        {
            int count = site.Random.Integer(1, highest + 1);
            top = site.At((row - (rows - 1) / 2f) * ContainerWidth, 0).Wall(ContainerWidth, count * ContainerHeight, ContainerLength);
            for (int level = 0; level < count; level++)
            {
                uint color = site.Random.Pick(Palette.Brights);
                top = top.Storeys(plan, FacadeStyle.Corrugated, color, height: ContainerHeight).Add(Walls.Deck(((Paint)color).Lighter(0.1f), plan));
            }
        }

        return top;
    }
}
