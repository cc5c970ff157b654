namespace Zelvaro.Engine.Input;

/// <summary>Anything on the keyboard or mouse that goes down and up. A notch of the wheel is down for one frame.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right,
    Space, Enter, Escape, Tab, LeftShift, RightShift, LeftControl, LeftAlt, PageUp, PageDown, F11,
    Zero, One, Two, Three, Four, Five, Six, Seven, Eight, Nine,
    MouseLeft, MouseRight, MouseMiddle, WheelUp, WheelDown,
}
