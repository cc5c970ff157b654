/*
 * Gathers the tag strings that scripts compare with an object's tag or hand to `ServiceLocator` to
 * look objects up. The zones test for `Player` with plain string equality, so case counts, and a
 * changed value must match the tags set on the objects.
 */
namespace App;

/// <summary>The tags by which objects recognise one another.</summary>
public static class Tags
{
    /// <summary>
    /// The zones react only to this tag, and the gunship's scripts find their target by it.
    /// </summary>
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string MainCamera = "MainCamera";
    public const string CrossHair = "CrossHair";
    public const string VirtualTarget = "VirtualTarget";
    public const string GunLoad = "GunLoad";
    public const string Vehicle = "Vehicle";
    public const string VehicleCollider = "VehicleCollider";
    public const string Bicycle = "Bicycle";
    public const string BicycleCollider = "BicycleCollider";
    public const string Gyroboard = "Gyroboard";
    public const string GyroboardCollider = "GyroboardCollider";
    public const string HandleTrigger = "HandleTrigger";
    public const string HeliGroundCollider = "HeliGroundCollider";
    public const string Money = "Money";
    public const string HealBox = "HealBox";
    public const string HospitalSpawnPosition = "HospitalSpawnPosition";
    public const string PoliceSpawnPosition = "PoliceSpawnPosition";
    /// <summary>
    /// The value is lower case, unlike the constant's name.
    /// </summary>
    public const string GUI = "gui";
    public const string MusicPlayer = "MusicPlayer";
    public const string RagdollPart = "RagdollPart";
    public const string Lamp = "Lamp";
    public const string NotClimb = "notClimb";
}
