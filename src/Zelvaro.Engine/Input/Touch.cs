namespace Zelvaro.Engine.Input;

public enum TouchStage
{
    Landed,
    Moved,
    Resting,
    Lifted,

    /// <summary>Taken away rather than lifted: the window lost the focus while the finger was down.</summary>
    Cancelled,
}

/// <summary>A finger on the screen in this frame, in pixels from the bottom left.</summary>
public readonly record struct Touch(int Finger, TouchStage Stage, Vector2 Position, Vector2 Movement);
