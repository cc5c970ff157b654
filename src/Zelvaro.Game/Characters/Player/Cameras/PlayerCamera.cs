using App.Player;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Physics;

namespace App.Cameras;

/// <summary>
/// Orbits the hero over the shoulder, sways with their speed, comes in front of whatever would hide them, and where that leaves
/// no room keeps them in view from beside them.
/// </summary>
public sealed partial class PlayerCamera : CameraBehaviour
{
    public const string SensitivityAxisX = "SensitivityAxisX";
    public const string SensitivityAxisY = "SensitivityAxisY";
    public const float DefaultSensitivity = 0.38f;
    public const float SpeedPerSensitivity = 400;

    private const float DegreesPerSpeed = 0.02f * 0.15f;
    private const float LeadPerSwipe = 0.15f / 5;
    private const float LeadSeconds = 0.05f;
    private const float ZoomSeconds = 0.2f;
    private const float DegreesUpPerMetreCloser = 30;
    private const float ClearanceMetres = 0.2f;

    /// <summary>
    /// A probe ignores whatever it touches where it starts. So the way to the camera is felt for in steps that begin on the hero's
    /// own axis, which their body keeps further than this from any wall, and each step keeps a little more room than the next needs.
    /// </summary>
    private const float PivotClearanceMetres = ClearanceMetres + 0.05f;

    /// <summary>How far from a wall the hero's axis is while they stand against it: the radius of their body.</summary>
    private const float WallRoomMetres = 0.3f;

    /// <summary>How far ahead of the hero, and how thinly, a wall is felt for; and how much a wall's face may be turned up or down.</summary>
    private const float WallFeelMetres = 1, WallProbeMetres = 0.02f, SteepestWall = 0.5f;

    /// <summary>
    /// Looking up brings the camera in low behind the hero. So that the hero then sinks into the lower corner of the view instead
    /// of filling it, the point that the camera orbits rises over their head and the camera steps out over the shoulder, both by
    /// how far it has come in.
    /// </summary>
    private const float LiftPerMetreCloser = 0.3f;
    private const float ShoulderPerMetreCloser = 0.1f;

    /// <summary>
    /// A wall or a low ceiling can bring the camera right up to the hero. Nearer than this to the middle of their body it begins to
    /// see through them, and nearer than the least they are gone, so that they never fill the view.
    /// </summary>
    private const float SeeThroughFromMetres = 1.25f;
    private const float GoneWithinMetres = 0.45f;
    private const float BodyFromMetres = 0.35f, BodyToMetres = 1.6f;

    /// <summary>
    /// The heights of the hero's hips, chest and head over their feet. With the line of the crosshair nearer than the first of these
    /// distances to any of them the hero begins to fade, and within the second they are as faint as they get.
    /// </summary>
    private static readonly float[] AimBodyHeights = [0.95f, 1.3f, 1.62f];
    private const float AimClearMetres = 0.35f, AimCoveredMetres = 0.15f;
    private const float AimCoveredOpacity = 0.35f;

    /// <summary>A long fall would otherwise shake the view out of all use.</summary>
    private const float FastestSwaySpeed = 10;

    public Transform? target;
    public LayerSet lineOfSightMask;

    /// <summary>The buildings, round whose ends the camera may not go out of the hero's sight.</summary>
    public LayerSet buildingsMask;
    public float smoothTime = 0.15f;
    public float smoothRotate = 0.1f;
    public float xSpeed = 150;
    public float ySpeed = 150;
    public float yMinLimit = -40;
    public float yMaxLimit = 60;
    public float cameraDistance = 2.5f;

    /// <summary>x shifts the camera sideways; y is the height of the point that it orbits.</summary>
    public Vector3 targetOffset;
    public bool visibleMouseCursor = true;
    public bool controlled = true;

    /// <summary>How much the view sways with the hero's speed.</summary>
    public float sway = 1;

    private float x;
    private float y;
    private float distance = 10;
    private float _distanceVelocity;

    /// <summary>The smoothed yaw, pitch and roll.</summary>
    private float xSmooth, ySmooth, zSmooth;
    private float _xSmoothVelocity, _ySmoothVelocity, _zSmoothVelocity;

    /// <summary>The smoothed swipe, by which the pivot leads.</summary>
    private float xSmooth2, ySmooth2;
    private float _xSmooth2Velocity, _ySmooth2Velocity;

    /// <summary>The smoothed point that the camera orbits, from the hero's feet.</summary>
    private Vector3 targetPos, _targetPosVelocity;

