namespace App.Vehicles;

public enum ControlMode
{
    /// <summary>The keyboard's axes.</summary>
    simple = 1,

    /// <summary>The on-screen pedals and steering buttons.</summary>
    touch = 2,
}
