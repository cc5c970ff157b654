namespace App;

/// <summary>What the player did to a person, each with a weight in <see cref="CrimeManager"/>.</summary>
public enum CrimeType
{
    KillPerson = 0,
    PunchPerson = 1,
    ShotPerson = 2,
    HitPersonByVehicle = 3,
    StealVehicle = 4,
    KillPersonGanster = 5,
}
