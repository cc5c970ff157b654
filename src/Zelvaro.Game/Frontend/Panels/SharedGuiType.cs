namespace App.GUI;

/// <summary>The widgets that several panels use.</summary>
public enum SharedGuiType
{
    VehicleButton = 0,
    MiniMap = 1,

    /// <summary>Has no object in <see cref="SharedGui"/>, so listing it changes nothing.</summary>
    PauseButton = 2,
    LeftJoystick = 3,
    Crosshair = 4,
    MissionText = 5,
}
