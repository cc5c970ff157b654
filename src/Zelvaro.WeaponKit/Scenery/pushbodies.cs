using Zelvaro.Engine.Physics;

namespace Zelvaro.WeaponKit.Scenery;

/// <summary>Lets a character shove loose bodies it walks into.</summary>
public sealed class pushbodies : Component, IBumpListener
{
    public float pushPower = 2;

    public void OnBump(Hit hit, Vector3 direction)
    {
        if (hit.Body is { Kinematic: false } body && direction.Y >= -0.3f)
        {
            body.Velocity = new Vector3(direction.X, 0, direction.Z) * pushPower;
        }
    }
}
