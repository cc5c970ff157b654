/*
 * Photographs the island from high viewpoints, then a flat map of it. CitySheet.Draw has already
 * built the island when it calls Tour, so the first views need no scene of their own; the map
 * pictures replace it with a scene that holds only the map. Each shot reads Cell when it is taken,
 * so the size is set before the views it is meant for.
 */
using Zelvaro.Content.City;
using Zelvaro.Engine.Graphics;

namespace Zelvaro.Playtest.Gallery;

public sealed class CityFromAboveSheet : CitySheet
{
    protected override void Tour()
    {
        Cell = new(960, 540);
        Scene.Shared.Set(Lighting.LateAfternoon with { HazeMetres = 2500 });
        World.Graphics.Quality.DetailBias = 30;
        View("the island", new(-230, 260, -520), new(0, -40, -40), far: 1800);
        // Later shots would inherit the thin haze and the raised detail bias, so both go back
        // before the closer views.
        Scene.Shared.Set(Lighting.LateAfternoon);
        World.Graphics.Quality.DetailBias = GraphicsQuality.FullDetailBias;
        View("the square", new(-40, 45, -70), new(5, 5, 10));
        Cell = new(640, 360);
        View("downtown", new(30, 85, 10), new(120, 25, 120));
        View("shopping streets", new(-50, 45, -235), new(30, 0, -140));
        View("houses", new(-235, 40, -235), new(-170, 0, -170));
        View("the park", new(-230, 55, -45), new(-175, 0, 45));
        View("the harbour", new(345, 50, -200), new(260, 5, -90));
        View("the beach", new(-90, 35, -340), new(10, 0, -265));

        Open(scene =>
        {
            SceneObject map = scene.Add("Map");
            map.Add(new MeshVisual(CityMap.Mesh, CityMap.Material));
            CityMap.AddBadges(map);
        });
        Cell = new(900, 900);
        // Looking exactly straight down would give the picture no heading; 0.01 towards +z
        // supplies one.
        Look(new(0, 10, 0), new(0, 0, 0.01f)).OrthographicSize = 380;
        Shot("the map");
        Look(new(0, 10, 0), new(0, 0, 0.01f)).OrthographicSize = 100;
        Shot("as close as the minimap");
    }
}
