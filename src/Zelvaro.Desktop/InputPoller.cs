using Raylib_cs;
using Zelvaro.Engine.Input;

namespace Zelvaro.Desktop;

/// <summary>Passes the window's keys, mouse and focus on to a world, and captures the pointer when the world asks.</summary>
internal sealed class InputPoller : IDisposable
{
    /// <summary>The engine's keys have the names that the window library gives them.</summary>
    private static readonly (Key Key, KeyboardKey Native)[] Keys =
    [
        .. Enum.GetValues<Key>()
            .Select(key => (key, Native: Enum.TryParse(key.ToString(), out KeyboardKey native) ? native : KeyboardKey.Null))
            .Where(pair => pair.Native != KeyboardKey.Null),
    ];

    /// <summary>In the order in which the system numbers them: left, middle, right.</summary>
    private static readonly (Key Key, MouseButton Native)[] Buttons =
        [(Key.MouseLeft, MouseButton.Left), (Key.MouseMiddle, MouseButton.Middle), (Key.MouseRight, MouseButton.Right)];

    private readonly SystemButtons? _systemButtons = SystemButtons.TryOpen();
    private readonly ClickLedger[] _clicks = [new(), new(), new()];

    private readonly bool[] _down = new bool[Enum.GetValues<Key>().Length];
    private bool _focused = true;
    private bool _captured;
    private bool _dropNextMovement;

    public void Poll(InputWorld input)
    {
        Raylib.PollInputEvents();
        if (_focused != Raylib.IsWindowFocused())
        {
            input.Feed.SetFocus(_focused = !_focused);
        }

        PollPointer(input);
        PollKeys(input.Feed);
    }

    private void PollPointer(InputWorld input)
    {
        Vector2 position = Raylib.GetMousePosition(), movement = Raylib.GetMouseDelta();
        if (!_captured)
        {
            input.Feed.PlacePointer(new Vector2(position.X, Raylib.GetScreenHeight() - position.Y));
        }
        else if (movement != Vector2.Zero)
        {
            // The first movement after a capture is the pointer's jump to the middle of the window.
            input.Feed.MoveMouse(_dropNextMovement ? Vector2.Zero : movement with { Y = -movement.Y });
            _dropNextMovement = false;
        }

        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
        {
            input.Feed.TurnWheel(notches);
        }

        // Read after the window's own poll, so that the system has told us of every press that the window has seen.
        _systemButtons?.Read(_clicks, overWindow: _focused && (_captured || Raylib.IsCursorOnScreen()));
        for (int button = 0; button < Buttons.Length; button++)
        {
            (Key key, MouseButton native) = Buttons[button];
            bool down = Raylib.IsMouseButtonDown(native);
            for (int missed = _clicks[button].TakeMissed(down); missed > 0; missed--)
            {
                Report(input.Feed, key, down: true);
                Report(input.Feed, key, down: false);
            }

            Report(input.Feed, key, down);
        }

        Capture(input.Pointer.IsCaptured && _focused);
        if (!_captured && input.Pointer.ShowsArrow == Raylib.IsCursorHidden())
        {
            Action change = input.Pointer.ShowsArrow ? Raylib.ShowCursor : Raylib.HideCursor;
            change();
        }
    }

    public void Dispose() => _systemButtons?.Dispose();

    private void PollKeys(InputFeed feed)
    {
        // A tap that is over before the poll shows only in the queue of presses.
        for (int pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            foreach ((Key key, KeyboardKey native) in Keys)
            {
                if ((int)native == pressed)
                {
                    Report(feed, key, down: false);
                    Report(feed, key, down: true);
                }
            }
        }

        foreach ((Key key, KeyboardKey native) in Keys)
        {
            Report(feed, key, Raylib.IsKeyDown(native));
        }
    }

    private void Report(InputFeed feed, Key key, bool down)
    {
        if (_down[(int)key] != down)
        {
            feed.SetKey(key, _down[(int)key] = down);
        }
    }

    private void Capture(bool capture)
    {
        if (capture == _captured)
        {
            return;
        }

        _captured = _dropNextMovement = capture;
        if (capture)
        {
            Raylib.DisableCursor();
        }
        else
        {
            Raylib.EnableCursor();
        }
    }
}
