namespace Zelvaro.WeaponKit.Projectiles;

/// <summary>Something with hit points that goes off, or breaks, once and only once when they run out.</summary>
public abstract class Breakable : Component, IDamageable
{
    public float hitpoints = 100;

    /// <summary>Set when it has gone: whatever hits or touches it before it is removed changes nothing.</summary>
    protected bool IsSpent { get; private set; }

    public void Damage(float damage) => hitpoints -= damage;

    protected override void OnFrame()
    {
        if (hitpoints <= 0)
        {
            GoOff();
        }
    }

    /// <summary>Makes <see cref="Burst"/> happen, the first time only.</summary>
    protected void GoOff()
    {
        if (!IsSpent && !IsDoomed)
        {
            IsSpent = true;
            Burst();
            Object.Destroy();
        }
    }

    protected abstract void Burst();
}
