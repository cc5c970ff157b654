namespace Zelvaro.Content.WeaponRange;

/// <summary>The parts of the player that every weapon is wired to.</summary>
public sealed record KitRig(Transform Player, Camera MainCamera, Camera WeaponCamera, Transform RayFirer, Transform GrenadeThrower);
