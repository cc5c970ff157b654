/*
 * Tries the hero's punch and kick on a person who only stands there. The punch must cost health
 * without knocking the target over; KickAndWatch then follows a kick from the hit through the
 * flight and the lying to standing again, first in the street and then on a roof. Stand places
 * people relative to the hero, so PlaceHero has to come before it. The street target takes both
 * blows, with ResetStates in between, while the roof gets a person of its own.
 */
using App;
using App.Player;
using Zelvaro.Engine.Input;

namespace Zelvaro.Playtest.Scenarios.Combat;

public sealed class Brawl : CombatScenario
{
    protected override void Play()
    {
        OpenCity();
        PlaceHero(Street);
        Health target = Stand(ahead: 1.1f);
        Pass(0.3f);
        Hold(Key.MouseLeft);
        // Health is a share here, with 1 for unhurt, so the smallest loss ends the wait.
        Until(() => target.GetCurrentHealth() < 1, 2, "a punch hurts");
        Step("a punch");
        Release(Key.MouseLeft);
        Check(!target.Require<RagdollHelper>().Ragdolled, "a punch floors nobody");
        Pass(1);
        target.ResetStates();
        KickAndWatch(target, "the street");

        PlaceHero(OpenRoof());
        KickAndWatch(Stand(ahead: 1.1f), "a roof");
    }

    private void KickAndWatch(Health target, string place)
    {
        RagdollHelper body = target.Require<RagdollHelper>();
        // Taken before the kick, as the throw, the height of the hips and the final footing are
        // all measured from it.
        Vector3 stood = target.Transform.Position;
        Pass(0.3f);
        Hold(Key.Q);
        Until(() => body.Ragdolled, 2, "the kick lands");
        Release(Key.Q);
        Step($"a kick on {place}");
        Pass(0.4f);
        Step("thrown");

        Vector3 lay = default;
        // The callback overwrites lay for as long as the wait lasts, which leaves the place where
        // the hips were when getting up began.
        Until(() => body.StandingUp, 5, "the person begins to get up", () => lay = body.pelvis.Position);
        Step("lying");
        Check(!target.Dead(), "one kick does not kill");
        CheckBetween("metres thrown", (lay - stood).Flat.Length(), 2, 13);
        // The level is the one the target stood on, so someone who fell off the roof would give a
        // large negative number and fail.
        CheckBetween("height of the hips when getting up begins", lay.Y - stood.Y, 0, 0.5f);

        float fastest = 0;
        Vector3 hips = body.pelvis.Position;
        // The right side is worked out before either variable changes, so each pass compares the
        // last position with the present one. Moves of 0.05, 0.09 and 0.03 leave 0.09, within the
        // limit of 0.12; a jump between lying and standing would exceed it.
        Until(() => !body.Ragdolled, 5, "the person is up again", () =>
            (fastest, hips) = (MathF.Max(fastest, hips.DistanceTo(body.pelvis.Position)), body.pelvis.Position));
        Pass(0.5f);
        Step("up again");
        CheckBetween("the hips' longest move in one frame", fastest, 0, 0.12f);
        CheckBetween("metres from where they lay", (target.Transform.Position - lay).Flat.Length(), 0, 1);
        CheckBetween("height at which they stand", target.Transform.Position.Y - stood.Y, -0.15f, 0.15f);
    }

    /// <summary>A flat roof with room for a flight.</summary>
    private Pose OpenRoof() => World.Random.Pick(
    [
        .. from solid in Layout.Solids
           where solid is { Layer: Layers.Climbable, Hull: null, Top: > 5 }
           from yaw in (int[])[0, 90, 180, 270]
           from aside in (int[])[-4, 0, 4]
           let length = yaw % 180 == 0 ? solid.Size.Z : solid.Size.X
           let start = solid.Pose * new Pose(Vector3.Up * solid.Size.Y, yaw) * new Pose(new Vector3(aside, 0, 2 - length / 2))
           where length > 18 && MathF.Min(solid.Size.X, solid.Size.Z) > 14
           where !World.Physics.AnyInBox(start * new Pose(new Vector3(0, 2.1f, 6)), new Vector3(4, 4, 17), triggers: false)
           select start,
    ]);
}
