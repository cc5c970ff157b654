using App;
using App.AI;
using App.Weapons;
using Zelvaro.Content.Characters;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Roads;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Navigation;

namespace Zelvaro.Playtest.Scenarios.People;

/// <summary>A punched civilian flees or fights back; killings light wanted stars; an officer comes and shoots; the stars fade.</summary>
public sealed class Crime : CityScenario
{
    private const string StarWidget = "Star";

    /// <summary>Officers nearer than this are a threat that the hero answers.</summary>
    private const float ThreatDistance = 45;

    private static Pose Street => new(new Vector3(RoadNetwork.Spacing / 2, 0, -25));

    /// <summary>Two streets away, out of sight and mind of whoever was left behind.</summary>
    private static Pose FarStreet => new(new Vector3(-1.5f * RoadNetwork.Spacing, 0, -25));

    /// <summary>The officers whom the hero has fought in this round, and where each fell.</summary>
    private readonly Dictionary<Health, Vector3?> _fought = [];

    private int Stars => CountWidgets(StarWidget);

    protected override void Play()
    {
        OpenCity();
        GiveGun(GunType.Pistol, 12, 96);
        PlaceHero(Street);
        Check(Stars == 0, "no star is lit at the start");

        PunchAndSee(AITemperament.Fearful, Street);
        PunchAndSee(AITemperament.Brave, FarStreet);
        Check(Stars == 0, "a few punches light no star");

        PlaceHero(Street);
        Draw(GunType.Pistol);
        Health victim = Arrange(EnemyType.Civil, ahead: 9, AITemperament.Fearful);
        ShootDead(victim, "a civilian");
        Until(() => Stars >= 2, 1, "a killing lights two stars");
        Step("wanted");
        PlaceHero(HighRoof());
        Step("lying low on a roof");
        Until(() => Stars < 2, 60, "a star goes out as the crime level falls");
        Step("a star fewer");

        int loot = 0;
        for (int round = 0; round < 4 && loot == 0; round++)
        {
            if (round > 0)
            {
                LieLow();
            }

            Check(Stars > 0, "the hero is still wanted");
            loot = OfficerEngages();
        }

        Check(loot > 0, "a dead officer leaves something to pick up");
        Check(Stars >= 2, "killing an officer lights stars again");
    }

    /// <summary>Arranges someone from the pools (for civilians, no gangster) who stands a few metres ahead of the hero, facing them.</summary>
    private Health Arrange(EnemyType type, float ahead, AITemperament temperament, float aside = 0)
    {
        EnemyPooler pools = Find<EnemyPooler>();
        Resetor person = pools.Pop(type) ?? throw new ScenarioFailure($"Expected an idle person of kind {type}.");
        List<Resetor> gangsters = [];
        while (person.Object.Name.StartsWith(Pedestrian.GangsterName, StringComparison.Ordinal))
        {
            gangsters.Add(person);
            person = pools.Pop(type) ?? throw new ScenarioFailure("Expected an idle civilian.");
        }

        gangsters.ForEach(pools.Push);

        person.Transform.Pose = Hero.Transform.Pose * new Pose(new Vector3(aside, 0, ahead), 180);
        // As the spawner does; a person who was carried away lying down comes back with its agent off.
        person.Require<NavAgent>().Enabled = true;
        person.GetBelow<AITransitions>()!.temperament = temperament;
        return person.Require<Health>();
    }

    private void PunchAndSee(AITemperament temperament, Pose place)
    {
        PlaceHero(place);
        Health civilian = Arrange(EnemyType.Civil, ahead: 1.1f, temperament);
        Pass(0.3f);
        Hold(Key.MouseLeft);
        Until(() => civilian.GetCurrentHealth() < 1, 2, "a punch lands");
        Release(Key.MouseLeft);
        Step($"a {temperament.ToString().ToLowerInvariant()} civilian is punched");
        if (temperament == AITemperament.Fearful)
        {
            Until(() => civilian.Transform.DistanceTo(Hero.Transform) > 10, 5, "the punched civilian runs away");
        }
        else
        {
            Health hero = Hero.Require<Health>();
            float before = hero.GetCurrentHealthNumeric();
            Until(() => hero.GetCurrentHealthNumeric() < before, 6, "the punched civilian hits back");
        }

        Step("the answer");
    }

