using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>Rings a cross-promotion icon now and then: it rests, and after a random while it rings and rests again.</summary>
public sealed class itemMoreGame : Component
{
    private const float FewestSeconds = 0.8f, MostSeconds = 2;

    public IconAnimator? _ani;

    public void callrung() => _ani?.Play(IconAnimator.Rung);

    /// <summary>The end of the ring calls this.</summary>
    public void rung()
    {
        _ani?.Play(IconAnimator.Idle);
        CallAfter(World.Random.Between(FewestSeconds, MostSeconds), callrung);
    }

    protected override void OnCreate()
    {
        _ani ??= Get<IconAnimator>();
        _ani?.Ended += OnEnded;
    }

    protected override void OnFirstFrame()
    {
        _ani?.Play(IconAnimator.Idle);
        CallAfter(World.Random.Between(FewestSeconds, MostSeconds), callrung);
    }

    protected override void OnDestroy() => _ani?.Ended -= OnEnded;

    private void OnEnded(string state)
    {
        if (state == IconAnimator.Rung)
        {
            rung();
        }
    }
}

/// <summary>Plays an icon's two states: "idle", which holds it still, and "rung", a short swinging ring that ends with a call.</summary>
public sealed class IconAnimator : Component
{
    public const string Idle = "idle", Rung = "rung";

    private const float RingSeconds = 0.7f, Swings = 3, SwingDegrees = 18, Swell = 0.15f;

    private float _time;

    /// <summary>Raised when a state that does not loop comes to its end, with the state's name.</summary>
    public event Action<string>? Ended;

    public string State { get; private set; } = Idle;

    /// <summary>Plays a state from its start.</summary>
    public void Play(string state) => (State, _time) = (state, 0);

    protected override void OnFrame()
    {
        _time += Clock.RealDelta;
        float fade = 0, swing = 0;
        if (State == Rung)
        {
            float done = Math.Min(_time / RingSeconds, 1);
            (fade, swing) = (1 - done, MathF.Sin(2 * MathF.PI * Swings * done));
            if (done >= 1)
            {
                State = Idle;
                Ended?.Invoke(Rung);
            }
        }

        if (Get<Widget>() is { } icon)
        {
            icon.Turn = SwingDegrees * swing * fade;
            icon.Scale = new Vector2(1 + Swell * fade * MathF.Abs(swing));
        }
    }
}
