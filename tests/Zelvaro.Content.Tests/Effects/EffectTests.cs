/*
 * Spawns the effects found by reflection and watches them until the passing ones have expired. An
 * effect counts as shown if it has a mesh, or if one of its quad visuals writes something within
 * the first 20 frames.
 */
using Zelvaro.Content.Effects;
using Zelvaro.Engine.Graphics;

namespace Zelvaro.Content.Tests.Effects;

public class EffectTests : WorldTest
{
    [Fact]
    public void Every_effect_shows_something_and_the_passing_ones_remove_themselves()
    {
        // Reads the Template properties of the types in the namespace of Impacts, so a new effect
        // there is tested without being listed. GetValue gets no instance, which requires those
        // properties to be static.
        SceneObject[] effects =
        [
            .. typeof(Impacts).Assembly.GetTypes()
                .Where(type => type.Namespace == typeof(Impacts).Namespace)
                .SelectMany(type => type.GetProperties())
                .Where(property => property.PropertyType == typeof(Template))
                .Select(property => ((Template)property.GetValue(null)!).Spawn(Pose.Identity)),
        ];
        SceneObject[] passing = [.. effects.Where(effect => effect.Get<Expiry>() is not null)];
        HashSet<SceneObject> shown = [.. effects.Where(effect => effect.Get<MeshVisual>() is not null)];

        for (int frame = 0; frame < 20; frame++)
        {
            RunFrames();
            shown.UnionWith(effects.Where(effect => effect.IsAlive() && effect.GetAllBelow<QuadVisual>().Any(WritesSoundQuads)));
        }

        Assert.Empty(effects.Except(shown));
        RunSeconds(21);
        // Fails both for a passing effect that stays and for a lasting one that vanishes.
        Assert.Equal(passing, effects.Where(effect => !effect.IsAlive()));
    }

    /// <summary>
    /// Besides reporting whether quads came out, it fails the test on a corner that is not finite.
    /// </summary>
    private static bool WritesSoundQuads(QuadVisual visual)
    {
        var quads = new QuadList();
        visual.WriteQuads(quads, new Pose(new Vector3(3, 2, -30)));
        Assert.All(quads.Corners.ToArray(), corner => Assert.True(corner.Position.Finite, visual.ToString()));
        return quads.Count > 0;
    }
}
