using Zelvaro.Content.City.Buildings;

namespace Zelvaro.Content.City.Layout;

public enum PlaceKind
{
    /// <summary>Where the hero begins, looking at the town hall.</summary>
    Start,
    ParkedCar,
    ParkedMotorbike,
    ParkedBicycle,
    ParkedGyroboard,

    /// <summary>Four spots near the start: just ahead of it, by the parked vehicles, at a wall to climb, and with a view for the rope.</summary>
    Hint,
    HospitalSpawn,

    /// <summary>The bay in front of the hospital.</summary>
    AmbulanceDropOff,
    PoliceSpawn,

    /// <summary>The apron in front of its doors.</summary>
    FireStation,

    /// <summary>The middle of the doorway, facing the street. <see cref="GunShop"/> has the measures of the room.</summary>
    GunShop,

    /// <summary>Where one stands to use it, facing the machine.</summary>
    Atm,

    /// <summary>The middle of the threshold, facing the street. <see cref="Garage"/> has the measures of the opening and the room.</summary>
    Garage,
    Helipad,

    /// <summary>The foot of a ramp, facing up it.</summary>
    Ramp,

    /// <summary>Where a customer waits on the pavement, facing the road. See <see cref="CityLayout.KerbsideOf"/>.</summary>
    TaxiSpot,
    Bitcoin,

    /// <summary>Before a shop window with nothing set out in front of it, facing the street. See <see cref="ShopFront.WindowStandOff"/>.</summary>
    ShopWindow,
}
