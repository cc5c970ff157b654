/*
 * Enables the assigned player controller, if there is one; Mode is merely stored and stays
 * unchanged by that.
 */
namespace App.Vehicles.Motorbike;

/// <summary>Switches a motorbike's player input on.</summary>
public sealed class MotorbikeModesHelper : Component
{
    public PlayerMotorbikeController? playerMotorbikeController;

    public MotorbikMode Mode { get; set; }

    public void SetPlayerMode() => playerMotorbikeController?.Enabled = true;
}
