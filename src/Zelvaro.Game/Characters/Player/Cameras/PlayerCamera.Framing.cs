using Zelvaro.Engine.Graphics;

namespace App.Cameras;

/// <summary>Keeps the hero in view wherever the camera has had to go.</summary>
public sealed partial class PlayerCamera
{
    /// <summary>
    /// The hero's shoulders stay within a share of the view from its middle to its edges. Looking up, the camera puts them low in
    /// a corner on purpose, so with room the share is wide; pushed aside, the camera keeps them clear of the controls in the corners.
    /// </summary>
    private const float RoomyFramedShare = 0.75f, CrampedFramedShare = 0.45f;

    /// <summary>
    /// However fast the camera moves, the hero's shoulders and the top of their head, this far above them, never leave this share of
    /// the view.
    /// </summary>
    private const float HeldFramedShare = 0.8f, HeadAboveFramedMetres = 0.35f;
    private const float FramedHeightMetres = 1.45f;
    private const float FramingSeconds = 0.1f;
    private const int FramingPasses = 3;
    private const float MostFramingDegrees = 70;

    /// <summary>However it is turned, the camera never looks straight up or down, where the view would roll over.</summary>
    private const float SteepestDegrees = 85;
    /// <summary>Half the width and height at a metre of a wide view of 60 degrees, for a camera without a lens of its own.</summary>
    private static readonly Vector2 DefaultHalfExtent = new(16 / 9f * 0.577f, 0.577f);

    private Camera? _lens;

    /// <summary>The eased turns that keep the hero in view.</summary>
    private float _yawFix, _yawFixVelocity, _pitchFix, _pitchFixVelocity;

    /// <summary>
    /// The wanted rotation, turned as little as it takes to keep the hero's shoulders in the middle part of the view: with the
    /// camera beside or above them, as against a wall, it looks down or across at them rather than past them.
    /// </summary>
    private Quaternion Framed(Vector3 eye, Vector3 hero, float share)
    {
        Vector2 edge = ((_lens ??= Get<Camera>())?.HalfExtent ?? DefaultHalfExtent) * share;
        (float yawFix, float pitchFix) = (0, 0);

        // A turn about the upright is not quite one across the view of a camera that looks down, so it is found in a few passes.
        for (int pass = 0; pass < FramingPasses; pass++)
        {
            Vector3 seen = Seen();
            yawFix += Beyond(Scalar.Atan2(seen.X, seen.Z), edge.X);
            if (Seen() is { Z: > 0 } ahead)
            {
                pitchFix += Beyond(-Scalar.Atan2(ahead.Y, ahead.Z), edge.Y);
            }
        }

        _yawFix = Scalar.Spring(_yawFix, Scalar.Clamp(yawFix, -MostFramingDegrees, MostFramingDegrees), ref _yawFixVelocity, FramingSeconds, Clock.Delta);
        _pitchFix = Scalar.Spring(_pitchFix, Scalar.Clamp(pitchFix, -MostFramingDegrees, MostFramingDegrees), ref _pitchFixVelocity, FramingSeconds, Clock.Delta);
        KeepInView(eye, hero);
        KeepInView(eye, hero + Vector3.Up * HeadAboveFramedMetres);
        return Quaternion.FromAngles(Scalar.Clamp(ySmooth + _pitchFix, -SteepestDegrees, SteepestDegrees), xSmooth + _yawFix, zSmooth);

        Vector3 Seen() => Quaternion.FromAngles(ySmooth + pitchFix, xSmooth + yawFix, 0).Inverted * (hero - eye);
    }

    /// <summary>
    /// The eased turns lag behind a camera that something has pulled in at once, as the cloth of a parasol does when the view swings
    /// into it: wherever they would leave a point of the hero outside a wider share of the view, they catch up there at once.
    /// </summary>
    private void KeepInView(Vector3 eye, Vector3 hero)
    {
        Vector2 edge = ((_lens ??= Get<Camera>())?.HalfExtent ?? DefaultHalfExtent) * HeldFramedShare;
        for (int pass = 0; pass < FramingPasses; pass++)
        {
            Vector3 seen = Seen();
            if (Beyond(Scalar.Atan2(seen.X, seen.Z), edge.X) is var yaw and not 0)
            {
                (_yawFix, _yawFixVelocity) = (Scalar.Clamp(_yawFix + yaw, -MostFramingDegrees, MostFramingDegrees), 0);
            }

            if (Seen() is { Z: > 0 } ahead && Beyond(-Scalar.Atan2(ahead.Y, ahead.Z), edge.Y) is var pitch and not 0)
            {
                (_pitchFix, _pitchFixVelocity) = (Scalar.Clamp(_pitchFix + pitch, -MostFramingDegrees, MostFramingDegrees), 0);
            }
        }

        Vector3 Seen() => Quaternion.FromAngles(ySmooth + _pitchFix, xSmooth + _yawFix, 0).Inverted * (hero - eye);
    }

    /// <summary>How many degrees an angle off the middle of the view lies beyond the edge whose tangent is given.</summary>
    private static float Beyond(float degrees, float edge)
    {
        float most = Scalar.Atan2(edge, 1);
        return degrees - Scalar.Clamp(degrees, -most, most);
    }
}
