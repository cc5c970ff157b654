using Zelvaro.Engine.Navigation;

namespace App.Enemies;

/// <summary>
/// Turns the gunship's nose toward the player while it flies its route, as far as it can crab sideways. Its gun bears only ahead:
/// looking along the route it would come to bear for a moment twice a lap. Flying sideways when it must, it has the player in its
/// sights from the far turns of its circuit until it passes overhead, and loses them while it flies away. Beyond reach it looks
/// along the route, and once it goes down (its route follower stops) the crash has it.
/// </summary>
public sealed class GunshipHeading : Component
{
    private const float TurnDegreesPerSecond = 45;

    /// <summary>The most degrees between the nose and the way it flies. Held short of square, the far turns of a circuit, where the
    /// player lies square to its way, would pass with the gun out of reach.</summary>
    private const float MostCrabDegrees = 90;

    /// <summary>Farther off than this the player is no concern of this gunship.</summary>
    private const float FacesWithinMetres = 160;

    /// <summary>Degrees of roll for each degree a second of turn, so that it leans into the turn.</summary>
    private const float BankPerTurnRate = 0.35f, MostBankDegrees = 15, BankDegreesPerSecond = 20;

    private SplineFollower? _route;
    private Transform? _player;
    private float _roll;

    protected override void OnFirstFrame()
    {
        _route = Get<SplineFollower>();
        _route?.TurnsObject = false;
        _player = ServiceLocator.GetTaggedObject(Tags.Player)?.Transform;
    }

    protected override void OnFrame()
    {
        if (_route is not { Enabled: true } route || Clock.Delta == 0)
        {
            return;
        }

        Vector3 along = Along(route), toPlayer = _player.IsAlive() ? (_player!.Position - Transform.Position).Flat : Vector3.Zero;
        if (along == Vector3.Zero)
        {
            return;
        }

        float wanted = along.Heading;
        if (toPlayer != Vector3.Zero && toPlayer.Length() < FacesWithinMetres)
        {
            wanted += Scalar.Clamp(Scalar.AngleFromTo(wanted, toPlayer.Heading), -MostCrabDegrees, MostCrabDegrees);
        }

        float yaw = Transform.Angles.Y, next = Scalar.ApproachAngle(yaw, wanted, TurnDegreesPerSecond * Clock.Delta);
        float bank = Scalar.Clamp(-Scalar.AngleFromTo(yaw, next) / Clock.Delta * BankPerTurnRate, -MostBankDegrees, MostBankDegrees);
        _roll = Scalar.Approach(_roll, bank, BankDegreesPerSecond * Clock.Delta);
        Transform.Rotation = Quaternion.FromAngles(0, next, _roll);
    }

    /// <summary>The way the route goes here, flat.</summary>
    private Vector3 Along(SplineFollower route)
    {
        Vector3 direction = route.Spline.DirectionAt(route.Distance) * Scalar.Side(route.Speed);
        return (route.Space?.DirectionToWorld(direction) ?? direction).Flat;
    }
}
