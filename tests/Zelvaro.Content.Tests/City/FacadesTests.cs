/*
 * Checks the texture coordinates that Facades hands out, by collecting one named rectangle for
 * each wall style and shop bay and comparing them pairwise.
 */
using Zelvaro.Content.City.Buildings;

namespace Zelvaro.Content.Tests.City;

public sealed class FacadesTests
{
    /// <summary>A wall that reached into a neighbour's part of the picture would show another style's windows along one edge.</summary>
    [Fact]
    public void Every_wall_style_and_every_bay_of_a_shop_front_draws_on_a_part_of_the_picture_of_its_own()
    {
        var parts = new List<(string Name, Rect Area)>();
        foreach (FacadeStyle style in Enum.GetValues<FacadeStyle>().Where(style => style != FacadeStyle.Shop))
        {
            parts.Add((style.ToString(), Rect.Between(Facades.Uv(style, 0, 1), Facades.Uv(style, 4, 0))));
        }

        for (int bay = 0; bay < 4; bay++)
        {
            // Shop fronts repeat after four bays, so bays 0 to 3 cover the whole pattern.
            Assert.Equal(Facades.ShopUv(bay, 0, 1), Facades.ShopUv(bay + 4, 0, 1));
            parts.Add(($"shop bay {bay}", Rect.Between(Facades.ShopUv(bay, 0, 1), Facades.ShopUv(bay, 1, 0))));
        }

        Assert.All(parts, part => Assert.True(part.Area is { X: >= 0, Y: >= 0, Width: > 0, Height: > 0, Max: { X: <= 1, Y: <= 1 } }, part.Name));
        // The name takes part in the comparison, so two styles given the same rectangle still
        // differ and fail.
        Assert.All(parts, part => Assert.DoesNotContain(parts, other => other != part && other.Area.Overlaps(part.Area)));
    }
}
