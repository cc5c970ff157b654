namespace Zelvaro.Content.People.Clips;

/// <summary>A smooth line through timed values that never swings past them: it flows through a key on the way, and rests on a turn.</summary>
internal sealed class Curve(params IReadOnlyList<(float Time, Vector3 Value)> keys)
{
    public Vector3 At(float time)
    {
        int to = 1;
        while (to < keys.Count - 1 && keys[to].Time < time)
        {
            to++;
        }

        var (start, end) = (keys[to - 1], keys[to]);
        float t = Scalar.Unmix(start.Time, end.Time, time), left = 1 - t;
        Vector3 bend = (SlopeAt(to - 1) * left - SlopeAt(to) * t) * (t * left * (end.Time - start.Time));
        return Vector3.Lerp(start.Value, end.Value, Scalar.Ease(t)) + bend;
    }

    private static float Gentler(float before, float after) => before * after <= 0 ? 0 : 2 * before * after / (before + after);

    private Vector3 SlopeAt(int key)
    {
        if (key == 0 || key == keys.Count - 1)
        {
            return Vector3.Zero;
        }

        var (before, after) = (SlopeAfter(key - 1), SlopeAfter(key));
        return new Vector3(Gentler(before.X, after.X), Gentler(before.Y, after.Y), Gentler(before.Z, after.Z));
    }

    private Vector3 SlopeAfter(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
