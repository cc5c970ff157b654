/*
 * Offsets the holder's local angles against the turn of two rotators, then lets the offset settle
 * back to the starting pose. Each frame compares the rotators' angles with those of the frame
 * before and runs one spring per axis. The old angles must be stored last, since the springs need
 * the difference.
 */
namespace Zelvaro.WeaponKit.Scenery;

/// <summary>Lets a weapon holder lag and spring back as the view turns, so that the weapon seems to have weight.</summary>
public sealed class gunSpring : Component
{
    private const float Limit = 0.3f;

    public Transform? yrotator;
    public Transform? xrotator;
    public float rotateamount = 10;
    public Vector3 wantedRotation;
    public Vector3 startRotation;
    public float speed = 1;
    public float curY;
    public float curX;
    public float yposition;
    public float xposition;
    public float oldY;
    public float oldX;
    public float VelocityThreshold = 0.01f;
    public float PositionThreshold = 0.01f;
    public float y;
    public float x;
    public float velocityY;
    public float velocityX;

    protected override void OnFirstFrame()
    {
        startRotation = Transform.LocalAngles;
        (oldY, oldX) = (yrotator?.LocalAngles.Y ?? 0, xrotator?.LocalAngles.X ?? 0);
    }

    protected override void OnFrame()
    {
        (curY, curX) = (yrotator?.LocalAngles.Y ?? 0, xrotator?.LocalAngles.X ?? 0);
        Spring(curY, oldY, ref y, ref yposition, ref velocityY);
        Spring(curX, oldX, ref x, ref xposition, ref velocityX);
        // Positions stay within 0.3 either way, so a rotateamount of 10 tilts the holder by at
        // most 3 degrees per axis.
        wantedRotation = startRotation + new Vector3(xposition * rotateamount, yposition * rotateamount, 0);
        Transform.LocalAngles = wantedRotation;
        (oldY, oldX) = (curY, curX);
    }

    private void Spring(float current, float previous, ref float spring, ref float position, ref float velocity)
    {
        // The turn since the last frame in degrees, not a rate per second.
        velocity = Scalar.AngleFromTo(current, previous);
        // The 1.1 term pulls back towards rest and 0.8 damps the swing. From rest, a velocity of 5
        // gives -4; at speed 1 and a 0.02 s frame the position becomes -0.08.
        spring = (spring - velocity - 1.1f * position) * 0.8f;
        position = Scalar.Clamp(position + speed * Clock.Delta * spring, -Limit, Limit);
        // Both must be small: at full swing the spring value passes through zero while the
        // position is still far from rest.
        if (MathF.Abs(spring) < VelocityThreshold && MathF.Abs(position) < PositionThreshold)
        {
            (spring, position) = (0, 0);
        }
    }
}
