namespace Zelvaro.Engine.Animation;

/// <summary>An arm or a leg, named by the bone at its end.</summary>
public enum Limb
{
    LeftHand = Bone.HandLeft,
    RightHand = Bone.HandRight,
    LeftFoot = Bone.FootLeft,
    RightFoot = Bone.FootRight,
}
