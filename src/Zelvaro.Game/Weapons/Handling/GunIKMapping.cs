namespace App.Weapons;

/// <summary>Where the right hand holds one kind of gun.</summary>
public readonly record struct GunIKMapping(GunType gunType, Vector3 rightHandIKLocalPosition, Quaternion rightHandIKLocalRotation)
{
    /// <summary>Captures the pose that a hand's goal has now.</summary>
    public GunIKMapping(GunType gunType, Transform rightHand)
        : this(gunType, rightHand.LocalPosition, rightHand.LocalRotation)
    {
    }
}
