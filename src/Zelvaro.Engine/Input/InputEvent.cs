/*
 * Carries one report from InputFeed's queue to InputWorld, which applies it by kind.
 */
namespace Zelvaro.Engine.Input;

internal enum InputEventKind
{
    KeyDown,
    KeyUp,
    PointerPlace,
    MouseMove,
    Wheel,
    FocusGained,
    FocusLost,
}

internal readonly record struct InputEvent(InputEventKind Kind, Key Key, Vector2 Amount);
