/*
 * Polls TouchDistanceController each frame and moves SliderControl with the drag. The first
 * touched frame stops a running slide, and the following ones place the strip by the drag's share
 * of the screen width. The snap on release does not come from this polling but from
 * SlideGestureController's event, which OnGesture turns into a direction.
 */
namespace App.GUI;

/// <summary>Glues the strip to the finger while it is down, and turns the release into a snap.</summary>
public sealed class SliderController : Component
{
    /// <summary>Offer spacings for a drag across the whole screen.</summary>
    public float gluedSpeed = 2;

    public SliderControl? slider;
    public SlideGestureController? slideGestureController;
    public TouchDistanceController? touchDistanceController;
    public bool glued;

    /// <summary>
    /// The sides cross over because a flick to the left pulls the strip left and so brings up the
    /// next higher index. A plain stop snaps to the nearest offer.
    /// </summary>
    public void OnGesture(SlideGestureController.Gesture gesture) => slider?.MoveTo(gesture switch
    {
        SlideGestureController.Gesture.SlideLeft => ItemSliderDirection.Right,
        SlideGestureController.Gesture.SlideRight => ItemSliderDirection.Left,
        _ => ItemSliderDirection.Auto,
    });

    public void OnGlue() => slider?.StopMove();

    protected override void OnCreate()
    {
        slider = Get<SliderControl>();
        slideGestureController ??= ServiceLocator.Get<SlideGestureController>();
        touchDistanceController ??= ServiceLocator.Get<TouchDistanceController>();
    }

    protected override void OnEnable() => slideGestureController?.OnGesture += OnGesture;

    protected override void OnDisable() => slideGestureController?.OnGesture -= OnGesture;

    protected override void OnFrame()
    {
        bool touched = touchDistanceController?.Touched() == true;
        if (!glued && touched)
        {
            glued = true;
            // A slide left running would keep pulling the strip towards its old target, against
            // the finger.
            OnGlue();
        }

        if (!glued)
        {
            return;
        }

        if (touched)
        {
            float width = World.Graphics.ScreenSize.X;
            // Dragging right across half the screen gives 2 times 0.5, which MoveIndex subtracts:
            // one offer back. The distance runs from the landing point, as MoveIndex expects.
            slider?.MoveIndex(gluedSpeed * (touchDistanceController!.GetDistance().X / width));
        }
        else
        {
            glued = false;
        }
    }
}
