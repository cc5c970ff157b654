namespace App.Vehicles.Fire;

/// <summary>Tells whether a vehicle or a wreck burns, and lets water put it out.</summary>
public sealed class FireManager : Component
{
    /// <summary>Seconds of water that put a fire out.</summary>
    public const float MinimalEstinguishTime = 2;

    /// <summary>Set only on wrecks.</summary>
    public SceneObject? wreckFire;

    private VehicleExplosion? vehicleExplosion;
    private float currentExtinguishDuration = -1;

    public bool IsWreck() => wreckFire is not null;

    public bool IsInFire() => vehicleExplosion?.IsInFire() ?? wreckFire?.Active == true;

    /// <summary>Adds a spell of water; true when that put the fire out.</summary>
    public bool CoolDown(float deltaTime)
    {
        currentExtinguishDuration = currentExtinguishDuration >= 0 ? currentExtinguishDuration + deltaTime : deltaTime;
        if (currentExtinguishDuration < MinimalEstinguishTime)
        {
            return false;
        }

        currentExtinguishDuration = -1;
        if (vehicleExplosion is not null)
        {
            vehicleExplosion.CoolDownFire();
        }
        else
        {
            wreckFire?.Active = false;
        }

        return true;
    }

    protected override void OnCreate() => vehicleExplosion = Get<VehicleExplosion>();

    // Water does not carry over from one fire to the next.
    protected override void OnFrame()
    {
        if (!IsInFire())
        {
            currentExtinguishDuration = -1;
        }
    }
}
