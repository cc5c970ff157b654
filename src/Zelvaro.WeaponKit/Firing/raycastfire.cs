/*
 * Casts one ray per projectile and treats what it meets in a fixed order: push, damage, then a
 * mark. fire and firebullet take their values from the fields, fireMelee from the constants, and
 * all of them end in Cast. Leave spawns the mark, and a surface without a template gets none.
 */
using Zelvaro.Engine.Physics;

namespace Zelvaro.WeaponKit.Firing;

/// <summary>Turns a trigger pull into hits along its object's forward axis: pushes, "Damage" and an impact that suits the surface.</summary>
public sealed class raycastfire : Component
{
    private const float MeleeSpread = 0.1f;
    private const float MeleeRange = 3;
    private const float MeleeForce = 500;
    private const float MeleeDamage = 50;

    public float force = 500;
    public float damage = 50;
    public float range = 100;
    public LayerSet mask = LayerSet.All;
    public int projectilecount = 1;
    public float inaccuracy = 0.1f;
    public Template? impactnormal;
    public Template? impactconcrete;
    public Template? impactwood;
    public Template? impactblood;
    public Template? impactwater;
    public Template? impactmetal;
    public Template? impactglass;
    public Template? impactmelee;
    public Template? impactnodecal;

    public void fire()
    {
        for (int i = 0; i < projectilecount; i++)
        {
            firebullet();
        }
    }

    public void firebullet() => Cast(inaccuracy, range, force, damage, melee: false);

    public void fireMelee() => Cast(MeleeSpread, MeleeRange, MeleeForce, MeleeDamage, melee: true);

    private void Cast(float spread, float length, float push, float points, bool melee)
    {
        Vector3 forward = Transform.Forward;
        // Two offsets at right angles to forward scatter the shot; the push below still goes along
        // the unscattered forward.
        Vector3 direction = forward + Transform.Up * World.Random.Spread(spread) + Transform.Right * World.Random.Spread(spread);
        if (!World.Physics.CastRay(new Ray(Transform.Position, direction), length, out Hit hit, mask, triggers: false))
        {
            return;
        }

        if (hit.Body is { } body)
        {
            KitPhysics.PushAt(body, forward * push, hit.Point);
        }

        SceneObject struck = hit.BodyObject;
        KitMessages.SendDamage(struck, points);
        // The damage may have ended the object at once, and no mark should hang on something that
        // is about to vanish.
        if (struck.IsDoomed || !struck.IsAwake)
        {
            return;
        }

        if (struck.Tag == SurfaceTags.Flesh)
        {
            if (!melee)
            {
                // Goes out while the struck object still lives, because DemoCharacter needs the
                // point when it dies, to push nearby bodies away from it.
                KitMessages.SendHitVector(struck, hit.Point);
            }

            // Without a parent the blood stays where it was spawned when the body moves on.
            Leave(impactblood, hit, null);
        }
        else if (melee)
        {
            Leave(impactmelee, hit, struck);
        }
        else
        {
            Leave(ImpactFor(struck.Tag), hit, struck);
        }
    }

    /// <summary>
    /// A tag that is not listed gives null, and Leave then spawns nothing.
    /// </summary>
    private Template? ImpactFor(string tag) => tag switch
    {
        SurfaceTags.Untagged or SceneObject.NoTag => impactnormal,
        SurfaceTags.Concrete => impactconcrete,
        SurfaceTags.NoDecal => impactnodecal,
        SurfaceTags.Metal => impactmetal,
        SurfaceTags.Wood => impactwood,
        SurfaceTags.Water => impactwater,
        SurfaceTags.Glass => impactglass,
        _ => null,
    };

    /// <summary>Lays the impact on the surface, turned about the normal by a random whole number of degrees.</summary>
    private void Leave(Template? impact, Hit hit, SceneObject? on)
    {
        if (impact is null)
        {
            return;
        }

        // The spin about the up axis comes first and the tilt onto the normal second, so the mark
        // ends up spun about the normal.
        Quaternion rotation = Quaternion.Between(Vector3.Up, hit.Normal) * Quaternion.FromYaw(World.LooksRandom.Integer(-90, 90));
        // The lift of 0.01 keeps the mark from lying exactly in the surface.
        SceneObject mark = impact.Spawn(hit.Point + hit.Normal * 0.01f, rotation);
        if (on is not null)
        {
            mark.Transform.MoveUnder(on.Transform);
        }
    }
}
