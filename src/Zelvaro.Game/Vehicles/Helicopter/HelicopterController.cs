/*
 * Turns the pilot's axes into one direction and a turn, and passes both to HelicopterControls each
 * physics step. Being enabled also decides whether the guns below this object work, so switching
 * this component switches flight and fire together.
 */
using App.Cameras;
using App.Weapons;

namespace App.Vehicles.Helicopter;

/// <summary>Reads the pilot's sticks every physics step. Pushing forward with the tilt raised climbs or dives along the way.</summary>
public sealed class HelicopterController : Component
{
    public const float MaxVerticalAngle = 25;

    private HelicopterControls controls = null!;
    private AccelerationJoystick? accelerationJoystick;

    protected override void OnCreate() => controls = Require<HelicopterControls>();

    protected override void OnEnable() => SetGuns(true);

    protected override void OnDisable() => SetGuns(false);

    protected override void OnPhysicsStep()
    {
        accelerationJoystick ??= ServiceLocator.Get<AccelerationJoystick>();
        var input = World.Input.Controls;
        float h = input.Axis(ControlNames.MoveSideways), v = input.Axis(ControlNames.MoveForwards), turn = input.Axis(ControlNames.LookSideways);
        // Tilt counts only while pushing forward: a tilt axis of 0.5 pitches the direction by 12.5
        // degrees. Hovering, backing or lacking a joystick gives 0.
        float angle = v > 0 ? (accelerationJoystick?.GetVerticalAxis() ?? 0) * MaxVerticalAngle : 0;
        controls.Move(new Vector3(h, 0, v).RotateX(angle), turn);
    }

    private void SetGuns(bool on)
    {
        foreach (PlayerGunHandle gun in GetAllBelow<PlayerGunHandle>(includeInactive: true))
        {
            gun.Enabled = on;
        }
    }
}
