namespace App.Vehicles;

/// <summary>What a vehicle does to the character at its controls. It is sent to that character's object.</summary>
public interface IVehicleOccupant
{
    /// <summary>
    /// A crash: the rider is kicked off on the spot and flies on as a ragdoll. Only when the player did it (<paramref name="byPlayer"/>)
    /// does the rider hold it against the player, as if thrown out by hand.
    /// </summary>
    void OnThrownOff(VehicleComponents vehicle, Vector3 velocity, bool byPlayer);

    /// <summary>The vehicle is being wrecked under a computer driver, who gets out.</summary>
    void OnBailOut(VehicleComponents vehicle);
}
