namespace App.Cameras;

/// <summary>
/// Where there is no room behind the hero, as with their back to a wall, the camera rises and steps out along the wall over a
/// shoulder, and goes back when the room returns.
/// </summary>
public sealed partial class PlayerCamera
{
    /// <summary>
    /// With less room behind the hero than the first share of the way, the camera begins to rise and to step out along the wall
    /// over the shoulder, as far as these, and with less than the second it has gone all the way. It goes out more than up, so that
    /// it looks across at the hero and along the street rather than down on the top of their head.
    /// </summary>
    private const float RoomyShare = 0.6f, CrampedShare = 0.25f;
    private const float CrampedLiftMetres = 0.5f, CrampedShoulderMetres = 1.3f;
    private const float CrampSeconds = 0.3f;

    /// <summary>
    /// How much more room than the right shoulder has the left must have for the camera to go over it, and how much more than it
    /// needs the right must have again for the camera to come back, so that it does not swap to and fro at the edge.
    /// </summary>
    private const float ShoulderMarginMetres = 0.4f;
    private const float ShoulderSwapSeconds = 0.2f;

    /// <summary>
    /// With the crosshair straight above the hero, as halfway from one shoulder to the other, the camera is this much higher, so
    /// that the hero passes below the crosshair rather than under it.
    /// </summary>
    private const float OverTheHeadMetres = 0.7f;

    /// <summary>The time in which the camera goes most of the way back out when what pulled it in has gone.</summary>
    private const float EaseOutSeconds = 0.3f;

    /// <summary>The time in which the camera comes most of the way in ahead of what a turn will put in the way.</summary>
    private const float EaseInSeconds = 0.05f;

    /// <summary>
    /// For a while after taking over, as from a vehicle that the hero has just left, the camera comes round by itself to where it
    /// has room behind them if it has none, in steps of this, swinging at this pace.
    /// </summary>
    private const float LookRoundSeconds = 1.5f;
    private const float LookRoundStepDegrees = 20;
    private const float BetterRoomShare = 0.2f;
    private const float SwingDegreesPerSecond = 300;

    /// <summary>
    /// Coming round, the camera wants room at this height above the hero's feet as well as at the pivot's: what it looks over lower
    /// down, such as the roof of the car that the hero has just left, would fill the bottom of the view.
    /// </summary>
    private const float LowRoomMetres = 0.9f;

    /// <summary>How short of room the camera is, and which shoulder it goes over: 1 right, -1 left, and the eased side.</summary>
    private float _cramped, _crampedVelocity;
    private int _side = 1;
    private float _shoulder = 1, _shoulderVelocity;

    /// <summary>The eased length of the way back to the camera.</summary>
    private float _reach = float.MaxValue, _reachVelocity;

    /// <summary>Until when the camera may still come round by itself, and the degrees of such a turn that are left.</summary>
    private float _lookRoundUntil, _swing;

    /// <summary>
    /// How short of room behind the hero the camera is, 0 to 1, eased. It is measured on the plain way back from the hero's own
    /// axis, so that what the camera does about it does not feed back into it.
    /// </summary>
    private float Cramped(Vector3 axis, Quaternion wanted, float closer)
    {
        Vector3 boom = Boom(wanted, _shoulder * (targetOffset.X + closer * ShoulderPerMetreCloser), distance);
        float room = _sight.ClearShare(axis, boom, ClearanceMetres);
        if (Clock.Now < _lookRoundUntil && _swing == 0 && RoomHighAndLow(axis, boom) is var both && both < RoomyShare)
        {
            _swing = RoomiestTurn(axis, both);
        }

        _cramped = Scalar.Spring(_cramped, Scalar.Unmix(RoomyShare, CrampedShare, room), ref _crampedVelocity, CrampSeconds, Clock.Delta);
        return Scalar.Saturate(_cramped);
    }

    /// <summary>
    /// The camera keeps over the right shoulder, and goes over the left one only while there is no room on the right and more on
    /// the left, as when the hero looks along a wall on their right.
    /// </summary>
    private void ChooseShoulder(Vector3 axis, Quaternion wanted)
    {
        if (targetOffset.X > 0)
        {
            Vector3 reach = wanted * Vector3.Right * (targetOffset.X + CrampedShoulderMetres);
            float right = _sight.Clear(axis, reach, PivotClearanceMetres), left = _sight.Clear(axis, -reach, PivotClearanceMetres);
            bool rightFits = right >= targetOffset.X + (_side < 0 ? ShoulderMarginMetres : 0);
            _side = rightFits || left < right + ShoulderMarginMetres ? 1 : -1;
        }

        _shoulder = Scalar.Spring(_shoulder, _side, ref _shoulderVelocity, ShoulderSwapSeconds, Clock.Delta);
    }

    /// <summary>The share of a way back that is clear both from the pivot and from low down on the hero.</summary>
    private float RoomHighAndLow(Vector3 axis, Vector3 boom)
    {
        Vector3 low = axis + Vector3.Down * MathF.Max(targetPos.Y - LowRoomMetres, 0);
        return MathF.Min(_sight.ClearShare(axis, boom, ClearanceMetres), _sight.ClearShare(low, boom, ClearanceMetres));
    }

    /// <summary>The way from the pivot to the camera: out to the side and back.</summary>
    private static Vector3 Boom(Quaternion rotation, float sideways, float length) => rotation * new Vector3(sideways, 0, 0.1f - length);

    /// <summary>
    /// Lets the camera come in smoothly towards where it will have to be a moment ahead, at once where something is in the way now,
    /// and go back out smoothly when it has gone.
    /// </summary>
    /// <param name="clear">How far the way is clear now.</param>
    /// <param name="wanted">How far it will be clear in a moment, if that is less.</param>
    private static float EasedOut(float clear, float wanted, ref float eased, ref float velocity)
    {
        if (clear <= eased && wanted >= clear)
        {
            (eased, velocity) = (clear, 0);
            return clear;
        }

        eased = Scalar.Spring(eased, wanted, ref velocity, wanted < eased ? EaseInSeconds : EaseOutSeconds, Clock.Delta);
        if (eased > clear)
        {
            (eased, velocity) = (clear, 0);
        }

        return eased;
    }

    /// <summary>The nearest turn of the view that gives the camera room behind the hero, or else the roomiest; 0 if none is better.</summary>
    private float RoomiestTurn(Vector3 axis, float room)
    {
        (float best, float bestRoom) = (0, room + BetterRoomShare);
        for (float turn = LookRoundStepDegrees; turn <= 180; turn += LookRoundStepDegrees)
        {
            for (int side = -1; side <= 1; side += 2)
            {
                float share = RoomHighAndLow(axis, Boom(Quaternion.FromAngles(y, x + side * turn, 0), targetOffset.X, cameraDistance));
                if (share >= RoomyShare)
                {
                    return side * turn;
                }

                (best, bestRoom) = share > bestRoom ? (side * turn, share) : (best, bestRoom);
            }
        }

        return best;
    }

    /// <summary>Carries out a turn found on taking over, unless the player turns the view themselves.</summary>
    private void SwingRound(Vector3 swipe)
    {
        if (swipe != Vector3.Zero)
        {
            (_swing, _lookRoundUntil) = (0, 0);
        }

        float step = Scalar.Approach(0, _swing, SwingDegreesPerSecond * Clock.Delta);
        (x, _swing) = (x + step, _swing - step);
    }
}
