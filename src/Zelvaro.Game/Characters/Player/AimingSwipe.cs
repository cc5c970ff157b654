using Zelvaro.Engine.Input;

namespace App.Player;

/// <summary>While a firing button is held, the finger on it steers the view, and the button gets out of the way.</summary>
public static class AimingSwipe
{
    public static void Set(bool on, params ReadOnlySpan<string> buttons)
    {
        TouchControls controls = World.Current.Input.Controls;
        controls.SetSwipeIn(ControlNames.CameraPad, on);
        foreach (string button in buttons)
        {
            controls.SetShown(button, !on);
        }
    }
}
