namespace Zelvaro.Engine.Input;

/// <summary>The keys behind a named axis. Read as a button, it is down while any of them is.</summary>
internal sealed class KeyBinding(Key[] positive, Key[] negative)
{
    private const float TravelPerSecond = 4;

    public Key[] Keys { get; } = [.. positive, .. negative];

    public float Eased { get; private set; }

    public float Raw(InputWorld input) => (input.AnyHeld(positive) ? 1 : 0) - (input.AnyHeld(negative) ? 1 : 0);

    public void Ease(InputWorld input, float seconds)
    {
        float target = Raw(input);
        // A change of direction starts from the middle, so that steering answers at once.
        Eased = Scalar.Approach(target * Eased < 0 ? 0 : Eased, target, TravelPerSecond * seconds);
    }
}
