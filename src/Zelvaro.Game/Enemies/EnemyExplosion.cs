namespace App.Enemies;

/// <summary>Swaps a destroyed machine for its burnt remains, which it has carried hidden all along.</summary>
public sealed class EnemyExplosion : Component, IExplosion
{
    public SceneObject? burnedObject;

    public void Explode()
    {
        if (burnedObject.IsAlive())
        {
            burnedObject.Transform.MoveUnder(null);
            burnedObject.Active = true;
        }

        Object.Destroy();
    }
}
