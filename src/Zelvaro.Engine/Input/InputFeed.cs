namespace Zelvaro.Engine.Input;

/// <summary>Where a host or a scenario reports what the player does. It all takes effect, in order, at the start of the next frame.</summary>
public sealed class InputFeed
{
    internal Queue<InputEvent> Events { get; } = new();

    /// <summary>Reporting the state that a key is already in does nothing. A tap within one frame is held for that frame.</summary>
    public void SetKey(Key key, bool down) => Events.Enqueue(new(down ? InputEventKind.KeyDown : InputEventKind.KeyUp, key, default));

    /// <summary>Where the pointer is, in pixels from the bottom left. It is ignored while the pointer is captured.</summary>
    public void PlacePointer(Vector2 position) => Events.Enqueue(new(InputEventKind.PointerPlace, default, position));

    /// <summary>How far the mouse moved, in pixels with y up. It counts only while the pointer is captured.</summary>
    public void MoveMouse(Vector2 movement) => Events.Enqueue(new(InputEventKind.MouseMove, default, movement));

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public void TurnWheel(float notches) => Events.Enqueue(new(InputEventKind.Wheel, default, new Vector2(0, notches)));

    public void SetFocus(bool focused) =>
        Events.Enqueue(new(focused ? InputEventKind.FocusGained : InputEventKind.FocusLost, default, default));
}
