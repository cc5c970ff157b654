namespace Zelvaro.Engine.Animation;

/// <summary>Mixes the two motions whose stops lie on either side of a parameter's value. They play in step. Blends nest.</summary>
/// <param name="stops">In rising order.</param>
public sealed class MotionBlend(Parameter by, params (float At, Motion Motion)[] stops) : Motion
{
    private const float Negligible = 0.002f;

    public override IEnumerable<Clip> Clips => stops.SelectMany(static stop => stop.Motion.Clips);

    internal override void Weigh(float[] values, float weight, List<WeightedClip> result)
    {
        float value = values[by.Index];
        int upper = Math.Min(1, stops.Length - 1);
        while (upper < stops.Length - 1 && stops[upper].At < value)
        {
            upper++;
        }

        int lower = Math.Max(upper - 1, 0);
        float share = Scalar.Unmix(stops[lower].At, stops[upper].At, value);
        share = share < Negligible ? 0 : share > 1 - Negligible ? 1 : share;
        if (share < 1)
        {
            stops[lower].Motion.Weigh(values, weight * (1 - share), result);
        }

        if (share > 0)
        {
            stops[upper].Motion.Weigh(values, weight * share, result);
        }
    }
}
