/*
 * Turns input into moveDirection, which OnFrame then hands to the mover. Climb sets the whole
 * vector, while Walk sets the level part and leaves the vertical part to gravity or a jump. Walk
 * calls OnGround before it picks the new speed, so the step loop follows the speed of the frame
 * before.
 */
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Input;

namespace Zelvaro.WeaponKit.Body;

// The three ways of moving: up a ladder, on the ground and through the air.
public sealed partial class playercontroller
{
    private void Climb(float v)
    {
        if (inventory is not null)
        {
            inventory.hideweapons = true;
        }

        (airTime, crouching) = (0, false);
        if (IsMoving)
        {
            Loop(climbloop);
        }

        Vector3 toRung = ladderposition - Transform.Position;
        // Within 0.05 of the ladder's line the pull stops, so the body does not swing to and fro
        // across it.
        addVector = toRung.Length() > 0.05f ? toRung.Unit : Vector3.Zero;
        if (rotatescript is not null)
        {
            // Mouse turning would work against the turn towards the ladder below; Walk switches it
            // on again.
            rotatescript.Enabled = false;
        }

        moveDirection = ((v * climbdirection).Unit + addVector) * climbspeed;
        Quaternion facing = Quaternion.Facing(ladderforward.Flat == Vector3.Zero ? Transform.Forward : ladderforward.Flat);
        Transform.Rotation = Quaternion.Mix(Transform.Rotation, facing, 8 * Clock.Delta);
    }

    private void Walk(float h, float v)
    {
        if (inventory is not null)
        {
            inventory.hideweapons = false;
        }

        if (rotatescript is not null)
        {
            rotatescript.Enabled = true;
        }

        targetDirection = (h * right + v * forward).Unit;
        if (Grounded)
        {
            OnGround();
        }
        else
        {
            airTime += Clock.Delta;
            moveDirection.Y -= gravity * Clock.Delta;
            // Pushed ahead on every airborne frame, so the wait of jumpinterval counts from the
            // landing and not from the take-off.
            nextjump = Clock.Now + jumpinterval;
            myAudioSource?.Pause();
        }

        running = World.Input.Held(DesktopInput.Fire2) && canrun && canrun2 && localvelocity.Z > 0.5f;
        speed = running ? runspeed : crouching ? crouchspeed : normalspeed;
        (moveDirection.X, moveDirection.Z) = (targetDirection.X * speed, targetDirection.Z * speed);
    }

    private void OnGround()
    {
        airTime = 0;
        if (World.Input.Pressed(DesktopInput.Crouch))
        {
            crouchcheck();
        }

        Controller.Height = crouching ? crouchHeight : normalHeight;
        // Half the height as the centre keeps the bottom in place: a height of 2 gives 1, a height
        // of 1 gives 0.5.
        Controller.Center = new Vector3(0, Controller.Height / 2, 0);
        canrun = canrun2 = canclimb = !crouching;
        cameranextposition = crouching ? cameralowposition : camerahighposition;
        bool jumps = World.Input.Held(DesktopInput.Jump) && Clock.Now > nextjump;
        if (jumps)
        {
            nextjump = Clock.Now + jumpinterval;
            // jumpHeight acts as an upward speed: 2 against a gravity of 20 is used up after 0.1
            // seconds.
            moveDirection.Y = jumpHeight;
            myAudioSource?.PlayOnce(jumpclip);
            if (crouching)
            {
                crouchcheck();
            }
        }

        weaponanimator?.Set("jump", jumps);
        headanimator?.Set("jump", jumps);
        ChooseStepLoop();
    }

    private void ChooseStepLoop()
    {
        if (!IsMoving)
        {
            myAudioSource?.Pause();
            return;
        }

        Sound? current = myAudioSource?.Clip;
        // Running and crouching replace only another step clip, so the right one stays once it is
        // set.
        Sound? wanted = speed == runspeed ? (current == walkloop || current == crouchloop ? runloop : current)
            : speed == crouchspeed ? (current == walkloop || current == runloop ? crouchloop : current)
            : walkloop;
        Loop(wanted);
    }

    private void Loop(Sound? clip)
    {
        if (myAudioSource is null)
        {
            return;
        }

        myAudioSource.Clip = clip;
        myAudioSource.Loops = true;
        // Callers come here frame after frame, and a clip that already plays must not start again.
        if (!myAudioSource.IsPlaying)
        {
            myAudioSource.Play();
        }
    }
}
