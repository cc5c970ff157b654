namespace Zelvaro.Engine.Audio;

/// <summary>Works out a steady velocity from positions. A leap, such as a cut of the camera, reads as no movement.</summary>
internal struct VelocityGauge
{
    private const float FastestMetresPerSecond = 120;
    private const float Settling = 8;

    private Vector3? _last;
    private Vector3 _velocity;

    public Vector3 Measure(Vector3 position, float seconds)
    {
        if (seconds > 0 && _last is { } last && (position - last) / seconds is var velocity && velocity.Length() < FastestMetresPerSecond)
        {
            _velocity = Vector3.Mix(_velocity, velocity, Settling * seconds);
        }

        _last = position;
        return _velocity;
    }
}
