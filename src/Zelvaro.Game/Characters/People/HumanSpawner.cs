using App.Vehicles;
using App.Vehicles.Drivers;
using Zelvaro.Engine.Navigation;
using Zelvaro.Engine.Physics;

namespace App.AI;

/// <summary>Keeps people walking around the player. It takes them out of the pools and sets them down out of the player's near view.</summary>
public sealed class HumanSpawner : Component
{
    public const float CheckInterval = 0.4f;
    public const float HumanCountInterval = 2.3f;
    public const int MaxSamplingCount = 8;

    /// <summary>How far from the player a spawn point is sought, and how near the mesh must be to it.</summary>
    private const float SearchRadius = 80;
    private const float MeshReach = 20;

    /// <summary>Nobody is put down this near to another person or a vehicle.</summary>
    private const float ElbowRoom = 10;

    /// <summary>The chance, in percent, that a police officer is sent instead of a civilian.</summary>
    private const float PoliceChance = 20;

    private const int PavementArea = 0;

    /// <summary>Draws of 0 to 99 at or above this send a walker; below it a rider, on a gyroboard from <see cref="FirstGyroboard"/>.</summary>
    private const int FirstWalker = 60, FirstGyroboard = 30;

    private static readonly int[] MaxHumanCounts = [4, 7, 10];
    private static readonly int[] MinSpawnDistances = [25, 40, 50];

    /// <summary>The population that it keeps.</summary>
    public int maxHumanCount = 10;

    /// <summary>The least distance from the player of a spawn point.</summary>
    public int maxDistance;

    private readonly DurationTimer checkTimer = new();
    private readonly DurationTimer humanCountTimer = new();
    private readonly List<Collider> nearby = [];
    private Transform? playerTransform;
    private EnemyPooler enemyPooler = null!;
    private VehicleTemplatesAsset vehicleTemplates = null!;
    private int humanCount;

    /// <summary>The quality setting, 0 to 2, that the limits were taken from.</summary>
    private int optimalNum;

    /// <summary>People in the world at the last count, and those sent out since.</summary>
    public int HumanCount => humanCount;

    public bool TryFindPosition(out Vector3 position)
    {
        Vector3 player = playerTransform!.Position;
        for (int attempt = 0; attempt < MaxSamplingCount; attempt++)
        {
            Vector3 sample = player + World.Random.InBall() * SearchRadius;
            if (World.Navigation.Nearest(sample, MeshReach, AreaSet.Of(PavementArea)) is { } point
                && point.DistanceTo(player) >= maxDistance && !IsCrowded(point))
            {
                position = point;
                return true;
            }
        }

        position = Vector3.Zero;
        return false;
    }

    protected override void OnCreate()
    {
        playerTransform = World.Scene.FindTagged(Tags.Player)?.Transform;
        enemyPooler = ServiceLocator.Require<EnemyPooler>();
        vehicleTemplates = ServiceLocator.Require<TemplatesContainer>().vehicleTemplates;
        optimalNum = World.Preferences.ReadInt("Quality");
        if (optimalNum is >= 0 and <= 2)
        {
            (maxHumanCount, maxDistance) = (MaxHumanCounts[optimalNum], MinSpawnDistances[optimalNum]);
        }
    }

    protected override void OnFirstFrame()
    {
        checkTimer.FakeDone(CheckInterval);
        humanCountTimer.Run(HumanCountInterval);
    }

    protected override void OnFrame()
    {
        if (!playerTransform.IsAlive())
        {
            return;
        }

        if (checkTimer.Done())
        {
            checkTimer.Run(CheckInterval);
            if (humanCount < maxHumanCount && TryFindPosition(out Vector3 point))
            {
                Spawn(point);
            }
        }

        if (humanCountTimer.Done())
        {
            humanCountTimer.Run(HumanCountInterval);
            humanCount = CountPeople();
        }
    }

    private void Spawn(Vector3 point)
    {
        EnemyType type = World.Random.Between(0, 100) < PoliceChance ? EnemyType.Police : EnemyType.Civil;
        if (enemyPooler.Pop(type) is not { } person)
        {
            return;
        }

        person.Transform.Pose = new Pose(point);
        humanCount++;
        int kind = World.Random.Integer(0, 100);
        Template[] rides = kind < FirstGyroboard ? vehicleTemplates.bicycles : vehicleTemplates.gyroboards;
        if (kind >= FirstWalker || rides.Length == 0)
        {
            person.Get<NavAgent>()?.Enabled = true;
            person.GetBelow<FreeWalkAIModule>()?.Enabled = true;
            return;
        }

        SeatRider(person, World.Random.Pick(rides).Spawn(new Pose(point)).Require<VehicleComponents>());
    }

    /// <summary>Seats a person taken from the pools on a new bicycle or gyroboard, which goes when the rider is far enough.</summary>
    public static void SeatRider(Resetor person, VehicleComponents ride)
    {
        DistanceDespawner.OnVehicle(ride.Object);
        person.Get<NavAgent>()?.Enabled = false;
        if (person.GetBelow<StreetVehicleAIModule>() is { } rider)
        {
            rider.myVehicle = ride;
            ride.streetVehicleModesHelper?.SetAIState();
            rider.Enabled = true;
        }

        AbstractVehicleDriver driver = ride.type == VehicleType.Gyroboard ? person.Require<GyroboardDriver>() : person.Require<BicycleDriver>();
        driver.RunDirectlySitting(ride);
    }

    private bool IsCrowded(Vector3 point)
    {
        nearby.Clear();
        World.Physics.FindInSphere(point, ElbowRoom, nearby);
        foreach (Collider collider in nearby)
        {
            string tag = collider.Object.Tag, rootTag = collider.Transform.Root.Object.Tag;
            if (tag is Tags.Enemy or Tags.Vehicle || rootTag is Tags.Enemy or Tags.Vehicle)
            {
                return true;
            }
        }

        return false;
    }

    private static int CountPeople()
    {
        int count = 0;
        foreach (SceneObject person in World.Scene.FindAllTagged(Tags.Enemy))
        {
            count += person.Transform.Parent is null || person.Transform.Root.Object.Tag is Tags.Bicycle or Tags.Gyroboard ? 1 : 0;
        }

        return count;
    }
}
