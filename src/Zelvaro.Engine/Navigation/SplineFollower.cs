namespace Zelvaro.Engine.Navigation;

/// <summary>Carries its object along a spline at an even speed while it is enabled.</summary>
public sealed class SplineFollower(Spline spline) : Component
{
    public Spline Spline => spline;

    /// <summary>The transform in whose space the spline lies; the world's without one.</summary>
    public Transform? Space { get; set; }

    public float Speed { get; set; } = 10;

    /// <summary>Metres from the spline's start.</summary>
    public float Distance { get; set; }

    /// <summary>Whether the object looks along the spline.</summary>
    public bool TurnsObject { get; set; } = true;

    protected override void OnFrame()
    {
        Distance += Speed * Clock.Delta;
        Distance = spline.IsClosed && spline.Length > 0 ? Scalar.Wrap(Distance, spline.Length) : Scalar.Clamp(Distance, 0, spline.Length);
        Vector3 point = spline.PointAt(Distance), direction = spline.DirectionAt(Distance) * Scalar.Side(Speed);
        Transform.Position = Space?.PointToWorld(point) ?? point;
        if (TurnsObject && direction != Vector3.Zero)
        {
            Transform.Forward = Space?.DirectionToWorld(direction) ?? direction;
        }
    }
}
