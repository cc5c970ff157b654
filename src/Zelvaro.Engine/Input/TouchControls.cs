using Zelvaro.Engine.Ui;

namespace Zelvaro.Engine.Input;

/// <summary>
/// The on-screen controls by the names of their objects, and their axes. Several panels may each have a control of one name. One
/// that is inactive or missing reads as untouched.
/// </summary>
public sealed class TouchControls
{
    internal List<TouchButton> Buttons { get; } = [];

    internal List<AxisControl> AxisControls { get; } = [];

    internal bool WantMouse => AxisControls.Exists(static control => control is TouchPad { IsRunning: true, TakesMouse: true });

    public bool Held(string button) => Any(button, static state => state.Held);

    public bool Pressed(string button) => Any(button, static state => state.Pressed);

    public bool Released(string button) => Any(button, static state => state.Released);

    /// <summary>A joystick's lean, -1..1, or a pad's movement in this frame or since the last physics step.</summary>
    public float Axis(string name)
    {
        float sum = 0;
        foreach (AxisControl control in AxisControls)
        {
            if (control.IsRunning)
            {
                sum += control.HorizontalAxis == name ? control.Value.X : control.VerticalAxis == name ? control.Value.Y : 0;
            }
        }

        return sum;
    }

    /// <summary>Shows or hides a button. It stays active: if it is held it stays held, and its key still works.</summary>
    public void SetShown(string button, bool shown)
    {
        foreach (TouchButton candidate in Buttons)
        {
            if (candidate.Object.Name == button)
            {
                candidate.Shown = shown;
            }
        }
    }

    /// <inheritdoc cref="TouchPad.SwipeIn"/>
    public void SetSwipeIn(string pad, bool swipeIn)
    {
        foreach (AxisControl control in AxisControls)
        {
            if (control is TouchPad candidate && control.Object.Name == pad)
            {
                candidate.SwipeIn = swipeIn;
            }
        }
    }

    private bool Any(string name, Func<ButtonState, bool> test)
    {
        foreach (TouchButton button in Buttons)
        {
            if (button.IsRunning && button.Object.Name == name && test(button.State))
            {
                return true;
            }
        }

        return false;
    }
}
