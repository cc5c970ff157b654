/*
 * Checks how pooled people react to attacks, crime and distance, and when they return to their
 * pools. The constructor builds the yard, a CrimeManager and an EnemyPooler over three small
 * pools. Most tests call Arrange to take a person out and place it, change one input such as the
 * last attack time or the crime, run a few frames, and look at which AI module is enabled. A
 * person out in the scene has no parent and a pooled one has, so the parent tells whether it was
 * taken away.
 */
using App;
using App.AI;
using Zelvaro.Content.Characters;
using Zelvaro.Content.Guns;
using Zelvaro.Content.People.Looks;
using Zelvaro.Engine.Navigation;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Tests.People;

/// <summary>A yard with the hero at its middle and small pools of people: what makes a person run, fight or shoot, and when it leaves.</summary>
public class PeopleTests : WorldTest
{
    private EnemyPooler _pools = null!;
    private CrimeManager _crime = null!;

    public PeopleTests()
    {
        World.Scenes.Open(SceneRecipe.Simple("yard", scene =>
        {
            scene.Add("Ground", at: Vector3.Down).Add(new BoxVolume { Size = new(300, 2, 300) });
            scene.Add("Mesh").Add(new WalkableGround(new WalkMeshBuilder().Lay(new Rect(-150, -150, 300, 300)).Lay(new Rect(20, 20, 20, 20), 3).Build()));
            PlayerSetup setup = new(scene, Pose.Identity);
            setup.Services.Add<RandomPositionFinder>();
            // The officer test sets a crime of 30, which lies above the first of these limits and
            // below the second.
            _crime = setup.Services.Add(new CrimeManager { criminalityTresholds = [20, 150, 350, 600] });
            SceneObject people = scene.Add("People");
            // The civilian and the gangster share one pool, so popping EnemyType.Civil can give
            // either. The police pool holds a single officer and the rescuer pool nobody.
            _pools = people.Add(new EnemyPooler
            {
                civilPooler = Pool(people, Pedestrian.Civilian(Cast.Civilians[0]), Pedestrian.Gangster(Cast.Gangsters[0], Arsenal.Pistol)),
                policePooler = Pool(people, Pedestrian.Police(Cast.Police[0])),
                rescuerPooler = Pool(people),
            });
        }));
        RunFrames(2);
    }

    [Theory]
    [InlineData(29.9f, true)]
    [InlineData(30, false)]
    public void A_fearful_person_flees_for_less_than_30_seconds_after_an_attack(float secondsAgo, bool flees)
    {
        AITransitions mind = Arrange(Pedestrian.CivilianName, new Vector3(0, 0, 10));
        mind.temperament = AITemperament.Fearful;
        // The clock has to pass 30 s first, or an attack dated 30 s back would fall before the
        // start of the world.
        RunSeconds(31);
        mind.Require<AggressionTracker>().lastAgressionTime = World.Clock.Now - secondsAgo;
        RunFrames(2);

        Assert.Equal(flees, mind.Require<FleeAIModule>().Enabled);
    }

    [Theory]
    [InlineData(89.5f, true)]
    [InlineData(90, false)]
    public void A_police_officer_goes_for_a_wanted_player_within_90_m(float distance, bool engages)
    {
        AITransitions officer = Arrange(Pedestrian.PoliceName, new Vector3(0, 0, distance));
        // At the lowest quality the officer would be taken away at this distance.
        officer.ComponentsRoot.Object.Require<DistanceDespawner>().Enabled = false;
        RunFrames(2);
        // Without a crime the officer must stay peaceful, which shows that the crime set next, and
        // not the distance alone, makes it engage.
        Assert.False(officer.Require<ShotAIModule>().Enabled);

        _crime.SetCrime(30);
        RunFrames(2);

        Assert.Equal(engages, officer.Require<ShotAIModule>().Enabled);
    }

    [Fact]
    public void An_attacked_gangster_shoots_from_afar_and_fights_close_up()
    {
        AITransitions gangster = Arrange(Pedestrian.GangsterName, new Vector3(0, 0, 2.5f));
        gangster.Require<AggressionTracker>().lastAgressionTime = World.Clock.Now;
        RunFrames(2);
        Assert.True(gangster.Require<ShotAIModule>().Enabled);

        // Only the distance to the hero at the origin changes, from 2.5 m to 1.2 m. The attack is
        // not renewed, so the switch from shooting to fighting comes from the move.
        gangster.ComponentsRoot.Position = new Vector3(0, 0, 1.2f);
        RunFrames(2);
        Assert.True(gangster.Require<FightAIModule>().Enabled && !gangster.Require<ShotAIModule>().Enabled);
    }

    [Fact]
    public void Only_the_armed_leave_loot_when_they_die()
    {
        Health civilian = Arrange(Pedestrian.CivilianName, new Vector3(5, 0, 5)).ComponentsRoot.Object.Require<Health>();
        civilian.Kill();
        RunFrames(2);
        Assert.Equal(0, Loot());

        Health gangster = Arrange(Pedestrian.GangsterName, new Vector3(-5, 0, 5)).ComponentsRoot.Object.Require<Health>();
        // One gangster dies five times, revived before each kill, so that a death without loot
        // does not fail the test. The upper bound of 15 allows three items a death.
        for (int death = 0; death < 5; death++)
        {
            gangster.ResetHealth(1);
            gangster.Kill();
        }

        RunFrames(2);
        Assert.InRange(Loot(), 1, 15);
    }

