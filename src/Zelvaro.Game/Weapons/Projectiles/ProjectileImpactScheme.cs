namespace App.Weapons;

/// <summary>The effects that show what a shot has hit.</summary>
public sealed record ProjectileImpactScheme(Template concreteImpactTemplate, Template metalImpactTemplate, Template bloodImpactTemplate);
