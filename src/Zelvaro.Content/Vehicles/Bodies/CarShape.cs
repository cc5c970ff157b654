namespace Zelvaro.Content.Vehicles.Bodies;

/// <summary>
/// The figures of a car body, from a root that stands on the ground between the wheels and faces along z. Lines are given from the
/// tail to the nose as (z, height) pairs.
/// </summary>
public sealed record CarShape
{
    public required float Length { get; init; }

    public required float Width { get; init; }

    public required float Wheelbase { get; init; }

    public required float WheelRadius { get; init; }

    /// <summary>The top of the bodywork below the windows.</summary>
    public required IReadOnlyList<Vector2> TopLine { get; init; }

    /// <summary>The windows seen from the side: tail base, tail top, nose top, nose base. Null for an open cab.</summary>
    public required IReadOnlyList<Vector2> Windows { get; init; }

    /// <summary>Along z, from the middle. The driver's door opens just ahead of it.</summary>
    public required float SeatZ { get; init; }

    /// <summary>How high the cabin floor lies; the clips take at least 0.22.</summary>
    public float FloorHeight { get; init; } = 0.22f;

    public float SillHeight { get; init; } = 0.3f;

    /// <summary>The width of the roof as a share of that at the windows' foot.</summary>
    public float RoofTaper { get; init; } = 0.8f;

    /// <summary>How far the wheels stand in from the sides.</summary>
    public float WheelInset { get; init; } = 0.2f;

    /// <summary>How far forwards the wheels lie from the middle of the body.</summary>
    public float AxleShift { get; init; }

    public float Half => Width / 2;

    public float FrontAxle => AxleShift + Wheelbase / 2;

    public float RearAxle => AxleShift - Wheelbase / 2;

    public float Nose => Length / 2;

    public float Tail => -Length / 2;

    public float RoofHeight => Windows.Max(point => point.Y);

    /// <summary>The height of the body's top at a point along it.</summary>
    public float TopAt(float z)
    {
        for (int i = 1; i < TopLine.Count; i++)
        {
            if (z <= TopLine[i].X)
            {
                Vector2 from = TopLine[i - 1], to = TopLine[i];
                return Scalar.Mix(from.Y, to.Y, Scalar.Unmix(from.X, to.X, z));
            }
        }

        return TopLine[^1].Y;
    }
}
