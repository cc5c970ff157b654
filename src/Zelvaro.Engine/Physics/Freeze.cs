namespace Zelvaro.Engine.Physics;

/// <summary>Motions that the simulation may not give a body: along the world's axes, and about the body's own.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    MoveX = 2,
    MoveY = 4,
    MoveZ = 8,
    Pitch = 16,
    Yaw = 32,
    Roll = 64,
    Moving = MoveX | MoveY | MoveZ,
    Tipping = Pitch | Roll,
    Turning = Pitch | Yaw | Roll,
    All = Moving | Turning,
}
