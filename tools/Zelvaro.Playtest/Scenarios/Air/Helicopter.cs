/*
 * Plays one helicopter flight through from the pad to the wreck, failing at the first expectation
 * that does not hold. The roof is picked by ray casts before the climb, because its height sets
 * how high to climb and is later the measure of where the pilot got out. The flight then goes on
 * from that roof, so the second boarding needs the first landing to have worked. The last part
 * keeps the hero wanted and hovers by a gunship's circuit until the helicopter is brought down.
 */
using App;
using App.Vehicles.Fire;
using App.Vehicles.Helicopter;
using App.Weapons;
using Zelvaro.Content.City.Layout;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Playtest.Scenarios.Air;

/// <summary>The hero lifts off from the pad, flies, climbs, fires the minigun, lands on a roof and gets out; then is shot down.</summary>
public sealed class Helicopter : AirScenario
{
    private static readonly LayerSet Ground = LayerSet.Of(App.Layers.Default, App.Layers.Climbable);

    protected override void Play()
    {
        OpenCity();
        Board();
        Step("lifted off");
        (Vector3 roof, float top) = Roof();
        // FlyOver steers only across the ground, so the clearance over the roof has to be gained
        // here.
        ClimbTo(top + 12);
        Step("climbed");
        Vector3 start = Helicopter.Transform.Position;
        HoldFor(2, Key.W);
        CheckBetween("the distance flown forward in two seconds, in metres", (Helicopter.Transform.Position - start).Flat.Length(), 8, 80);
        Step("flying");

        int shots = 0;
        WeaponLauncher gun = Helicopter.GetBelow<WeaponLauncher>()!;
        gun.OnShot += () => shots++;
        HoldFor(1, Key.MouseLeft);
        Check(shots > 5, $"the minigun fires while its button is held ({shots} shots)");
        Step("firing");

        FlyOver(roof);
        Step("over the roof");
        GetOut();
        // The roof is more than 5 m above the pad, so a pilot set down at pad level would measure
        // below -5 and fail.
        CheckBetween("the hero's height over the roof, in metres", HeroPosition.Y - top, -0.5f, 2.5f);
        Step("out on the roof");

        Board();
        Health health = Helicopter.GetBelow<Health>()!;
        HelicopterCrashAnimation crash = Helicopter.Require<HelicopterCrashAnimation>();
        SplineCircuit circuit = Scene.FindAll<SplineCircuit>().MinBy(holder => holder.Transform.Position.Flat.DistanceTo(HeroPosition.Flat))!;
        FlyOver(circuit.Transform.Position);
        Step("over a gunship's circuit");

        // Arranged: the hero is wanted at three stars.
        CrimeManager crime = Find<CrimeManager>();
        // The crime level is set again before each frame, which keeps the hero wanted however long
        // the wait lasts.
        Until(() => health.GetCurrentHealth() < 1, 90, "the gunship comes and opens fire", () => crime.SetCrime(crime.criminalityTresholds[2] + 100));
        Until(() => crash.Running, 150, "the gunship shoots the helicopter down", () => crime.SetCrime(crime.criminalityTresholds[2] + 100));
        Step("hit");
        Until(() => !Helicopter.IsAlive(), 7, "it explodes");
        Check(Scene.FindAll<WreckDestroyer>().Count > 0, "a burning wreck is left");
        Until(() => Hero.GetBelow<Health>()!.Dead(), 1, "the pilot does not survive it");
        Step("shot down");
    }

    /// <summary>A flat roof near the pad, wide enough to land on, and its height.</summary>
    private (Vector3 Point, float Height) Roof()
    {
        Vector3 pad = Layout[PlaceKind.Helipad].Position;
        // Searches rings of 16 bearings outwards, so the first match lies on the nearest ring that
        // has one.
        for (float radius = 30; radius < 200; radius += 10)
        {
            for (int i = 0; i < 16; i++)
            {
                Vector3 at = pad + Quaternion.FromYaw(i * 22.5f) * new Vector3(0, 0, radius);
                // The two further probes lie about 4.2 m from the middle on opposite sides, and
                // must be level with it to 0.2 m.
                if (Flat(at, out float height) && height > pad.Y + 5 && height < pad.Y + 30
                    && Flat(at + new Vector3(3, 0, 3), out float a) && Flat(at - new Vector3(3, 0, 3), out float b)
                    && MathF.Abs(a - height) < 0.2f && MathF.Abs(b - height) < 0.2f)
                {
                    return (at with { Y = height }, height);
                }
            }
        }

        throw new ScenarioFailure("There is no flat roof near the helipad.");
    }

    private bool Flat(Vector3 at, out float height)
    {
        bool hit = World.Physics.CastRay(new Ray(at with { Y = 200 }, -Vector3.Up), 400, out Hit found, Ground, triggers: false);
        height = found.Point.Y;
        // An upward normal of 0.98 allows a slope of about 11 degrees; the height counts only when
        // this is true.
        return hit && found.Normal.Y > 0.98f;
    }
}
