namespace Zelvaro.WeaponKit;

/// <summary>"Damage": takes damage points off whatever hit points the receiver has. Sent upwards from what was hit.</summary>
public interface IDamageable
{
    void Damage(float damage);
}

/// <summary>"hitvector": where a body was hit, for the way it falls.</summary>
public interface IHitVector
{
    void hitvector(Vector3 point);
}

/// <summary>"doRetract": the selector is about to put this weapon away.</summary>
public interface IRetractable
{
    void doRetract();
}

/// <summary>"doNormal": the selector has just drawn this weapon.</summary>
public interface IRearmable
{
    void doNormal();
}

/// <summary>"pickAmmo": the drawn weapon's slot has a new reserve.</summary>
public interface IAmmoReceiver
{
    void pickAmmo(int inventoryAmmo);
}

/// <summary>"throwstuff": a weapon asks the grenade thrower for a throw.</summary>
public interface IThrower
{
    void throwstuff();
}

/// <summary>"dorecoil": kicks the view up.</summary>
public interface IRecoilable
{
    void dorecoil(float recoil);
}

/// <summary>Sends the kit's messages the way each is meant to travel.</summary>
public static class KitMessages
{
    /// <summary>"Damage" upwards from an object; nobody needs to hear it.</summary>
    public static void SendDamage(SceneObject target, float damage) =>
        target.Send(damage, static (IDamageable it, float amount) => it.Damage(amount), Reach.Above);

    public static void SendHitVector(SceneObject target, Vector3 point) =>
        target.Send(point, static (IHitVector it, Vector3 at) => it.hitvector(at), Reach.Above);

    /// <summary>A message that must find a receiver on the object or below it; a missing one is a fault of the scene.</summary>
    public static void SendRequired<T>(SceneObject target, Action<T> deliver, string message)
        where T : class
    {
        if (!target.Send(deliver, Reach.Below))
        {
            Log.Error($"Nothing on {target} receives \"{message}\".");
        }
    }
}
