namespace App;

/// <summary>Sits on a collider that is part of something else, and leads to that thing's health.</summary>
public sealed class ApplyDamageRedirect : Component
{
    public required SceneObject targetGO;

    private Health? _health;

    /// <summary>The health on an object or, failing that, the one that it redirects to.</summary>
    public static Health? HealthBehind(SceneObject hit) => hit.Get<Health>() ?? hit.Get<ApplyDamageRedirect>()?.GetHealth();

    public Health? GetHealth() => _health ??= targetGO.GetComponentSafe<Health>();

    /// <summary>Passes plain damage on, if the target has a health.</summary>
    public void ApplyDamage(float damage) =>
        targetGO.Send(damage, static (Health health, float amount) => health.ApplyDamage(amount, DamageTypes.None));
}
