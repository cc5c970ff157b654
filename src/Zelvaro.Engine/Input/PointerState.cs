namespace Zelvaro.Engine.Input;

/// <summary>The mouse. Captured, it only turns the view; free, it works as a finger.</summary>
public sealed class PointerState
{
    /// <summary>The screen density by which the speed of a swipe is judged.</summary>
    public const float PixelsPerInch = 96;

    private readonly World _world;
    private readonly MovementState _movement;
    private Scene? _lockedIn;
    private Scene? _hiddenIn;

    /// <summary>False until the pointer has been seen free: wherever it turns up after a capture is no movement.</summary>
    private bool _isPlaced;

    internal PointerState(World world, InputBeat beat) => (_world, _movement) = (world, new MovementState(beat));

    /// <summary>Pixels from the bottom left. While the pointer is captured it stays where it was.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Pixels moved in this frame or, in a physics step, since the last one.</summary>
    public Vector2 Movement => _movement.Value;

    /// <summary>The free pointer's left button as a finger, from the frame in which it lands to the one in which it lifts.</summary>
    public Touch? Touch { get; private set; }

    /// <summary>Asks for capture until the scene ends. A running <see cref="Ui.TouchPad"/> that takes the mouse does the same.</summary>
    public bool WantsCapture { get => _lockedIn == _world.Scene; set => _lockedIn = value ? _world.Scene : null; }

    /// <summary>Whether the free pointer shows its arrow. Hiding it lasts until the scene ends.</summary>
    public bool ShowsArrow { get => _hiddenIn != _world.Scene; set => _hiddenIn = value ? null : _world.Scene; }

    /// <summary>What a host is to make true of the real mouse. A <see cref="Ui.Modal"/> screen and Left Alt set it free.</summary>
    public bool IsCaptured => (WantsCapture || _world.Input.Controls.WantMouse)
        && _world.Ui.Modals.Count == 0 && _world.Input.HasFocus && !_world.Input.Held(Key.LeftAlt);

    internal void Place(Vector2 position)
    {
        if (!IsCaptured)
        {
            _movement.Add(_isPlaced ? position - Position : default);
            (Position, _isPlaced) = (position, true);
        }
    }

    internal void MoveCaptured(Vector2 movement) => _movement.Add(IsCaptured ? movement : default);

    internal void UpdateTouch()
    {
        InputWorld input = _world.Input;
        _isPlaced &= !IsCaptured;
        bool touching = Touch?.Stage is TouchStage.Landed or TouchStage.Moved or TouchStage.Resting;
        TouchStage? stage = touching
            ? !input.HasFocus ? TouchStage.Cancelled
            : IsCaptured || !input.Held(Key.MouseLeft) ? TouchStage.Lifted : Movement == default ? TouchStage.Resting : TouchStage.Moved
            : !IsCaptured && input.Pressed(Key.MouseLeft) ? TouchStage.Landed : null;
        Touch = stage is null ? null : new Touch(0, stage.Value, Position, touching ? Movement : default);
    }
}
