/*
 * Poses the hero at chosen moments of the vehicle clips, next to simple frames built from the same
 * fit measurements. Show sets up a new hero, the frame, the camera and the two root poses, seat
 * and handle; Play then jumps through one state and slides the root between those poses. Show must
 * therefore come before Play, and before any value is set on the animator.
 */
using App.Characters.Animation;
using Zelvaro.Content.People;
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Graphics.Modelling;

namespace Zelvaro.Playtest.Gallery.People;

/// <summary>The vehicle clips on bare frames that have the measurements they are made for, with the root carried as a driver would.</summary>
public sealed class ClipsVehiclesSheet : PeopleSheet
{
    private const int Poses = 10;
    private static readonly Paint Frames = 0x3E7CC9;

    private Animator _animator = null!;
    private Pose _seat;
    private Pose _handle;

    protected override void Draw()
    {
        // Ten cells of 192 fill the page width, and the pose counts below add up to ten a row: 3 +
        // 7, then 6 + 2 + 1 + 1, then 7 + 3.
        Cell = new Vector2(1920 / Poses, 220);
        Show(Cabin(), CarFit.Handle);
        Play("CarMachine.OpenCarDoor", _handle, poses: 3);
        Play("CarMachine.ThrowOutDriver", _handle, poses: 7);
        Play("CarMachine.GetInCar", _handle, _seat, slideFrom: 0.3f, poses: 6, squaresUp: true);
        Play("CarMachine.CloseCarDoorFromInside", _seat, poses: 2);
        Play("CarMachine.SittingInCar", _seat, poses: 1);
        Play("SittingInHelicopter", _seat, poses: 1);
        Play("CarMachine.GetOutOffCar", _seat, _handle, slideFrom: 0.3f, poses: 7);
        Play("CarMachine.CloseCarDoor", _handle, poses: 3);

        TwoWheeler("Bike", SaddleFit.UprightMotorbike, posture: 0);
        TwoWheeler("Bicycle", SaddleFit.RacingBicycle, posture: 1);

        Show(Shapes.Box(Frames, 0.6f, 0.06f, 0.26f).At(0, -0.03f, 0), GyroboardFit.Handle);
        Play("GyroboardMachine.GetOnGyroboard", _handle, _seat, slideFrom: 0.16f, poses: 4);
        Play("GyroboardMachine.StandingOnGyroboard", _seat, poses: 1);
        Play("GyroboardMachine.ThrowOutDriver", _handle, poses: 5);
    }

    private static Model Cabin() => new()
    {
        Shapes.Box(Frames, 1, 0.04f, 1.5f).At(0, -0.02f, 0.25f),
        Shapes.Block(Frames, 0.48f, CarFit.CushionHeight, 0.45f).At(0, 0, 0.06f),
        Shapes.Torus(Frames, CarFit.WheelRadius, 0.03f).Turned(pitch: -70).At(CarFit.WheelCentre),
        Shapes.Rod(Frames, new(-0.45f, CarFit.HeadHeight + 0.15f, -0.4f), new(-0.45f, CarFit.HeadHeight + 0.15f, 0.4f), 0.02f),
    };

    /// <summary>
    /// The kind completes the state names: "Bike" gives BikeMachine.GetOnBike, SittingOnBike and
    /// GetOffBike.
    /// </summary>
    private void TwoWheeler(string kind, SaddleFit fit, float posture)
    {
        Show(new Model
        {
            Shapes.Box(Frames, 0.2f, 0.08f, 0.4f).At(0, fit.SaddleHeight - 0.04f, 0),
            Shapes.Tube(Frames, 0.018f, 5, fit.Grip, fit.Grip with { X = 0 }, fit.Rest with { X = 0 }, fit.Rest).AndMirrored(),
            Shapes.Torus(Frames, 0.3f, 0.05f).Turned(roll: 90).At(0, 0.32f, 0.2f).Row(2, Vector3.Forward * 1.2f),
        }, SaddleFit.Handle);
        // This has to follow Show, which replaces the animator.
        _animator.Set(HumanParameters.SitOnBicycleBlend, posture);
        Play($"{kind}Machine.GetOn{kind}", _handle, _seat, slideFrom: 0.4f, poses: 6);
        Play($"{kind}Machine.SittingOn{kind}", _seat, poses: 1);
        Play($"{kind}Machine.GetOff{kind}", _seat, _handle, slideFrom: 0.4f, poses: 3);
    }

    private void Show(Model frame, Pose handle)
    {
        _animator = ShowHero().Body.Animator;
        // The vehicle is sunk by the handle's height, which brings the handle to floor level: with
        // a handle at 0.4, the seat pose lies at -0.4 and the handle at 0.
        _seat = new Pose(Vector3.Down * handle.Position.Y);
        _handle = _seat * handle;
        Scene.Add("Frame", _seat.Position).Add(new MeshVisual(frame.ToMesh()));
        Frame(Box3.Around(new Vector3(-0.4f, 0.95f, -0.1f), new Vector3(1.2f, 1.9f, 1.2f)), yaw: -50, pitch: 10);
    }

    /// <summary>
    /// Without a second pose the root stays at the first one. The root is worked out afresh from
    /// the start pose for each picture, so nothing builds up between them.
    /// </summary>
    private void Play(string state, Pose from, Pose? to = null, float slideFrom = 0, int poses = Poses, bool squaresUp = false)
    {
        for (int pose = 0; pose < poses; pose++)
        {
            // Spaces the poses evenly inside the clip, leaving out both ends: three poses fall at
            // 0.25, 0.5 and 0.75, a single one at 0.5.
            float progress = (pose + 1f) / (poses + 1);
            _animator.Base.JumpTo($"Base Layer.{state}", progress);
            // Seconds of clip time since the slide began, or zero before it. The state is read
            // after the jump, so the length belongs to the new clip.
            float sliding = MathF.Max(progress - slideFrom, 0) * _animator.Base.State.Motion!.Clips.First().Length;
            Pose end = to ?? from;
            // Squaring up turns by the fraction of the clip instead of by seconds and starts at a
            // tenth of it: the first of six poses, at 1/7, has turned up to about 24 degrees.
            float degrees = squaresUp ? 550 * (progress - 0.1f) : 250 * sliding;
            _animator.Transform.Pose =
                new Pose(from.Position.Approach(end.Position, 3 * sliding), from.Rotation.Approach(end.Rotation, degrees));
            // Applies the jump to the bones at once, since no time passes between pictures.
            _animator.PoseNow();
            Shot(pose == 0 ? state.Split('.')[^1] : "");
        }
    }
}
