/*
 * Slides a door between two positions under a four-value State. Open and Close only set the
 * direction; OnFrame does the moving through Slide, which also reports arrival. OnStartOpening is
 * raised inside Open, before any movement, and OnClosed from the frame in which the door is found
 * at its closed position. GarageManager relies on both to bring back and store a vehicle.
 */
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;

namespace App.Vehicles.Garages;

/// <summary>A garage door that slides between where it stood at creation and the open mark, with its rumble while it moves.</summary>
public sealed class GarageDoors : Component
{
    /// <summary>Metres per second.</summary>
    public float speed = 1;
    public Transform? openedPostionTransform;

    private Vector3 openedPosition;
    private Vector3 closedPosition;
    private Animator? animator;
    private SoundSource? _audio;

    public GarageDoorsState State { get; private set; } = GarageDoorsState.Closed;

    public event Action? OnClosed;

    public event Action? OnStartOpening;

    public void Open()
    {
        // Only fully closed doors announce the opening. Reversing doors that are still closing
        // raises nothing.
        if (State == GarageDoorsState.Closed)
        {
            OnStartOpening?.Invoke();
        }

        State = GarageDoorsState.Opening;
    }

    /// <summary>
    /// Sets the state unconditionally, so calling it on closed doors makes the next frame raise
    /// OnClosed again.
    /// </summary>
    public void Close() => State = GarageDoorsState.Closing;

    protected override void OnCreate()
    {
        closedPosition = Transform.Position;
        // Without an open mark both positions are equal, so the door changes state without moving.
        openedPosition = openedPostionTransform?.Position ?? closedPosition;
        animator = Get<Animator>();
        animator?.Enabled = false;
        _audio = Get<SoundSource>();
    }

    protected override void OnFrame()
    {
        if (State == GarageDoorsState.Opening)
        {
            Slide(openedPosition, GarageDoorsState.Opened, 1);
        }
        else if (State == GarageDoorsState.Closing && Slide(closedPosition, GarageDoorsState.Closed, 0))
        {
            OnClosed?.Invoke();
        }

        // Measured after the slide, so the animator and the sound follow where the door is now. At
        // either end the sound stops, and the animator stays on only while its own flag is set.
        bool between = !Transform.Position.IsNear(openedPosition) && !Transform.Position.IsNear(closedPosition);
        if (animator is not null && animator.Enabled != (between || PlayingAnim))
        {
            animator.Enabled = between || PlayingAnim;
        }

        if (_audio is { IsPlaying: true } audio && !between)
        {
            audio.Stop();
        }
    }

    private bool PlayingAnim => animator?.Flag("PlayingAnim") == true;

    /// <summary>Moves toward a stop; true when it has just come to rest there.</summary>
    private bool Slide(Vector3 stop, GarageDoorsState resting, int open)
    {
        // Arrival is tested before moving, so the resting state comes a frame after the last step.
        if (Transform.Position.IsNear(stop))
        {
            State = resting;
            return true;
        }

        // While the animator's flag is set the door waits in place and keeps its moving state.
        if (!PlayingAnim)
        {
            if (_audio is { IsPlaying: false } audio)
            {
                audio.Play();
            }

            if (animator is not null)
            {
                animator.Enabled = true;
                animator.Set("Open", open);
            }

            // At speed 1 and a frame of 0.02 seconds this moves 2 centimetres, and Approach does
            // not overshoot the stop.
            Transform.Position = Transform.Position.Approach(stop, speed * Clock.Delta);
        }

        return false;
    }
}
