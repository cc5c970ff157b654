using Zelvaro.Engine.Animation;

namespace Zelvaro.Content.WeaponRange;

/// <summary>How the weapon rides in the hands: it breathes at rest, bobs with each step and swings wider at a run.</summary>
public static class WeaponBob
{
    private static readonly Lazy<MotionGraph> Built = new(Build);

    public static MotionGraph Graph => Built.Value;

    private static MotionGraph Build()
    {
        var graph = new MotionGraph();
        Parameter speed = graph.Number("speed");
        graph.Flag("grounded", true);
        graph.Flag("jump");
        MotionLayer layer = graph.Layer("Base Layer");
        layer.State("Move", new MotionBlend(speed, (0, Step("breathe", 3, 0.002f, 0.003f)), (4, Step("walk", 0.5f, 0.012f, 0.008f)),
            (8, Step("run", 0.36f, 0.026f, 0.018f))));
        return graph;
    }

    /// <summary>A figure of eight, one loop for two steps.</summary>
    private static Clip Step(string name, float seconds, float across, float down) => new KeyPoses(name)
        .At(seconds / 4).Move(ClipTrack.Self, across, -down, 0).Turn(ClipTrack.Self, 0, 0, -60 * across)
        .At(seconds / 2).Move(ClipTrack.Self, 0, 0, 0).Turn(ClipTrack.Self, 0, 0, 0)
        .At(3 * seconds / 4).Move(ClipTrack.Self, -across, -down, 0).Turn(ClipTrack.Self, 0, 0, 60 * across)
        .At(seconds).Rest()
        .Looped();
}