    [Fact]
    public void An_empty_police_pool_gives_nobody_and_a_stranger_given_back_joins_the_civilians()
    {
        Assert.NotNull(_pools.Pop(EnemyType.Police));
        Assert.Null(_pools.Pop(EnemyType.Police));
        Assert.True(_pools.HasCiviles());

        // This person is added straight to the scene and was never popped, so no pool has handed
        // it out before Push receives it.
        Resetor stranger = Scene.Add(Pedestrian.Civilian(Cast.Civilians[1]), Pose.Identity).Require<Resetor>();
        RunFrames();
        _pools.Push(stranger);
        // A pooled person hangs two levels below its pooler, with one object in between, hence the
        // parent of the parent.
        Assert.Same(_pools.civilPooler.Transform, stranger.Transform.Parent?.Parent);
    }

    [Fact]
    public void A_walker_farther_than_49_m_at_the_lowest_quality_goes_back_to_its_pool()
    {
        // The two stand just either side of the 49 m limit, 0.2 m inside and 0.2 m outside it.
        AITransitions near = Arrange(Pedestrian.CivilianName, new Vector3(0, 0, 48.8f));
        AITransitions far = Arrange(Pedestrian.GangsterName, new Vector3(0, 0, -49.2f));
        RunFrames(2);

        Assert.Null(near.ComponentsRoot.Parent);
        Assert.NotNull(far.ComponentsRoot.Parent);
    }

    [Fact]
    public void A_person_out_of_a_vehicle_goes_back_to_the_pool_as_soon_as_a_walker_would()
    {
        AITransitions person = Arrange(Pedestrian.CivilianName, new Vector3(0, 0, 60));
        DistanceDespawner despawner = person.ComponentsRoot.Object.Require<DistanceDespawner>();
        Transform seat = Scene.Add("Seat", new Vector3(0, 0, 60)).Transform;

        // Seated far away, the person is switched off and on again, which measures it as one in a vehicle.
        person.ComponentsRoot.MoveUnder(seat);
        despawner.Enabled = false;
        despawner.Enabled = true;
        RunFrames(2);
        Assert.Same(seat, person.ComponentsRoot.Parent);

        // The person leaves the seat without being switched off and on again, so the despawner has
        // to notice by itself that the walker's limit applies now.
        person.ComponentsRoot.MoveUnder(null);
        RunFrames(2);
        Assert.NotNull(person.ComponentsRoot.Parent);
    }

    [Fact]
    public void The_dead_are_taken_away_after_45_seconds_unless_revived()
    {
        Health dead = Arrange(Pedestrian.CivilianName, new Vector3(0, 0, 8)).ComponentsRoot.Object.Require<Health>();
        Health revived = Arrange(Pedestrian.GangsterName, new Vector3(0, 0, -8)).ComponentsRoot.Object.Require<Health>();
        dead.Kill();
        revived.Kill();
        // Both die at 0 s and one is revived at 30 s. At 44.5 s the dead one must still lie there,
        // and at 45.5 s it must be gone while the revived one stays.
        RunSeconds(30);
        revived.ResetHealth(0.5f);
        RunSeconds(14.5f);
        Assert.Null(dead.Transform.Parent);

        RunSeconds(1);
        Assert.NotNull(dead.Transform.Parent);
        Assert.Null(revived.Transform.Parent);
    }

    private static HumanPooler Pool(SceneObject parent, params Template[] people)
    {
        // The people are built as children before the HumanPooler is added, so it finds them
        // beneath it from its start.
        SceneObject pool = parent.AddChild("Pool");
        Array.ForEach(people, person => pool.AddChild(person.Build()));
        return pool.Add<HumanPooler>();
    }

    /// <summary>Takes a person of a kind out of its pool and stands them somewhere, idle.</summary>
    private AITransitions Arrange(string kind, Vector3 at)
    {
        EnemyType type = kind == Pedestrian.PoliceName ? EnemyType.Police : EnemyType.Civil;
        Resetor person = _pools.Pop(type)!;
        // A person of the wrong kind goes back before the next one is popped. The loop therefore
        // ends only if the pool still holds somebody of the wanted kind; a test must not ask for
        // more people than the constructor put in.
        while (!person.Object.Name.StartsWith(kind, StringComparison.Ordinal))
        {
            _pools.Push(person);
            person = _pools.Pop(type)!;
        }

        person.Transform.Pose = new Pose(at);
        // The mind sits on an object below the person's root, which is why tests go back through
        // ComponentsRoot to move the person or reach its Health.
        return person.GetBelow<AITransitions>()!;
    }

    private int Loot() => Scene.FindAllTagged(Tags.Money).Count + Scene.FindAllTagged(Tags.HealBox).Count + Scene.FindAllTagged(Tags.GunLoad).Count;
}
