namespace Zelvaro.Engine.Graphics;

/// <summary>Destroys an effect's object when its time is up, having faded out the visual on that object.</summary>
public sealed class Expiry(float seconds, float fadeSeconds = 0) : Component
{
    private float _left = seconds;
    private Visual? _visual;
    private Rgba _tint;

    protected override void OnFirstFrame()
    {
        _visual = fadeSeconds > 0 ? Get<Visual>() : null;
        _tint = _visual?.Tint ?? default;
    }

    protected override void OnFrame()
    {
        _left -= Clock.Delta;
        _visual?.Tint = _tint.WithAlpha(_tint.A * Scalar.Saturate(_left / fadeSeconds));
        if (_left <= 0)
        {
            Object.Destroy();
        }
    }
}
