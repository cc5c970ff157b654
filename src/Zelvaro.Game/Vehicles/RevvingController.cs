using Zelvaro.Engine.Physics;

namespace App.Vehicles;

/// <summary>The controller of an ordinary car or motorbike. Its gears are only for the ear and the dashboard: they follow the speed.</summary>
public abstract class RevvingController : Component, ISoundableCar
{
    private const float RevsFollowPerSecond = 5;

    public float m_Topspeed = 200;
    public int NoOfGears = 5;

    /// <summary>The revs at which the lowest gear ends; higher gears start ever nearer to it.</summary>
    public float m_RevRangeBoundary = 1;

    /// <summary>How far the revs have come through the range of the gear, 0..1.</summary>
    private float m_GearFactor;

    /// <summary>0..1.</summary>
    public float Revs { get; private set; }

    /// <summary>The gear, counted from 0.</summary>
    public int m_GearNum { get; private set; }

    public float MaxSpeed => m_Topspeed;

    public abstract float CurrentSpeed { get; }

    public RigidBody Body => field ??= Require<RigidBody>();

    public virtual float GetRevs() => Revs;

    public abstract float GetAccelerationInput();

    protected void UpdateRevsAndGear()
    {
        float share = MathF.Abs(CurrentSpeed / MaxSpeed), band = 1f / NoOfGears, rank = m_GearNum * band;
        m_GearFactor = Scalar.Mix(m_GearFactor, Scalar.Unmix(rank, rank + band, share), Clock.Delta * RevsFollowPerSecond);
        float low = m_RevRangeBoundary * (1 - (1 - rank) * (1 - rank)), high = (1 - rank) * m_RevRangeBoundary + rank;
        Revs = low + (high - low) * m_GearFactor;

        if (m_GearNum > 0 && share < rank)
        {
            m_GearNum--;
        }
        else if (share > rank + band && m_GearNum < NoOfGears - 1)
        {
            m_GearNum++;
        }
    }
}
