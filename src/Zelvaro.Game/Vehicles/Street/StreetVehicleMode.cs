namespace App.Vehicles.Street;

public enum StreetVehicleMode
{
    /// <summary>Just left, and held upright for a moment.</summary>
    EmptyStanding = 0,

    /// <summary>A loose object that may fall over.</summary>
    Free = 1,
    Player = 2,
    AI = 3,
}
