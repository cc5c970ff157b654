using Zelvaro.Engine.Physics;

namespace App.Vehicles.Fire;

/// <summary>A blast that throws everything loose around it a second after it appears, and then takes itself away.</summary>
public sealed class explosionForce2 : Component
{
    private const float PowerScale = 85;
    private const float Lift = 3;

    public float radius = 5;
    public float power = 200;
    public float waitTime = 5;

    /// <summary>Keeps the object after the blast.</summary>
    public bool Timeoff;
    public Vector3 explosionPos;
    public List<Collider> colliders = [];

    protected override void OnFirstFrame() => StartRoutine(Blast());

    private IEnumerable<Wait> Blast()
    {
        yield return Wait.Seconds(1);
        if (!Timeoff)
        {
            Object.DestroyAfter(waitTime);
        }

        explosionPos = Transform.Position;
        colliders.Clear();
        World.Physics.FindInSphere(explosionPos, radius, colliders);
        foreach (Collider collider in colliders)
        {
            collider.Body?.ApplyBlastForce(power * PowerScale, explosionPos, radius, Lift);
        }
    }
}
