using App.Player;
using App.Vehicles.Drivers;
using App.Vehicles.Helicopter;
using Zelvaro.Content.City.Layout;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Playtest.Scenarios.Air;

/// <summary>Boarding the helicopter on its pad and flying it by the keys and the mouse.</summary>
public abstract class AirScenario : CityScenario
{
    /// <summary>Metres off a point, across the ground, within which the stick is left alone.</summary>
    private const float SteadyMetres = 3;

    /// <summary>The mouse travel that takes the climb tilt from level to its end.</summary>
    private const float TiltRangePixels = 10 / 0.055f;

    protected HelicopterManager Helicopter => field ??= Scene.FindAll<HelicopterManager>()
        .MinBy(heli => heli.Transform.Position.DistanceTo(Layout[PlaceKind.Helipad].Position))!;

    protected bool Flying => Helicopter.active && !Helicopter.Raising && Mode == CharacterMode.Helicopter;

    /// <summary>Walks up to the cabin and takes the seat; the helicopter rises above its pad.</summary>
    protected void Board()
    {
        Transform handle = Helicopter.Require<App.Vehicles.VehicleComponents>().handleTrigger;
        PlaceHero(new Pose(handle.Position - handle.Forward * 2.5f, handle.Angles.Y));
        RunTo(handle.Position, within: 0.4f);
        Tap(Key.F);
        Until(() => Helicopter.active && Mode == CharacterMode.Helicopter, 2, "the hero takes the pilot's seat and the engine starts");
        Check(SeesWidget("HelicopterPanel"), "the pilot's panel is up");
        Until(() => Flying, 10, "the helicopter lifts off to its hover height");
    }

    /// <summary>Tilts the nose by the mouse and flies forward until the height is reached.</summary>
    protected void ClimbTo(float height)
    {
        float sign = Helicopter.Transform.Position.Y < height ? 1 : -1;

        // The tilt keeps whatever the mouse left it at: push it to the end, and later back to the middle.
        MoveMouse(new Vector2(0, TiltRangePixels * 2 * sign));
        Pass(0.1f);
        Hold(Key.W);
        Until(() => sign * (Helicopter.Transform.Position.Y - height) > 0, 40, $"the helicopter comes to a height of {height:0}",
            () => { });
        Release(Key.W);
        MoveMouse(new Vector2(0, -TiltRangePixels * sign));
        Pass(0.1f);
    }

    /// <summary>Steers across the ground to a point by the stick, holding the height.</summary>
    protected void FlyOver(Vector3 point, float withinSeconds = 60)
    {
        Until(() => Across(point).Length() < SteadyMetres && Helicopter.Require<RigidBody>().Velocity.Flat.Length() < 2, withinSeconds,
            $"the helicopter hovers over {point}", () =>
            {
                Vector3 local = Helicopter.Transform.DirectionToLocal(Across(point));
                Vector3 drift = Helicopter.Transform.DirectionToLocal(Helicopter.Require<RigidBody>().Velocity.Flat);
                Push(local.Z - drift.Z * 1.6f, Key.W, Key.S);
                Push(local.X - drift.X * 1.6f, Key.D, Key.A);
            });
        Release(Key.W, Key.S, Key.A, Key.D);
    }

    protected void GetOut()
    {
        Until(() => Hero.Require<HelicopterDriver>().CanLand(), 3, "the exit is offered over firm ground");
        Check(SeesWidget("VehicleButton"), "the vehicle button shows where it could land");
        Tap(Key.F);
        Until(() => !Helicopter.active, 6, "the helicopter lands and switches off");
        CheckStandsOnLeaving(() => Hero.Require<HelicopterDriver>().Running(), "helicopter");
        Until(() => HeroHidden() is null, 1, "the view comes round to the pilot stepping out");
        Until(() => HeroStands, 3, "the pilot steps out");
        Pass(0.6f, () => CheckHeroSeen("while they step out of the helicopter"));
    }

    private Vector3 Across(Vector3 point) => (point - Helicopter.Transform.Position).Flat;

    private void Push(float wish, Key forward, Key back)
    {
        SetKey(forward, wish > 0.5f);
        SetKey(back, wish < -0.5f);
    }
}
