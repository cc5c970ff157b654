/*
 * Runs a Catmull-Rom curve through the points and finds places on it by metres travelled. The
 * constructor sums the chords between samples into a table, which PointAt searches to turn a
 * distance into a fractional sample number for AtSample.
 */
namespace Zelvaro.Engine.Navigation;

/// <summary>A smooth curve through some points, measured in metres along its length.</summary>
public sealed class Spline
{
    private const int SamplesPerSpan = 16;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public Spline(IEnumerable<Vector3> points, bool closed)
    {
        _points = [.. points];
        if (_points.Length < 2 || !Array.TrueForAll(_points, static point => point.Finite))
        {
            throw new ArgumentException("A spline needs at least two points, all finite.", nameof(points));
        }

        IsClosed = closed;
        // A closed curve has one more span, from last point to first: four points give 65 entries,
        // or 49 when open.
        _distances = new float[(_points.Length - (closed ? 0 : 1)) * SamplesPerSpan + 1];
        for (int i = 1; i < _distances.Length; i++)
        {
            _distances[i] = _distances[i - 1] + AtSample(i - 1).DistanceTo(AtSample(i));
        }
    }

    public bool IsClosed { get; }

    public float Length => _distances[^1];

    /// <summary>A closed spline goes round and round; an open one stays at its ends.</summary>
    public Vector3 PointAt(float distance)
    {
        distance = IsClosed && Length > 0 ? Scalar.Wrap(distance, Length) : Scalar.Clamp(distance, 0, Length);
        int found = Array.BinarySearch(_distances, distance);
        // A miss yields the complement of the next larger entry, so one less is the sample before.
        // The upper clamp keeps sample + 1 inside the table at full length.
        int sample = Math.Clamp(found < 0 ? ~found - 1 : found, 0, _distances.Length - 2);
        return AtSample(sample + Scalar.Unmix(_distances[sample], _distances[sample + 1], distance));
    }

    public Vector3 DirectionAt(float distance) => (PointAt(distance + 0.25f) - PointAt(distance - 0.25f)).Unit;

    private Vector3 AtSample(float sample)
    {
        int span = (int)(sample / SamplesPerSpan);
        float t = sample / SamplesPerSpan - span;
        Vector3 a = Point(span - 1), b = Point(span), c = Point(span + 1), d = Point(span + 2);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// AtSample asks from -1 up to two past its span, so a loop wraps and an open curve repeats its
    /// end points.
    /// </summary>
    private Vector3 Point(int index) =>
        _points[IsClosed ? (index + _points.Length) % _points.Length : Math.Clamp(index, 0, _points.Length - 1)];
}
