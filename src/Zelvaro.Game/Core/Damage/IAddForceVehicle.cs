namespace App;

/// <summary>The shove that a kick or the laser gives to vehicles, wrecks and street furniture.</summary>
public interface IAddForceVehicle
{
    /// <summary>Shoves whatever on an object takes shoves.</summary>
    static void Send(SceneObject target, float power) => target.Send(power, static (IAddForceVehicle it, float by) => it.AddForceVehicle(by));

    void AddForceVehicle(float power);
}
