/*
 * Keeps the landing point and the latest point of the finger that TouchEventDispatcher follows, so
 * that SliderController can poll the drag instead of handling events. Landing sets both points, a
 * move changes the latest one, and lifting only clears the flag.
 */
using Zelvaro.Engine.Input;

namespace App.GUI;

/// <summary>How far the tracked finger has come since it landed, in screen pixels.</summary>
public sealed class TouchDistanceController : Component
{
    public TouchEventDispatcher? touchEventDispatcher;
    public Vector3 touchDownPosition;
    public Vector3 currentTouchPosition;
    public bool touched;

    public bool Touched() => touched;

    /// <summary>
    /// Landing at x 300 and moving to 240 gives -60. After lifting the result is zero, although
    /// both points keep their values.
    /// </summary>
    public Vector3 GetDistance() => touched ? currentTouchPosition - touchDownPosition : Vector3.Zero;

    protected override void OnCreate() => touchEventDispatcher ??= ServiceLocator.Get<TouchEventDispatcher>();

    protected override void OnEnable()
    {
        if (touchEventDispatcher is { } dispatcher)
        {
            dispatcher.onTouchDown += Down;
            dispatcher.onTouchMove += Move;
            dispatcher.onTouchUp += Up;
        }
    }

    protected override void OnDisable()
    {
        if (touchEventDispatcher is { } dispatcher)
        {
            dispatcher.onTouchDown -= Down;
            dispatcher.onTouchMove -= Move;
            dispatcher.onTouchUp -= Up;
        }
    }

    private void Down(Touch touch)
    {
        touched = true;
        // Both points start equal, so a new touch begins at distance zero instead of measuring
        // from the previous touch.
        touchDownPosition = currentTouchPosition = new Vector3(touch.Position, 0);
    }

    private void Move(Touch touch) => currentTouchPosition = new Vector3(touch.Position, 0);

    private void Up(Touch touch) => touched = false;
}
