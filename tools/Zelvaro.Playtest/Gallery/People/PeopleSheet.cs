/*
 * Supplies the sheets of people with a hero in the studio, two framing boxes and strips of clip
 * poses. ShowHero leaves the animator running, for sheets that drive its states. ClipStrips
 * switches it off and shows clips directly at chosen fractions.
 */
using Zelvaro.Content.People;
using Zelvaro.Content.People.Clips;
using Zelvaro.Engine.Animation;

namespace Zelvaro.Playtest.Gallery.People;

/// <summary>What the sheets of people and their clips share.</summary>
public abstract class PeopleSheet : GallerySheet
{
    /// <summary>
    /// Reaches from the floor to about 1.85 m.
    /// </summary>
    protected static Box3 WholeBody => Box3.Around(new Vector3(0, 0.93f, 0), new Vector3(0.6f, 1.85f, 0.3f));

    protected static Box3 Bust => Box3.Around(new Vector3(0, 1.7f, 0), new Vector3(0.3f, 0.5f, 0.2f));

    protected HeroBody ShowHero()
    {
        var root = new SceneObject("Hero");
        HeroBody hero = Humans.FitHero(root);
        Studio(scene => scene.Add(root));
        return hero;
    }

    /// <summary>A strip of poses for every clip of the states that pass a test, leaving out the variants for turning.</summary>
    protected void ClipStrips(Func<string, bool> ofState, int poses, float yaw)
    {
        // States can share clips, hence Distinct. False sorts before true, so the held clips come
        // last.
        Clip[] clips = [.. HumanGraph.Graph.States.Where(state => ofState(state.Path.Text)).SelectMany(state => state.Motion?.Clips ?? [])
            .Where(clip => !clip.Name.Contains("Turning") && !clip.Name.EndsWith("mirrored")).Distinct().OrderBy(IsHeld)];

        var root = new SceneObject("Hero");
        HumanBody body = Humans.FitHero(root).Body;
        // Otherwise the animator would pose the same body as the clip player.
        body.Animator.Enabled = false;
        ClipPlayer player = root.Add(new ClipPlayer(clips));
        Studio(scene => scene.Add(root));
        Cell = new Vector2(1920 / poses, 250);
        foreach (Clip clip in clips)
        {
            // A held clip hardly needs a full strip, so it gets two pictures, from yaw 50 and 150.
            int count = IsHeld(clip) ? 2 : poses;
            for (int pose = 0; pose < count; pose++)
            {
                // A loop leaves out its end, which equals its start: ten poses run from 0 to 0.9.
                // Other clips run from 0 to 1 and need at least two poses.
                float fraction = (float)pose / (clip.Loops ? count : count - 1);
                player.Show(clip, fraction);
                World.RunFrame();
                // Follows the hips sideways but keeps a fixed height, so that jumps and falls stay
                // visible.
                Vector3 middle = body[Bone.Hips].Position with { Y = 0.95f };
                Frame(Box3.Around(middle, WholeBody.Size), IsHeld(clip) ? 50 + 100 * pose : yaw, pitch: 6, zoom: 0.9f);
                Shot(pose == 0 ? clip.Name : $"{fraction * clip.Length:0.##} s");
            }
        }
    }

    private static bool IsHeld(Clip clip) => clip.Loops && clip.Travel == default;
}
