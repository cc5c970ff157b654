using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Ui;

namespace App;

/// <summary>The hit points of anything that can be hurt. All damage goes through here, and all reactions hang on its events.</summary>
public sealed class Health : Component, IResetable
{
    public float maxHealth = 500;

    /// <summary>An on-screen bar that shows the health.</summary>
    public Widget? _healthBar;

    private float? currentHealth;
    private float? lastDamageTime;
    private Transform? targetBone;

    /// <param name="damage">What got past the armour.</param>
    /// <param name="damageType">One of the <see cref="DamageTypes"/>.</param>
    /// <param name="agressor">Aggressor: what caused it, where that is known.</param>
    public delegate void DamageEventHandler(float damage, int damageType, SceneObject? agressor);

    public event DamageEventHandler? OnDamage;

    /// <summary>Raised once for each death.</summary>
    public event Action? OnDie;

    /// <summary>The kind of the hit that killed.</summary>
    public int DeathDamageType { get; private set; }

    private float CurrentHealth
    {
        get => currentHealth ?? maxHealth;
        set
        {
            currentHealth = value;
            LevelBar.Draw(_healthBar, value / maxHealth);
        }
    }

    /// <summary>The health that is left, 0..1.</summary>
    public float GetCurrentHealth() => CurrentHealth / maxHealth;

    public float GetCurrentHealthNumeric() => CurrentHealth;

    public bool Dead() => CurrentHealth == 0;

    public bool AttackedRecently(float interval) => Clock.Now - interval < lastDamageTime;

    /// <summary>What others aim at or walk to: a person's hips, or else the object itself.</summary>
    public Transform GetTargetBone() => targetBone ??= Get<Animator>()?.FindBone(Bone.Hips) ?? Transform;

    public void ApplyDamage(float damage, int damageType, SceneObject? agressor = null)
    {
        if (Dead())
        {
            return;
        }

        damage = Get<Armor>()?.AbsorbDamage(damage) ?? damage;
        CurrentHealth = MathF.Max(CurrentHealth - damage, 0);
        // Settled before the listeners run: one of them may deal more damage, and that hit then announces the death.
        bool fatal = Dead();
        lastDamageTime = Clock.Now;
        Enabled = true;
        OnDamage?.Invoke(damage, damageType, agressor);
        if (fatal)
        {
            Die(damageType);
        }
    }

    /// <summary>Kills outright, past the armour and without <see cref="OnDamage"/>.</summary>
    public void Kill(int deathDamageType = DamageTypes.None)
    {
        if (!Dead())
        {
            Die(deathDamageType);
        }
    }

    public void Heal(float amount)
    {
        if (!Dead())
        {
            CurrentHealth = MathF.Min(maxHealth, CurrentHealth + amount);
        }
    }

    /// <summary>Sets the health to a fraction of the maximum, which revives the dead.</summary>
    public void ResetHealth(float ammount) => CurrentHealth = maxHealth * ammount;

    public void ResetStates()
    {
        DeathDamageType = DamageTypes.None;
        CurrentHealth = maxHealth;
        lastDamageTime = null;
    }

    protected override void OnFirstFrame() => LevelBar.Draw(_healthBar, GetCurrentHealth());

    private void Die(int damageType)
    {
        CurrentHealth = 0;
        DeathDamageType = damageType;
        OnDie?.Invoke();
    }
}
