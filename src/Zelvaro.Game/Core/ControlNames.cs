/*
 * Keeps the control names in one place, so that code refers to a constant instead of repeating the
 * text. Being constants, the values are copied into any assembly that uses them, which must be
 * rebuilt after a change.
 */
namespace App;

/// <summary>The on-screen controls and touch axes, as the game finds them.</summary>
public static class ControlNames
{
    public const string Jump = "JumpButton";
    public const string Vehicle = "VehicleButton";
    public const string Attack = "AttackButton";
    /// <summary>
    /// Lower case, unlike most of its neighbours; C# string comparison with == is case-sensitive,
    /// so the spelling matters.
    /// </summary>
    public const string Kick = "kick";
    public const string Rope = "RopeButton";

    /// <summary>The eye laser; "oči" is Czech for eyes.</summary>
    public const string Laser = "oci";
    public const string MoveSideways = "HorizontalJoystick";
    public const string MoveForwards = "VerticalJoystick";
    public const string CameraPad = "CameraPad";
    /// <summary>
    /// Differs from the movement axis only by the missing Joystick suffix, as LookUp does from
    /// MoveForwards, so the pairs are easily confused.
    /// </summary>
    public const string LookSideways = "Horizontal";
    public const string LookUp = "Vertical";
    public const string MiniGun = "MiniGunButton";
    public const string VehicleForward = "VehicleForwardButton";
    public const string VehicleBack = "VehicleBackButton";
    public const string SteerLeft = "SteerLeftButton";
    public const string SteerRight = "SteerRightButton";
    public const string WaterShoot = "WaterShootButton";
    public const string Boost = "BoostButton";
    public const string Handbrake = "HandbrakeButton";
    public const string GarageDoors = "GarageDoorsButton";
    public const string StartShopping = "StartShoppingButton";
}
