using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Physics;

namespace App.Vehicles.Fire;

/// <summary>Explosion (Czech): when switched on, kills the people and vehicles around it and throws everything loose.</summary>
public sealed class exploze : Component
{
    /// <summary>Left out of every blast.</summary>
    private const string SparedName = "Dorvik";
    private const float Lift = 3;

    public float radius = 5;
    public float power = 10;

    /// <summary>Ragdolls (Czech): cries, one of which a body tagged "ragdolly" gives.</summary>
    public Sound[] ragdoly = [];

    private readonly List<Collider> caught = [];

    protected override void OnEnable()
    {
        Vector3 center = Transform.Position;
        caught.Clear();
        World.Physics.FindInSphere(center, radius, caught);
        foreach (Collider collider in caught)
        {
            SceneObject hit = collider.Object;
            Log.Info($"{hit.Name} {hit.Tag}");
            if (hit.Name == SparedName)
            {
                continue;
            }

            if (hit.Tag == "ragdolly" && ragdoly.Length > 0)
            {
                hit.Get<SoundSource>()?.PlayOnce(World.LooksRandom.Pick(ragdoly));
            }
            else if (hit.Tag == "zniceny")
            {
                hit.Get<SoundSource>()?.Play();
            }

            if (hit.Name.StartsWith("Casual", StringComparison.Ordinal) || hit.Name.StartsWith("Rebel", StringComparison.Ordinal) || hit.Tag == Tags.Vehicle)
            {
                hit.Get<Health>()?.Kill(DamageTypes.None);
                hit.Destroy();
            }

            collider.Body?.ApplyBlastForce(power, center, radius, Lift);
        }
    }
}
