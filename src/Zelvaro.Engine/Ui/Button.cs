using Zelvaro.Engine.Input;

namespace Zelvaro.Engine.Ui;

/// <summary>
/// A widget that is pressed, dragged, released and clicked by the pointer or by its keys. A key goes to the frontmost button that
/// has it; the mouse's buttons count as keys only while it is captured.
/// </summary>
public class Button : Control
{
    private Key? _heldKey;
    private bool _down;

    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, also when the button is deactivated in between.</summary>
    public event Action? Released;

    /// <summary>The pointer lifted on the button, or one of its keys went down.</summary>
    public event Action? Clicked;

    /// <summary>The pointer moved, by so many pixels, while it holds the button.</summary>
    public event Action<Vector2>? Dragged;

    public Key[] Keys { get; set; } = [];

    /// <summary>Keys that the game reads itself. They light the button up without working it.</summary>
    public Key[] EchoedKeys { get; set; } = [];

    public override bool IsHeld => _down;

    public bool LooksHeld => _down || (InReach && World.Input.AnyHeld(EchoedKeys));

    internal void OnKeyDown(Key key)
    {
        _heldKey = key;
        if (SetDown(true))
        {
            Click();
        }
    }

    internal override void OnPointerDown(Touch touch) => SetDown(true);

    internal override void OnPointerDrag(Touch touch) => Dragged?.Invoke(touch.Movement);

    internal override void OnPointerUp(bool inside)
    {
        if (SetDown(_heldKey is not null) && inside)
        {
            Click();
        }
    }

    internal override void Poll(InputWorld input)
    {
        if (_heldKey is { } key && !(InReach && input.Held(key)))
        {
            _heldKey = null;
            SetDown(HasPointer);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _heldKey = null;
        SetDown(false);
    }

    private protected virtual void Click() => Clicked?.Invoke();

    private protected virtual void OnDownChanged(bool down) => (down ? Pressed : Released)?.Invoke();

    /// <summary>Returns whether that was a change.</summary>
    private bool SetDown(bool down)
    {
        if (down == _down)
        {
            return false;
        }

        _down = down;
        OnDownChanged(down);
        return true;
    }
}
