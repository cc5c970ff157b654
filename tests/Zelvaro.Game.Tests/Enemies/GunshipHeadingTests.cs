/*
 * Checks how far a gunship following a straight spline turns its nose toward the player. The yaw
 * follows the bearing up to 90 degrees to either side, and a player 400 metres off leaves the nose
 * along the path.
 */
using App.Enemies;
using Zelvaro.Engine.Navigation;

namespace App.Tests.Enemies;

public class GunshipHeadingTests : WorldTest
{
    /// <summary>The gunship flies north along x = 0; the player stands at a bearing from it, near or far.</summary>
    [Theory]
    [InlineData(30, 60, 30)]
    [InlineData(-20, 60, -20)]
    [InlineData(75, 60, 75)]
    [InlineData(120, 60, 90)]
    [InlineData(-150, 60, -90)]
    [InlineData(90, 400, 0)]
    public void The_nose_turns_toward_the_player_as_far_as_the_gunship_can_crab(float bearing, float metres, float expectedYaw)
    {
        SceneObject gunship = null!, player = null!;
        World.Scenes.Open(SceneRecipe.Simple("sky", scene =>
        {
            player = scene.Add(new SceneObject("Hero") { Tag = Tags.Player });
            gunship = scene.Add("Gunship", new Vector3(0, 38, 0));
            gunship.Add(new SplineFollower(new Spline([new(0, 38, 0), new(0, 38, 1000)], closed: false)) { Speed = 1 });
            gunship.Add<GunshipHeading>();
        }));

        for (int frame = 0; frame < 300; frame++)
        {
            Vector3 at = gunship.Transform.Position with { Y = 0 };
            // The player is moved along each frame, so bearing and ground distance stay constant
            // while the nose has 300 frames to settle.
            player.Transform.Position = at + Quaternion.FromAngles(0, bearing, 0) * Vector3.Forward * metres;
            RunFrames();
        }

        // The signed angle from 0 turns a yaw of 340 into -20, which the range can compare.
        Assert.InRange(Scalar.AngleFromTo(0, gunship.Transform.Angles.Y), expectedYaw - 1, expectedYaw + 1);
    }
}
