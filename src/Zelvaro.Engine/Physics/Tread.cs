namespace Zelvaro.Engine.Physics;

/// <summary>Where a wheel stands on the ground, and how it fares there.</summary>
/// <param name="Load">Newtons.</param>
/// <param name="ForwardSlip">How much faster the tyre runs than the ground, as a share of the speed; -1 when it is locked.</param>
/// <param name="SideSlip">How fast it slides to its right, as a share of the speed.</param>
public readonly record struct Tread(Collider Ground, Vector3 Point, Vector3 Normal, float Load, float ForwardSlip, float SideSlip);
