using Zelvaro.Engine.Input;

namespace App.GUI;

/// <summary>Judges a release by the speed of the finger's last move: a flick to either side, or a plain stop.</summary>
public sealed class SlideGestureController : Component
{
    public enum Gesture
    {
        SlideLeft = 0,
        Stay = 1,
        SlideRight = 2,
    }

    /// <summary>Inches a second.</summary>
    public float minimalSpeed = 5;

    /// <summary>The screen's density; a screen that reports none is taken for an ordinary one.</summary>
    public float dotsPerInch = PointerState.PixelsPerInch;

    public TouchEventDispatcher? touchEventDispatcher;

    /// <summary>Inches a second, positive to the right.</summary>
    public float lastSpeed;

    public event Action<Gesture>? OnGesture;

    public float DotsPerInch => dotsPerInch > 0 ? dotsPerInch : PointerState.PixelsPerInch;

    protected override void OnCreate() => touchEventDispatcher ??= ServiceLocator.Get<TouchEventDispatcher>();

    protected override void OnEnable()
    {
        if (touchEventDispatcher is { } dispatcher)
        {
            dispatcher.onTouchMove += Move;
            dispatcher.onTouchUp += Up;
        }
    }

    protected override void OnDisable()
    {
        lastSpeed = 0;
        if (touchEventDispatcher is { } dispatcher)
        {
            dispatcher.onTouchMove -= Move;
            dispatcher.onTouchUp -= Up;
        }
    }

    private void Move(Touch touch)
    {
        if (Clock.Delta > 0)
        {
            lastSpeed = touch.Movement.X / Clock.Delta / DotsPerInch;
        }
    }

    private void Up(Touch touch)
    {
        Gesture gesture = lastSpeed >= minimalSpeed ? Gesture.SlideRight : -lastSpeed >= minimalSpeed ? Gesture.SlideLeft : Gesture.Stay;
        lastSpeed = 0;
        OnGesture?.Invoke(gesture);
    }
}
