/*
 * Draws ten-pose strips for states whose path ends in Grounded or Airborne.
 */
namespace Zelvaro.Playtest.Gallery.People;

public sealed class ClipsWalkingSheet : PeopleSheet
{
    protected override void Draw() => ClipStrips(state => state.EndsWith("Grounded") || state.EndsWith("Airborne"), poses: 10, yaw: 80);
}
