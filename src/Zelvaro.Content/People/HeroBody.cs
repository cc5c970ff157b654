namespace Zelvaro.Content.People;

/// <summary>The fitted hero, with what the shops and the armour switch.</summary>
/// <param name="Armour">Inactive at first.</param>
/// <param name="Hats">The first is the bare head, and is the active one; exactly one should always be.</param>
/// <param name="Glasses">The first is empty, and is the active one.</param>
/// <param name="RopeOutlet">Where the rope leaves the launcher.</param>
/// <param name="Eyes">Between the eyes, looking ahead.</param>
public sealed record HeroBody(
    HumanBody Body,
    SceneObject Armour,
    IReadOnlyList<SceneObject> Hats,
    IReadOnlyList<SceneObject> Glasses,
    Transform RopeOutlet,
    Transform Eyes);
