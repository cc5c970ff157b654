using App;
using Zelvaro.Content.Characters;
using Zelvaro.Content.City.Roads;
using Zelvaro.Content.People.Looks;

namespace Zelvaro.Playtest.Scenarios.Combat;

/// <summary>A fight against people who only stand there.</summary>
public abstract class CombatScenario : CityScenario
{
    /// <summary>The middle of a street, with a clear view ahead.</summary>
    protected static Pose Street => new(new Vector3(RoadNetwork.Spacing / 2, 0, -25));

    protected static Vector3 ChestOf(SceneEntity person) => person.Transform.Position + Vector3.Up * 1.15f;

    /// <summary>Arranges someone who faces the hero from a point in the hero's space.</summary>
    protected Health Stand(float ahead, float aside = 0) =>
        Townsperson.Standing(World.Random.Pick(Cast.Gangsters)).Spawn(Hero.Transform.Pose * new Pose(new Vector3(aside, 0, ahead), 180)).Require<Health>();
}