    private readonly SightLine _sight = new(LayerSet.None), _buildings = new(LayerSet.None);
    private readonly PassingFade _passing = new();

    private readonly List<MeshVisual> _heroLooks = [];
    private float _heroOpacity = 1;

    public static PlayerCamera? instance { get => field.IfAlive(); private set; }

    /// <summary>
    /// Which way is ahead for the stick, seen through a camera. Pushed forward, the hero goes where the view looks. The turns that
    /// keep the hero in frame are left out of the way back, for with the hero's back to a wall they swing the view far across it,
    /// and walking back would then slide the hero along the wall instead of into it.
    /// </summary>
    /// <param name="forward">How much of the stick's lean is forward, from 1 straight ahead to 0 sideways and below.</param>
    public static Quaternion SteeringFrame(Transform view, float forward = 1) => instance is { IsRunning: true } orbit && orbit.Transform == view
        ? Quaternion.FromYaw(orbit.xSmooth + orbit._yawFix * Scalar.Saturate(forward))
        : Quaternion.FromYaw(view.Angles.Y);

    /// <summary>A stored sensitivity, 0..1.</summary>
    public static float StoredSensitivity(string key) =>
        World.Preferences.ReadFloat(key, DefaultSensitivity) is var stored && float.IsFinite(stored) ? Scalar.Saturate(stored) : DefaultSensitivity;

    protected override void OnCreate() => instance = this;

    // Taking over from another camera, such as a vehicle's, it looks on the way that one did.
    protected override void OnEnable()
    {
        LookOnFromHere();
        (_reach, _swing, _lookRoundUntil) = (float.MaxValue, 0, Clock.Now + LookRoundSeconds);
        (_yawFix, _pitchFix, _yawFixVelocity, _pitchFixVelocity) = (0, 0, 0, 0);
        (_raise, _raiseVelocity) = (0, 0);
        (_shoulderReach, _shoulderReachVelocity) = (float.MaxValue, 0);
    }

    // Other cameras show the hero, and whatever was passing by, whole.
    protected override void OnDisable()
    {
        ShowHero(1);
        _passing.Clear();
    }

    protected override void OnFirstFrame()
    {
        World.Input.Pointer.ShowsArrow = visibleMouseCursor;
        LookOnFromHere();
        targetPos = Vector3.Up * targetOffset.Y;
        xSpeed = StoredSensitivity(SensitivityAxisX) * SpeedPerSensitivity;
        ySpeed = StoredSensitivity(SensitivityAxisY) * SpeedPerSensitivity;
    }

    protected override void OnLateFrame()
    {
        if (!target.IsAlive())
        {
            return;
        }

        Vector3 swipe = controlled
            ? new(World.Input.Controls.Axis(ControlNames.LookSideways), World.Input.Controls.Axis(ControlNames.LookUp), 0)
            : Vector3.Zero;
        SwingRound(swipe);
        Orbit(swipe, target.Object.Get<RigidBody>()?.Speed ?? 0);
        var wanted = Quaternion.FromAngles(ySmooth, xSmooth, zSmooth);

        // The pivot leads the swipe a little.
        xSmooth2 = Scalar.Spring(xSmooth2, swipe.X * LeadPerSwipe, ref _xSmooth2Velocity, LeadSeconds, Clock.Delta);
        ySmooth2 = Scalar.Spring(ySmooth2, swipe.Y * LeadPerSwipe, ref _ySmooth2Velocity, LeadSeconds, Clock.Delta);
        Vector3 lead = wanted * Vector3.Right * Scalar.Clamp(xSmooth2, -0.4f, 0.4f) + Vector3.Down * Scalar.Clamp(ySmooth2, -0.2f, 0.2f);
        targetPos = targetPos.Spring(lead + Vector3.Up * targetOffset.Y, ref _targetPosVelocity, smoothRotate, Clock.Delta);

        (_sight.Mask, _buildings.Mask, _sight.Own) = (lineOfSightMask, buildingsMask, target);
        float closer = MathF.Max(cameraDistance - distance, 0);
        Vector3 feet = FeetOf(target);
        Vector3 axis = OffTheWallAhead(feet + Vector3.Up * targetPos.Y);
        float cramped = Cramped(axis, wanted, closer);
        ChooseShoulder(axis, wanted);
        Vector3 eye = EyeFor(axis, wanted, closer, cramped);
        Transform.Pose = new Pose(eye, Framed(eye, feet + Vector3.Up * FramedHeightMetres, Scalar.Mix(RoomyFramedShare, CrampedFramedShare, cramped)));

        Vector3 body = feet with { Y = Scalar.Clamp(eye.Y, feet.Y + BodyFromMetres, feet.Y + BodyToMetres) };
        float near = Scalar.Saturate((eye.DistanceTo(body) - GoneWithinMetres) / (SeeThroughFromMetres - GoneWithinMetres));
        ShowHero(MathF.Min(near, AimOpacity(feet)));
        _passing.Update(eye, lineOfSightMask, target);
    }

