/*
 * Draws strips of eight poses for hero clips whose state path contains one of the listed words.
 */
namespace Zelvaro.Playtest.Gallery.People;

public sealed class ClipsActionSheet : PeopleSheet
{
    private static readonly string[] States = ["Landing", "Punch", "Kick", "StandUp", "Climb", "Rope", "Rescue"];

    protected override void Draw() => ClipStrips(state => States.Any(state.Contains), poses: 8, yaw: 65);
}
