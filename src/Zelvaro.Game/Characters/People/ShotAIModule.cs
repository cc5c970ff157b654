/*
 * Steers an armed person by distance to the player, measured each frame: beyond Range it runs with
 * the trigger released, within it stands, turns and fires at shotInterval. The walker gets the
 * player as its target once, on enabling, and follows by itself; afterwards only its state
 * changes. Disabling stops the gun and clears that target.
 */
using App.Weapons;

namespace App.AI;

/// <summary>Runs at the player until within range, then stands and fires.</summary>
public sealed class ShotAIModule : AbstractAIScript
{
    private const float Range = 15;

    /// <summary>Seconds between pulls of the trigger.</summary>
    public float shotInterval = 1;

    /// <summary>The gun in hand; <see cref="GunType.Unknown"/> means unarmed.</summary>
    public GunType gunType;

    private readonly DurationTimer shotTimer = new();
    private ShotController shotController = null!;
    private NavmeshWalker walker = null!;
    private Transform? player;

    protected override void OnCreate()
    {
        shotController = RequireOnRoot<ShotController>();
        walker = Require<NavmeshWalker>();
        // Looked up once; with no living player OnFrame only passes on the gun type.
        player = World.Scene.FindTagged(Tags.Player)?.Transform;
    }

    protected override void OnFirstFrame()
    {
        foreach (WeaponLauncher launcher in shotController.GetAllLaunchers())
        {
            // Keeps the reserve from running out in practice.
            launcher.AmmoReserve = int.MaxValue;
        }
    }

    protected override void OnEnable()
    {
        shotController.Run();
        walker.targetTransform = player;
        // Marks the interval as already over, so the first shot falls on the first frame within
        // range.
        shotTimer.FakeDone(shotInterval);
    }

    protected override void OnDisable()
    {
        shotController.Stop();
        walker.targetTransform = null;
    }

    protected override void OnFrame()
    {
        shotController.gunType = gunType;
        if (!player.IsAlive())
        {
            return;
        }

        if (ComponentsRoot.Position.DistanceTo(player.Position) > Range)
        {
            walker.state = NavmeshWalkerState.Run;
            shotController.Control(false, false);
            return;
        }

        walker.state = NavmeshWalkerState.Stand;
        ComponentsRoot.Face(player.Position with { Y = Transform.Position.Y });
        bool pull = shotTimer.Done();
        shotController.Control(true, pull);
        // Restarted only after a pull, so the interval counts from the last shot.
        if (pull)
        {
            shotTimer.Run(shotInterval);
        }
    }
}
