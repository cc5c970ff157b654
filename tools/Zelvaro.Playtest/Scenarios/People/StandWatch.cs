using App;
using App.AI;
using App.Player;
using Zelvaro.Engine.Navigation;

namespace Zelvaro.Playtest.Scenarios.People;

/// <summary>
/// Looks for people on foot who stay in one place for long with nothing to wait for: alive, out of any vehicle, and neither fighting nor
/// at a taxi. Each is noted once per stand, with what its walker and agent were doing.
/// </summary>
public sealed class StandWatch
{
    /// <summary>Standing longer than this counts.</summary>
    public const float LongestSeconds = 30;

    /// <summary>Moving less than this, in metres, is standing.</summary>
    private const float StillMetres = 0.5f;

    private readonly Dictionary<SceneObject, (Vector3 At, float Since, bool Noted)> _people = [];

    public List<string> Faults { get; } = [];

    public void Look(Scene scene)
    {
        float now = World.Current.Clock.Now;
        Vector3 hero = scene.FindTagged(Tags.Player)?.Transform.Position ?? Vector3.Zero;
        foreach (SceneObject person in scene.FindAllTagged(Tags.Enemy))
        {
            if (person.Transform.Parent is not null || !person.IsAwake || person.Get<Health>() is not { } health || health.Dead()
                || person.GetBelow<NavmeshWalker>() is not { } walker)
            {
                _people.Remove(person);
                continue;
            }

            Vector3 at = person.Transform.Position;
            if (!_people.TryGetValue(person, out var seen) || seen.At.DistanceTo(at) > StillMetres || Waits(person) is not null)
            {
                _people[person] = (at, now, false);
                continue;
            }

            if (!seen.Noted && now - seen.Since > LongestSeconds)
            {
                _people[person] = seen with { Noted = true };
                Faults.Add(Describe(person, walker, hero.DistanceTo(at)));
            }
        }
    }

    /// <summary>What a person who stands has to wait for, if anything.</summary>
    private static string? Waits(SceneObject person) =>
        person.GetBelow<TaxiStopperAIModule>() is { Enabled: true } ? "taxi"
        : person.GetBelow<FightAIModule>() is { Enabled: true } ? "fight"
        : person.GetBelow<ShotAIModule>() is { Enabled: true } ? "shoot"
        : person.GetBelow<RescuerAIModule>() is { Enabled: true } ? "rescue"
        : null;

    private static string Describe(SceneObject person, NavmeshWalker walker, float fromHero)
    {
        NavAgent? agent = person.Get<NavAgent>();
        string modules = string.Join(",", person.Tree().SelectMany(child => child.GetAll<AbstractAIScript>())
            .Where(module => module.Enabled && module is not NavmeshWalker and not AITransitions and not AggressionTracker).Select(module => module.GetType().Name));
        return $"{person.Name} at {person.Transform.Position} {fromHero:0} m from the hero, {World.Current.Clock.Now:0} s in, ragdoll {person.Get<RagdollHelper>()?.state}: modules [{modules}], "
            + $"walker {walker.state} to {walker.destination} target {walker.targetTransform?.Object.Name ?? "-"} every {walker.omezeni} on {walker.Enabled} awake {walker.Object.IsAwake} at {walker.distance:0}; control {person.Get<CharacterControl>()?.Enabled} kinematic {person.Get<Zelvaro.Engine.Physics.RigidBody>()?.Kinematic}; "
            + (agent is null ? "no agent" : $"agent on {agent.Enabled} running {agent.IsRunning} mesh {agent.IsOnMesh} path {agent.HasPath} planning {agent.IsPlanning} "
                + $"left {agent.RemainingDistance:0.0} halted {agent.Halted} wants {agent.DesiredVelocity.Length():0.00}");
    }
}
