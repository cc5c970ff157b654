using Zelvaro.Content.Vehicles.Handling;

namespace Zelvaro.Content.Vehicles.Looks;

/// <summary>The objects that show a <see cref="CarModel"/>.</summary>
/// <param name="BrakeLamps">Inactive at first.</param>
public sealed record CarParts(
    CarFrame Frame, SceneObject Body, SceneObject LeftDoor, SceneObject RightDoor, SceneObject BrakeLamps, SceneObject? Turret, SceneObject? Barrel);
