/*
 * Polls the helicopter's health each frame and, at zero, switches off both controllers; once
 * neither is enabled, the test stops calling Deactive.
 */
using App.Vehicles.Helicopter;

namespace App.Player;

/// <summary>Takes the stick from the pilot once the helicopter is dead.</summary>
public sealed class PlayerControlDeactivator : Component
{
    private HelicopterController? _controller;
    private TiltController? _tiltController;
    private Health? _health;

    public void Deactive()
    {
        _controller?.Enabled = false;
        _tiltController?.Enabled = false;
    }

    protected override void OnCreate()
    {
        _controller = Get<HelicopterController>();
        _tiltController = GetBelow<TiltController>();
        _health = GetBelow<Health>();
    }

    protected override void OnFrame()
    {
        // Without a Health the left side is null, which does not equal 0, so nothing is switched
        // off.
        if (_health?.GetCurrentHealth() == 0 && (_controller?.Enabled == true || _tiltController?.Enabled == true))
        {
            Deactive();
        }
    }
}
