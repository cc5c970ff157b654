/*
 * Each late frame, draws two rays from the eyes to one shared end, at the target or 70 units
 * toward it if it is farther, then places the scorch and fits the trigger's length to match.
 */
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Physics;

namespace App.Player;

/// <summary>Makes the beam, and the trigger on its object, end where the crosshair rests instead of burning through walls.</summary>
public sealed class LaserBeam : Component
{
    private const float Reach = 70;
    private const float BiteMetres = 0.6f;
    private const float HalfEyeGap = 0.04f;

    public required Transform eyes;
    public required LineVisual leftRay;
    public required LineVisual rightRay;

    /// <summary>Shown where the beam lands.</summary>
    public required SceneObject scorch;

    private Transform? _target;

    protected override void OnCreate() => _target = World.Scene.FindTagged(Tags.VirtualTarget)?.Transform;

    protected override void OnLateFrame()
    {
        if (_target is null)
        {
            return;
        }

        Pose head = eyes.DrawnPose;
        Vector3 way = _target.Position - Transform.Position, end = Transform.Position + way.LimitedTo(Reach);
        leftRay.Join(head * (Vector3.Left * HalfEyeGap), end);
        rightRay.Join(head * (Vector3.Right * HalfEyeGap), end);
        // A target at 70 or beyond leaves the beam ending in mid-air, so no mark shows.
        scorch.Active = way.Length() < Reach;
        scorch.Transform.Pose = new Pose(end - way.Unit * 0.1f, Quaternion.Facing(-way));

        BoxVolume trigger = Require<BoxVolume>();
        float length = MathF.Min(way.Length(), Reach) + BiteMetres;
        // Resizes only on a change above 0.3: set at 10.6 for a target 10 away, the box stays
        // until the length passes 10.9 or drops below 10.3. Centring it at half its length keeps
        // its near face at the origin.
        if (MathF.Abs(length - trigger.Size.Z) > BiteMetres / 2)
        {
            (trigger.Size, trigger.Center) = (trigger.Size with { Z = length }, Vector3.Forward * length / 2);
        }
    }
}
