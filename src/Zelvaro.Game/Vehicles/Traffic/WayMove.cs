namespace App.Vehicles.Traffic;

/// <summary>Which way along its road a computer driver goes.</summary>
public enum WayMove
{
    /// <summary>Keeps the present target.</summary>
    Center = 1,

    /// <summary>Follows each waypoint's next link.</summary>
    Right = 2,

    /// <summary>Follows each waypoint's previous link.</summary>
    Left = 3,
}