    /// <summary>
    /// The hero's axis, out from a wall that they face to as far as a body standing against it keeps it. A climber is pressed into
    /// the wall, and sinks in further on coming to it from a step away; a probe that set out grazing the wall would catch on anything
    /// standing a little out of it, and snap the view in or over to the other shoulder for a frame.
    /// </summary>
    private Vector3 OffTheWallAhead(Vector3 axis)
    {
        Vector3 facing = target!.Forward.Flat.Unit;
        float along = _sight.Clear(axis, facing * WallFeelMetres, WallProbeMetres, out Vector3 face);
        if (face == Vector3.Zero || MathF.Abs(face.Y) > SteepestWall)
        {
            return axis;
        }

        float apart = along * -Vector3.Dot(facing, face) + WallProbeMetres;
        return axis + face.Flat.Unit * MathF.Max(WallRoomMetres - apart, 0);
    }

    /// <summary>
    /// How opaque the hero may be without hiding what the crosshair is on: where their body comes over the middle of the view, as
    /// when the camera swings across beneath an awning that leaves it no room to go over them, they are seen through there.
    /// </summary>
    private float AimOpacity(Vector3 feet)
    {
        float nearest = float.MaxValue;
        foreach (float height in AimBodyHeights)
        {
            Vector3 seen = Transform.Pose.Inverted * (feet + Vector3.Up * height);
            nearest = seen.Z > 0 ? MathF.Min(nearest, seen.AsVector2().Length()) : nearest;
        }

        return Scalar.Mix(AimCoveredOpacity, 1, Scalar.Unmix(AimCoveredMetres, AimClearMetres, nearest));
    }

    /// <summary>Makes the hero and what they wear and hold as opaque as given; while they are see-through, also what they take up.</summary>
    private void ShowHero(float opacity)
    {
        if ((opacity == 1 && _heroOpacity == 1) || !target.IsAlive())
        {
            return;
        }

        _heroOpacity = opacity;
        _heroLooks.Clear();
        target.Object.CollectBelow(_heroLooks);
        foreach (MeshVisual look in _heroLooks)
        {
            look.Tint = look.Tint.WithAlpha(opacity);
        }
    }

    private void LookOnFromHere()
    {
        (y, x) = (Scalar.Clamp(Scalar.AngleFromTo(0, Transform.Angles.X), yMinLimit, yMaxLimit), Transform.Angles.Y);
        (xSmooth, ySmooth, zSmooth) = (x, y, 0);
        (_xSmoothVelocity, _ySmoothVelocity, _zSmoothVelocity) = (0, 0, 0);
    }

    private static float Wobble(float speed, float span) => Scalar.Zigzag(Clock.Now * speed, span) - span / 2;

    /// <summary>A limp body flies on while its root stays behind, so then the hips lead.</summary>
    private static Vector3 FeetOf(Transform hero) => hero.Object.Get<RagdollHelper>() is { state: RagdollState.ragdolled } ragdoll
        ? ragdoll.pelvis.DrawnPose.Position + Vector3.Down * 0.4f
        : hero.DrawnPose.Position;

    private void Orbit(Vector3 swipe, float heroSpeed)
    {
        x += swipe.X * xSpeed * DegreesPerSpeed;
        y = Scalar.Clamp(y - swipe.Y * ySpeed * DegreesPerSpeed, yMinLimit, yMaxLimit);
        float swaying = MathF.Min(heroSpeed, FastestSwaySpeed) * sway;
        xSmooth = Scalar.Spring(xSmooth, x + Wobble(2, 1) * swaying, ref _xSmoothVelocity, smoothTime, Clock.Delta);
        ySmooth = Scalar.Spring(ySmooth, y + Wobble(2, 0.5f) * swaying, ref _ySmoothVelocity, smoothTime, Clock.Delta);
        zSmooth = Scalar.Spring(zSmooth, Wobble(1, 0.5f) * swaying, ref _zSmoothVelocity, smoothTime, Clock.Delta);
        float wantedDistance = cameraDistance + MathF.Min(y / DegreesUpPerMetreCloser, 0);
        distance = Scalar.Spring(distance, wantedDistance, ref _distanceVelocity, ZoomSeconds, Clock.Delta);
    }
}
