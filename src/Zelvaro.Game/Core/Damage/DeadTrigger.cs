using Zelvaro.Engine.Physics;

namespace App;

/// <summary>A zone that kills every person who enters it.</summary>
public sealed class DeadTrigger : Component, ITriggerBegin
{
    public void OnTriggerBegin(Collider other)
    {
        if (other.Object.Tag is Tags.Player or Tags.Enemy)
        {
            other.Get<Health>()?.Kill();
        }
    }
}
