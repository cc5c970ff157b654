using App.Vehicles;

namespace App.AI;

/// <summary>
/// Gives a person back to its pool when it is far from the player or has lain dead for a while, and takes away a vehicle that
/// is far from the player after giving its occupants back to theirs.
/// </summary>
public sealed class DistanceDespawner : Component
{
    private const float DeadSeconds = 45;

    private static readonly float[] VehicleDistances = [60, 90, 120];
    private static readonly float[] PersonDistances = [70, 92, 121];
    private static readonly float[] PersonEnableDistances = [70, 92, 141];

    /// <summary>Seated people, whose distance is their vehicle's business, and people idle in a pool.</summary>
    private const float SeatedFactor = 0.6f;

    /// <summary>People walking about, who are taken away sooner than the table says.</summary>
    private const float WalkingFactor = 0.7f;

    /// <summary>The starts of the names of people whose death the job list counts.</summary>
    private static readonly string[] GangNames = ["RebelAICharacter", "PallixGangster", "PallixPrisoner"];
    private static readonly string[] CopNames = ["StreetCopAI", "streetcop_inspector", "Policeman_AI", "PallixCop"];

    private static EnemyPooler? enemyPooler;

    public bool human;
    public bool vehicle;

    /// <summary>The distance beyond which it is removed.</summary>
    public float clearDistance = 100;

    private readonly DurationTimer deathTimer = new();
    private Health? health;
    private Resetor? resetor;
    private TaxiStopperAIModule? taxiStopperAIModule;
    private Transform? playerTransform;
    private int optimalNum;
    private bool seated;

    /// <summary>Coefficient (short): the factor last applied to a person's distance.</summary>
    public float coof { get; private set; } = 1;

    public float maxDistance { get; private set; }

    public float playerDistance { get; private set; }

    private bool IsPerson => human && !vehicle;

    /// <summary>Lets a vehicle go as traffic does once the player is far from it: the despawner it has, or a new one.</summary>
    public static DistanceDespawner OnVehicle(SceneObject vehicle) => vehicle.Get<DistanceDespawner>() ?? vehicle.Add(new DistanceDespawner { vehicle = true });

    protected override void OnCreate()
    {
        optimalNum = World.Preferences.ReadInt("Quality");
        ComputeDistance(IsPerson ? PersonDistances : VehicleDistances, Transform.Parent is null ? 1 : SeatedFactor);
        if (IsPerson)
        {
            health = Get<Health>();
            resetor = Get<Resetor>();
            taxiStopperAIModule = Object.GetBelow<TaxiStopperAIModule>(includeInactive: true);
        }

        enemyPooler = enemyPooler.IfAlive() ?? ServiceLocator.Optional<EnemyPooler>();
        GameObjectOfPlayer();
    }

    protected override void OnEnable()
    {
        if (IsPerson)
        {
            ComputeDistance(PersonEnableDistances, Transform.Parent is null ? WalkingFactor : 1);
        }
    }

    protected override void OnDisable() => coof = 1;

    protected override void OnFrame()
    {
        if (!IsPerson)
        {
            RemoveVehicleWhenFar();
            return;
        }

        if (Transform.Parent is not null)
        {
            (coof, seated) = (1, true);
            return;
        }

        // Out of a vehicle, a person is on foot again and goes as soon as one sent out on foot would.
        if (seated)
        {
            seated = false;
            ComputeDistance(PersonEnableDistances, WalkingFactor);
        }

        if (health is not null)
        {
            WatchDeath(health);
        }

        if (!playerTransform.IsAlive() && !GameObjectOfPlayer())
        {
            return;
        }

        playerDistance = Transform.Position.DistanceTo(playerTransform!.Position);
        if (deathTimer.Done() || (playerDistance > clearDistance && taxiStopperAIModule is not { Enabled: true }))
        {
            deathTimer.Stop();
            GiveBack(resetor);
        }
    }

    private static void GiveBack(Resetor? person)
    {
        if (person is not null && (enemyPooler = enemyPooler.IfAlive() ?? ServiceLocator.Optional<EnemyPooler>()) is { } pooler)
        {
            pooler.Push(person);
        }
    }

    private void RemoveVehicleWhenFar()
    {
        if (!playerTransform.IsAlive() && !GameObjectOfPlayer())
        {
            return;
        }

        playerDistance = Transform.Position.DistanceTo(playerTransform!.Position);
        if (playerDistance <= clearDistance || Get<VehicleComponents>() is not { } vehicle)
        {
            return;
        }

        GiveBack(vehicle.driver.IfAlive()?.Object.Get<Resetor>());
        GiveBack(vehicle.passenger.IfAlive()?.Object.Get<Resetor>());
        Object.Destroy();
    }

    private void WatchDeath(Health health)
    {
        if (health.Dead() && !deathTimer.Running())
        {
            CountKill();
            deathTimer.Run(DeadSeconds);
        }
        else if (!health.Dead() && deathTimer.Running())
        {
            deathTimer.Stop();
        }
    }

    private void CountKill()
    {
        if (ServiceLocator.Optional<PlayerMonitor>() is not { } monitor)
        {
            return;
        }

        string name = Object.Name;
        if (StartsWithAny(name, GangNames))
        {
            monitor.pridateGang();
        }
        else if (StartsWithAny(name, CopNames))
        {
            monitor.pridateCop();
        }
    }

    private static bool StartsWithAny(string name, string[] starts)
    {
        foreach (string start in starts)
        {
            if (name.StartsWith(start, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    private void ComputeDistance(float[] table, float factor)
    {
        if (optimalNum is >= 0 and <= 2)
        {
            maxDistance = table[optimalNum] * factor;
            clearDistance = maxDistance;
            coof = factor;
        }
    }

    private bool GameObjectOfPlayer()
    {
        SceneObject? player = World.Scene.FindTagged(Tags.Player);
        playerTransform = player?.Transform;
        return player is not null;
    }
}
