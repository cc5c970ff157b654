namespace Zelvaro.Engine.Input;

/// <summary>
/// Keys, named desktop axes and buttons, the pointer and the on-screen controls. "Pressed" and "released" mean "in this frame" to
/// frame code and "since the last step" to physics-step code, so both see each exactly once.
/// </summary>
public sealed class InputWorld
{
    private readonly Clock _clock;
    private readonly ButtonState[] _keys;
    private readonly Dictionary<string, KeyBinding> _bindings = DesktopInput.CreateBindings();

    internal InputWorld(World world)
    {
        _clock = world.Clock;
        Beat = new InputBeat(world.Clock);
        Pointer = new PointerState(world, Beat);
        _keys = Array.ConvertAll(Enum.GetValues<Key>(), _ => new ButtonState(Beat));
    }

    public InputFeed Feed { get; } = new();

    public PointerState Pointer { get; }

    /// <summary>The on-screen buttons and the touch axes, by name.</summary>
    public TouchControls Controls { get; } = new();

    public bool HasFocus { get; private set; } = true;

    internal InputBeat Beat { get; }

    public bool Held(Key key) => _keys[(int)key].Held;

    public bool Pressed(Key key) => _keys[(int)key].Pressed;

    public bool Released(Key key) => _keys[(int)key].Released;

    /// <summary>Whether a button of <see cref="DesktopInput"/> is down.</summary>
    public bool Held(string button) => AnyHeld(Binding(button).Keys);

    public bool Pressed(string button) => Any(Binding(button).Keys, static key => key.Pressed);

    public bool Released(string button) => Any(Binding(button).Keys, static key => key.Released) && !Held(button);

    public bool AnyHeld(ReadOnlySpan<Key> keys) => Any(keys, static key => key.Held);

    /// <summary>An axis of <see cref="DesktopInput"/>. Keys ease it towards -1 or 1; the mouse's axes give its movement.</summary>
    public float Axis(string name) => MouseAxis(name) ?? Binding(name).Eased;

    /// <summary>Like <see cref="Axis"/>, but keys give -1, 0 or 1 at once.</summary>
    public float RawAxis(string name) => MouseAxis(name) ?? Binding(name).Raw(this);

    internal void BeginFrame()
    {
        Set(Key.WheelUp, false);
        Set(Key.WheelDown, false);
        while (Feed.Events.TryPeek(out InputEvent next) && !MustWait(next))
        {
            Apply(Feed.Events.Dequeue());
        }

        Pointer.UpdateTouch();
        foreach (KeyBinding binding in _bindings.Values)
        {
            binding.Ease(this, _clock.RealDelta);
        }
    }

    internal void BeginPhysicsStep() => Beat.Step++;

    // A key changes at most once a frame, or a quick tap would never be seen as held.
    private bool MustWait(InputEvent next) => next.Kind switch
    {
        InputEventKind.KeyUp => Pressed(next.Key),
        InputEventKind.KeyDown => Released(next.Key),
        _ => false,
    };

    private void Apply(InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputEventKind.KeyDown: Set(happened.Key, HasFocus); break;
            case InputEventKind.KeyUp: Set(happened.Key, false); break;
            case InputEventKind.PointerPlace: Pointer.Place(happened.Amount); break;
            case InputEventKind.MouseMove: Pointer.MoveCaptured(happened.Amount); break;
            case InputEventKind.Wheel when happened.Amount.Y != 0: Set(happened.Amount.Y > 0 ? Key.WheelUp : Key.WheelDown, HasFocus); break;
            case InputEventKind.FocusGained: HasFocus = true; break;
            case InputEventKind.FocusLost:
                HasFocus = false;
                Array.ForEach(_keys, static key => key.Set(false));
                break;
        }
    }

    private void Set(Key key, bool down) => _keys[(int)key].Set(down);

    private float? MouseAxis(string name) => name switch
    {
        DesktopInput.MouseX => Pointer.Movement.X * DesktopInput.MouseUnitsPerPixel,
        DesktopInput.MouseY => Pointer.Movement.Y * DesktopInput.MouseUnitsPerPixel,
        DesktopInput.CycleWeapons => (Pressed(Key.WheelUp) ? 1 : 0) - (Pressed(Key.WheelDown) ? 1 : 0),
        _ => null,
    };

    private KeyBinding Binding(string name) =>
        _bindings.GetValueOrDefault(name) ?? throw new ArgumentException($"No keys are bound to '{name}'.", nameof(name));

    private bool Any(ReadOnlySpan<Key> keys, Func<ButtonState, bool> test)
    {
        foreach (Key key in keys)
        {
            if (test(_keys[(int)key]))
            {
                return true;
            }
        }

        return false;
    }
}
