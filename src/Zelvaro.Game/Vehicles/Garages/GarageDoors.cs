using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;

namespace App.Vehicles.Garages;

/// <summary>A garage door that slides between where it stood at creation and the open mark, with its rumble while it moves.</summary>
public sealed class GarageDoors : Component
{
    /// <summary>Metres per second.</summary>
    public float speed = 1;
    public Transform? openedPostionTransform;

    private Vector3 _openedPosition;
    private Vector3 _closedPosition;
    private Animator? _animator;
    private SoundSource? _audio;

    public GarageDoorsState State { get; private set; } = GarageDoorsState.Closed;

    public event Action? OnClosed;

    public event Action? OnStartOpening;

    public void Open()
    {
        if (State == GarageDoorsState.Closed)
        {
            OnStartOpening?.Invoke();
        }

        State = GarageDoorsState.Opening;
    }

    public void Close() => State = GarageDoorsState.Closing;

    protected override void OnCreate()
    {
        _closedPosition = Transform.Position;
        _openedPosition = openedPostionTransform?.Position ?? _closedPosition;
        _animator = Get<Animator>();
        _animator?.Enabled = false;
        _audio = Get<SoundSource>();
    }

    protected override void OnFrame()
    {
        if (State == GarageDoorsState.Opening)
        {
            Slide(_openedPosition, GarageDoorsState.Opened, 1);
        }
        else if (State == GarageDoorsState.Closing && Slide(_closedPosition, GarageDoorsState.Closed, 0))
        {
            OnClosed?.Invoke();
        }

        bool between = !Transform.Position.IsNear(_openedPosition) && !Transform.Position.IsNear(_closedPosition);
        if (_animator is not null && _animator.Enabled != (between || PlayingAnim))
        {
            _animator.Enabled = between || PlayingAnim;
        }

        if (_audio is { IsPlaying: true } audio && !between)
        {
            audio.Stop();
        }
    }

    private bool PlayingAnim => _animator?.Flag("PlayingAnim") == true;

    /// <summary>Moves toward a stop; true when it has just come to rest there.</summary>
    private bool Slide(Vector3 stop, GarageDoorsState resting, int open)
    {
        if (Transform.Position.IsNear(stop))
        {
            State = resting;
            return true;
        }

        if (!PlayingAnim)
        {
            if (_audio is { IsPlaying: false } audio)
            {
                audio.Play();
            }

            if (_animator is not null)
            {
                _animator.Enabled = true;
                _animator.Set("Open", open);
            }

            Transform.Position = Transform.Position.Approach(stop, speed * Clock.Delta);
        }

        return false;
    }
}
