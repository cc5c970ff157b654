using App.Vehicles.Street;
using Zelvaro.Engine.Animation;

namespace App.Vehicles.Drivers;

/// <summary>What the bicycle and gyroboard drivers share once the rider is up.</summary>
internal static class StreetRider
{
    /// <summary>Hands the street vehicle to the player's or the computer's controller, once, and lets go of the door guard. Says whether it did.</summary>
    public static bool TakeSeat(AbstractVehicleDriver rider, VehicleComponents vehicle, bool isPlayer)
    {
        bool handing = false;
        if (vehicle.streetVehicleModesHelper is { Mode: not (StreetVehicleMode.Player or StreetVehicleMode.AI) } modes)
        {
            handing = true;
            vehicle.driver = rider.Transform;
            if (isPlayer)
            {
                modes.SetPlayerState();
            }
            else
            {
                modes.SetAIState();
            }
        }

        vehicle.doorReservator?.ReleaseReservation(rider.Transform);
        return handing;
    }

    public static void Place(Limbs limbs, Limb limb, Transform? goal, Vector3 lift, bool withRotation)
    {
        if (goal.IfAlive() is not { } target)
        {
            return;
        }

        if (withRotation)
        {
            limbs.Place(limb, target.Pose);
        }
        else
        {
            limbs.Place(limb, target.Position + lift);
        }
    }
}
