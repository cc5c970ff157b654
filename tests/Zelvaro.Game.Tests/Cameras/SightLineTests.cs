using App.Cameras;
using Zelvaro.Engine.Physics;

namespace App.Tests.Cameras;

public class SightLineTests : WorldTest
{
    /// <summary>
    /// A wall with its face at x = 0, and a ball a hair clear of it, as on the axis of a climber pressed to the wall: a way out over
    /// the shoulder, turned by the view a fraction of a degree into the wall, only grazes it.
    /// </summary>
    [Theory]
    [InlineData("a hair into the wall", -0.34f, 0.62f)]
    [InlineData("a little away from the wall", 5, 0.62f)]
    [InlineData("well into the wall", -30, 0)]
    public void A_way_along_a_wall_is_clear_and_one_into_it_stops(string way, float awayDegrees, float clear)
    {
        World.Scenes.Open(SceneRecipe.Simple("wall", scene => scene.Add("Wall", new Vector3(-5, 2, 0)).Add(new BoxVolume { Size = new(10, 4, 10) })));
        RunFrames();
        Vector3 from = new(0.2267f, 2, 0), along = Quaternion.FromYaw(awayDegrees) * Vector3.Forward * 0.62f;

        float found = new SightLine(LayerSet.All).Clear(from, along, 0.225f);

        Assert.True(MathF.Abs(found - clear) < 0.02f, $"{way}: clear for {found:0.000} m, not {clear}");
    }
}
