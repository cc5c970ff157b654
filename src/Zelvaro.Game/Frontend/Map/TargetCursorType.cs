namespace App.GUI;

/// <summary>The kinds of job target that the maps mark.</summary>
public enum TargetCursorType
{
    None = 0,
    Taxi = 1,
    Fire = 2,
    Ambulance = 3,
}