    /// <summary>The middle of a roof too high for an officer in the street to shoot at.</summary>
    private Pose HighRoof() => World.Random.Pick(
    [
        .. from solid in Layout.Solids
           where solid is { Layer: Layers.Climbable, Hull: null, Top: > 22 } && MathF.Min(solid.Size.X, solid.Size.Z) > 8
           from x in (float[])[-0.25f, 0, 0.25f]
           from z in (float[])[-0.25f, 0, 0.25f]
           let top = solid.Pose * new Pose(new Vector3(x * solid.Size.X, solid.Size.Y, z * solid.Size.Z))
           where !World.Physics.AnyInBox(top * new Pose(new Vector3(0, 2.1f, 0)), new Vector3(3, 4, 3), triggers: false)
           select top,
    ]);

    /// <summary>A living police officer on foot near the hero, nearest first.</summary>
    private Health? Threat(Health? except = null) => Scene.FindAllTagged(Tags.Enemy)
        .Where(person => person.Transform.Parent is null && person.IsAwake && person.Name.StartsWith(Pedestrian.PoliceName, StringComparison.Ordinal))
        .Select(person => person.Require<Health>())
        .Where(health => health != except && !health.Dead() && health.Transform.DistanceTo(Hero.Transform) < ThreatDistance)
        .MinBy(health => health.Transform.DistanceTo(Hero.Transform));

    /// <summary>One frame of shooting back at the nearest officer, if any, holding fire while a car or a wreck is in the way.</summary>
    private void Defend() => Defend(except: null);

    private void Defend(Health? except)
    {
        if (Threat(except) is not { } threat)
        {
            Release(Key.MouseLeft);
        }
        else if (ShootAt(threat))
        {
            _fought.TryAdd(threat, null);
        }

        NoteTheFallen();
    }

    /// <summary>Marks where the officers whom the hero fought fell, before anyone carries them off.</summary>
    private void NoteTheFallen()
    {
        foreach ((Health officer, Vector3? fell) in _fought.ToArray())
        {
            if (fell is null && officer.Dead())
            {
                _fought[officer] = officer.Transform.Position;
            }
        }
    }

    /// <summary>
    /// Before another officer, waits in a gun shop, out of sight of the street and of the gunship that three stars bring, until one
    /// star is left: with more, killing one more officer calls the gunship over the street, and its fire cuts the hero down.
    /// </summary>
    private void LieLow()
    {
        Pose door = Layout.All(PlaceKind.GunShop).MinBy(door => door.Position.DistanceTo(HeroPosition));
        // To one side of the room, where the doorway shows nothing of the sky.
        PlaceHero(door * new Pose(new Vector3(4, 0, -5)));
        Step("lying low in a gun shop");
        Until(() => Stars < 2, 300, "the stars fall to one", Defend);
    }

    /// <summary>
    /// An officer 40 m up the street comes for the wanted hero, shoots, and is shot, as is any other who joins in. Returns the pick-ups
    /// that the fallen left behind.
    /// </summary>
    private int OfficerEngages()
    {
        // A truck parked up the street would stand in the line of fire.
        QuietTheStreets();
        PlaceHero(Street);
        Health officer = Arrange(EnemyType.Police, ahead: 40, AITemperament.Policeman, aside: 2);
        _fought.Clear();
        _fought[officer] = null;
        Health hero = Hero.Require<Health>();
        hero.ResetHealth(1);
        Until(() => officer.Transform.DistanceTo(Hero.Transform) < 16, 20, "the officer comes for the hero", () => Defend(except: officer));
        Step("an officer engages");
        Until(() => hero.GetCurrentHealth() < 1, 15, "the officer's shots hurt the hero", () => Defend(except: officer));
        Step("shots");
        ShootDead(officer, "the officer");
        Until(() => Threat() is null, 20, "the hero has seen off every officer near", Defend);
        NoteTheFallen();
        Vector3[] bodies = [.. _fought.Values.OfType<Vector3>()];
        Pass(0.5f);
        return Scene.FindAllTagged(Tags.Money).Concat(Scene.FindAllTagged(Tags.HealBox)).Concat(Scene.FindAllTagged(Tags.GunLoad))
            .Count(item => item.IsAwake && bodies.Any(body => item.Transform.Position.DistanceTo(body) < 3));
    }
}
