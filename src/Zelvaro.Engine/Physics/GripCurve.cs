namespace Zelvaro.Engine.Physics;

/// <summary>
/// A tyre's grip, as a share of its load, by how much it slips: it rises to the extremum (the peak), then eases to the asymptote (the
/// slide). <paramref name="Stiffness"/> scales it all.
/// </summary>
public readonly record struct GripCurve(float PeakSlip, float PeakGrip, float SlideSlip, float SlideGrip, float Stiffness = 1)
{
    public static GripCurve Rolling => new(0.4f, 1, 0.8f, 0.5f);

    public static GripCurve Cornering => new(0.2f, 1, 0.5f, 0.75f);

    public float GripAt(float slip)
    {
        slip = MathF.Abs(slip);
        float rise = Scalar.Unmix(0, PeakSlip, slip);
        float grip = slip < PeakSlip
            ? PeakGrip * rise * (2 - rise)
            : Scalar.Mix(PeakGrip, SlideGrip, Scalar.Ease(Scalar.Unmix(PeakSlip, SlideSlip, slip)));
        return grip * Stiffness is > 0 and var scaled ? MathF.Min(scaled, 1e6f) : 0;
    }
}
