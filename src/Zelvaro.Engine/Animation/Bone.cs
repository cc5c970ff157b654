namespace Zelvaro.Engine.Animation;

/// <summary>The bones of a human skeleton, parents before children. Each is an object that bears the bone's name.</summary>
public enum Bone
{
    Hips,
    Waist,
    Chest,
    Neck,
    Head,
    CollarLeft,
    ArmLeft,
    ForearmLeft,
    HandLeft,
    CollarRight,
    ArmRight,
    ForearmRight,
    HandRight,
    ThighLeft,
    ShinLeft,
    FootLeft,
    ToesLeft,
    ThighRight,
    ShinRight,
    FootRight,
    ToesRight,
}
