namespace Zelvaro.Content.Vehicles.Bodies;

/// <summary>How a car is painted, and what it carries on top of its body.</summary>
/// <param name="Marking">Paint that covers the body colour at some points of the body, such as stripes; null leaves the body colour.</param>
/// <param name="Extras">Built in the car's space, such as a light bar or a roof sign.</param>
public sealed record Livery(uint Color, Func<CarShape, Vector3, Paint?>? Marking = null, Func<CarShape, Model>? Extras = null)
{
    public float Gloss { get; init; } = 0.75f;

    public Paint PaintAt(CarShape shape, Vector3 point) => Marking?.Invoke(shape, point) ?? Paint.Glossy(Color, Gloss);
}
