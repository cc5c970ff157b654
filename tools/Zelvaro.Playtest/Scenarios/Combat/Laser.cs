/*
 * Keeps the beam on one person until it kills, checks the burning skeleton that takes the body's
 * place, and goes on until the beam runs dry. It then shows that the beam refuses to start after a
 * short rest and works again after a longer one.
 */
using App;
using App.Player;
using Zelvaro.Engine.Graphics.Particles;
using Zelvaro.Engine.Input;

namespace Zelvaro.Playtest.Scenarios.Combat;

public sealed class Laser : CombatScenario
{
    protected override void Play()
    {
        OpenCity();
        PlaceHero(Street);
        grabblingHook eyes = Hero.Require<grabblingHook>();
        Health target = Stand(ahead: 7, aside: 2);
        LookAt(ChestOf(target));

        Hold(Key.X);
        float burnt = Until(target.Dead, 0.5f, "the beam kills");
        Step("the beam");
        burnt += Until(() => Scene.Find<Skeleton>() is not null, 1.2f, "a skeleton is left");
        Check(!target.Object.IsAwake && Find<Skeleton>().GetBelow<ParticleEmitter>() is { IsEmitting: true }, "it burns in place of the body");
        Step("the skeleton");

        // X stays down through all three waits, so their times add up to one full bar: 0.4, 0.9
        // and 1.6 would give 2.9.
        burnt += Until(() => !eyes.ociZaply, 3, "the beam runs dry");
        CheckBetween("seconds that a full bar lasts", burnt, 2.7f, 3.1f);
        Release(Key.X);
        Pass(1);
        Hold(Key.X);
        // Staying off is the expected result, so this asks with Reaches, which answers false when
        // the time is up.
        Check(!Reaches(() => eyes.ociZaply, 0.3f), "the beam stays off until a fifth has refilled");
        Release(Key.X);
        Pass(1.7f);
        Step("refilled a little");

        Hold(Key.X);
        Until(() => eyes.ociZaply, 0.1f, "the beam works again");
    }
}
