namespace Zelvaro.Content.Vehicles.Handling;

/// <summary>How a vehicle rides, whatever it weighs.</summary>
/// <param name="Hertz">How fast it bobs: 1.3 wallows, 2.2 is taut.</param>
/// <param name="Damping">1 does not bob at all.</param>
/// <param name="Travel">The whole stroke, in metres.</param>
public sealed record Suspension(float Hertz, float Damping, float Travel)
{
    public float Spring(float carriedMass) => carriedMass * MathF.Pow(MathF.Tau * Hertz, 2);

    public float Damper(float carriedMass) => 2 * Damping * carriedMass * MathF.Tau * Hertz;
}
