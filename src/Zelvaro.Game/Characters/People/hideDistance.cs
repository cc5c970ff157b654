using Zelvaro.Engine.Physics;

namespace App.AI;

/// <summary>Switches off a person seated in a vehicle while the vehicle is far from the player, and back on when it comes near.</summary>
public sealed class hideDistance : Component
{
    private static readonly int[] MaxDistances = [30, 45, 70];

    public int maxDistance = 50;

    /// <summary>Seconds between checks.</summary>
    public int interval = 2;

    private readonly Dictionary<Component, bool> componentsEnabled = [];
    private Component[] comps = [];
    private Transform[] childs = [];
    private Transform? player;
    private float nextTime;
    private bool stop = true;

    /// <summary>The quality setting, 0 to 2, that the distance was taken from.</summary>
    private int optimalNum;

    public bool visible { get; private set; } = true;

    public float playerDistance { get; private set; }

    /// <summary>Shows the person and stops the checks, for a driver whose occupant leaves the vehicle.</summary>
    public void ResetStats()
    {
        (visible, stop) = (true, true);
        RestoreFlags();
        if (SwitchChildren(true))
        {
            return;
        }

        componentsEnabled.Clear();
        nextTime = Clock.Now + interval;
    }

    protected override void OnCreate()
    {
        player = World.Scene.FindTagged(Tags.Player)?.Transform;
        optimalNum = World.Preferences.ReadInt("Quality");
        if (optimalNum is >= 0 and <= 2)
        {
            maxDistance = MaxDistances[optimalNum];
        }

        comps = [.. Object.Components];
        childs = [.. Object.Tree().Where(item => item == Object || item.Active).Select(item => item.Transform)];
    }

    protected override void OnEnable()
    {
        stop = false;
        nextTime = Clock.Now + interval;
    }

    protected override void OnDisable()
    {
        (stop, visible) = (true, true);
        RestoreFlags();
        SwitchChildren(true);
    }

    protected override void OnFrame()
    {
        if (stop || Clock.Now < nextTime)
        {
            return;
        }

        nextTime += interval;
        Check();
    }

    private void Check()
    {
        if (Transform.Parent is null)
        {
            // Out of the vehicle by some way that did not show it again.
            if (!visible)
            {
                ResetStats();
            }

            stop = true;
            return;
        }

        if (!player.IsAlive())
        {
            return;
        }

        playerDistance = Transform.Position.DistanceTo(player!.Position);
        if (playerDistance > maxDistance && visible)
        {
            visible = false;
            foreach (Component component in comps)
            {
                componentsEnabled[component] = component.Enabled;
                component.Enabled = component == this;
            }

            SwitchChildren(false);
        }
        else if (playerDistance <= maxDistance && !visible)
        {
            visible = true;
            RestoreFlags();
            SwitchChildren(true);
        }
    }

    private void RestoreFlags()
    {
        foreach ((Component component, bool enabled) in componentsEnabled)
        {
            if (enabled && component.IsAlive())
            {
                component.Enabled = true;
            }
        }
    }

    /// <summary>Says whether the walk ended at a part with a body of its own.</summary>
    private bool SwitchChildren(bool active)
    {
        foreach (Transform child in childs)
        {
            if (!child.IsAlive() || child.Object.Tag == Tags.Enemy)
            {
                continue;
            }

            child.Object.Active = active;
            if (child.Object.Get<RigidBody>() is not null)
            {
                return true;
            }
        }

        return false;
    }
}
