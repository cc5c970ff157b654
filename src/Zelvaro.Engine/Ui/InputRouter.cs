/*
 * Works out once a frame which control lies under the pointer, then passes on the touch, then
 * newly pressed keys, and last polls the running controls. Widgets come in back to front and are
 * walked from the end, so the frontmost is met first and a running Modal shuts off what lies
 * behind it. Holder lasts from one frame to the next, which lets a drag go on outside the control
 * that it began on.
 */
using Zelvaro.Engine.Input;

namespace Zelvaro.Engine.Ui;

/// <summary>Hands each frame's pointer and keys to the controls that they are meant for.</summary>
internal sealed class InputRouter(InputWorld input)
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    /// <summary>The running controls, front to back, as they were before any of them acted.</summary>
    private readonly List<Control> _controls = [];

    public Control? Hovered { get; private set; }

    public Control? Holder { get; private set; }

    /// <summary>The frontmost control or solid widget at a screen point.</summary>
    public static Widget? WidgetAt(ReadOnlySpan<PlacedWidget> widgets, Vector2 point)
    {
        for (int i = widgets.Length - 1; i >= 0; i--)
        {
            Widget widget = widgets[i].Widget;
            if ((widget.Solid || widget.Get<Control>() is { IsRunning: true, CatchesPointer: true }) && widgets[i].Contains(point))
            {
                return widget;
            }

            // Tested after the widget itself, so a modal's own widget can still be hit.
            if (IsModal(widget))
            {
                break;
            }
        }

        return null;
    }

    public void Route(ReadOnlySpan<PlacedWidget> widgets)
    {
        CollectControls(widgets);
        bool captured = input.Pointer.IsCaptured;
        Control? under = captured || !input.HasFocus ? null : WidgetAt(widgets, input.Pointer.Position)?.Get<Control>();
        // An unusable control is dropped only here, after the search, so it hides what is behind
        // it without being hovered or pressed.
        Hovered = under is { Usable: true, IsRunning: true } ? under : null;
        try
        {
            RouteTouch();
            RouteKeys(captured);
            // Handlers above may have stopped a control since the list was made, hence the second
            // look at IsRunning. An exception from one handler ends the routing for this frame.
            foreach (Control control in _controls)
            {
                if (control.IsRunning)
                {
                    control.Poll(input);
                }
            }
        }
        catch (Exception exception)
        {
            Log.Error("A control's handler failed.", exception);
        }
    }

    public void Forget(Control control)
    {
        // A control that is disabled while held gets no later drag or lift.
        Holder = Holder == control ? null : Holder;
        Hovered = Hovered == control ? null : Hovered;
    }

    private static bool IsModal(Widget widget) => widget.Get<Modal>() is { IsRunning: true };

    private void CollectControls(ReadOnlySpan<PlacedWidget> widgets)
    {
        _controls.Clear();
        bool inReach = true;
        for (int i = widgets.Length - 1; i >= 0; i--)
        {
            if (widgets[i].Widget.Get<Control>() is { IsRunning: true } control)
            {
                control.InReach = inReach;
                _controls.Add(control);
            }

            // Lowered only after the widget's own control is listed. With a HUD button, a modal
            // and its OK button, back to front, OK is in reach and the HUD button is not.
            inReach &= !IsModal(widgets[i].Widget);
        }
    }

    private void RouteTouch()
    {
        switch (input.Pointer.Touch)
        {
            case { Stage: TouchStage.Landed } touch:
                Holder = Hovered;
                Holder?.OnPointerDown(touch);
                break;
            case { Stage: TouchStage.Moved } touch:
                Holder?.OnPointerDrag(touch);
                break;
            case { Stage: TouchStage.Lifted or TouchStage.Cancelled } touch when Holder is { } held:
                // Cleared before the call, so the control no longer has the pointer while its
                // handlers run.
                Holder = null;
                // A cancelled touch, or one lifted elsewhere, still releases the control but does
                // not count as inside.
                held.OnPointerUp(inside: touch.Stage == TouchStage.Lifted && held == Hovered);
                break;
        }
    }

    private void RouteKeys(bool captured)
    {
        foreach (Key key in AllKeys)
        {
            if (input.Pressed(key) && (captured || key is not (Key.MouseLeft or Key.MouseRight or Key.MouseMiddle)))
            {
                FrontmostWith(key)?.OnKeyDown(key);
            }
        }
    }

    private Button? FrontmostWith(Key key)
    {
        foreach (Control control in _controls)
        {
            // Buttons out of reach, stopped or unusable are passed over, so the key falls to the
            // next one behind that has it.
            if (control is Button { IsRunning: true, InReach: true, Usable: true } button && Array.IndexOf(button.Keys, key) >= 0)
            {
                return button;
            }
        }

        return null;
    }
}
