namespace Zelvaro.Engine.Input;

public enum TouchStage
{
    Landed,
    Moved,
    Resting,
    Lifted,
}

/// <summary>A finger on the screen in this frame, in pixels from the bottom left.</summary>
public readonly record struct Touch(int Finger, TouchStage Stage, Vector2 Position, Vector2 Movement);
