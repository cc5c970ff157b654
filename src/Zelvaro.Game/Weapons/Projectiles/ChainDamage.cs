namespace App.Weapons;

/// <summary>A strike that leaps on towards further targets ahead, each nearer than the last.</summary>
public sealed class ChainDamage : DamageBase
{
    public Template? ChainObject;

    /// <summary>One less than the most strikes that it sends on.</summary>
    public int NumberChain = 5;
    public int Distance = 100;

    /// <summary>The least cosine between its forward and a target.</summary>
    public float Direction = 0.5f;

    protected override void OnFirstFrame()
    {
        float limit = Distance;
        int strikes = 0;
        foreach (SceneObject candidate in Targets())
        {
            Vector3 way = candidate.Transform.Position - Transform.Position;
            if (way.Length() >= limit)
            {
                continue;
            }

            limit = way.Length();
            if (ChainObject is not null && strikes <= NumberChain && Transform.CosineTo(candidate.Transform.Position) >= Direction)
            {
                ChainObject.Spawn(Transform.Position, Quaternion.Facing(way));
                strikes++;
            }
        }
    }
}
