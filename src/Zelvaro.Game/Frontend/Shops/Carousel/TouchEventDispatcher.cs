using Zelvaro.Engine.Input;

namespace App.GUI;

/// <summary>Follows one finger at a time and tells of its landing, its moves and its lifting.</summary>
public sealed class TouchEventDispatcher : Component
{
    public UILayerTester? uiLayerTester;
    public bool isPressed;
    public int touchId;

    public event Action<Touch>? onTouchDown;

    public event Action<Touch>? onTouchMove;

    public event Action<Touch>? onTouchUp;

    protected override void OnCreate() => uiLayerTester = Get<UILayerTester>();

    protected override void OnFrame()
    {
        // The desktop has one finger, the free pointer; a phone would list them all here.
        if (World.Input.Pointer.Touch is not { } touch)
        {
            return;
        }

        // A finger that is taken away must let go too, or the carousel would stay glued to it.
        if (isPressed && touch.Finger == touchId && touch.Stage is TouchStage.Lifted or TouchStage.Cancelled)
        {
            isPressed = false;
            onTouchUp?.Invoke(touch);
            return;
        }

        if (isPressed && touch.Finger == touchId)
        {
            if (touch.Stage == TouchStage.Moved)
            {
                onTouchMove?.Invoke(touch);
            }

            return;
        }

        if (!isPressed && touch.Stage == TouchStage.Landed && uiLayerTester?.CollideWithUI(touch) != true)
        {
            (isPressed, touchId) = (true, touch.Finger);
            onTouchDown?.Invoke(touch);
        }
    }
}
