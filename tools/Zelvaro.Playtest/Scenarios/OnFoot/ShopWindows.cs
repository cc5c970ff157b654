using App.Player;
using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Layout;
using Zelvaro.Engine.Input;

namespace Zelvaro.Playtest.Scenarios.OnFoot;

/// <summary>
/// The hero backs up to a few shop windows, looks along the street both ways and climbs one: they and the camera stay out of the
/// shop, and the player keeps seeing them.
/// </summary>
public sealed class ShopWindows : CityScenario
{
    private const int Windows = 3;

    /// <summary>The hero's body is this round; the glass may come no nearer to the middle of it.</summary>
    private const float HeroRadius = 0.25f;

    /// <summary>Nearer than this to the crosshair, the hero's head, chest or hips would hide what it is on.</summary>
    private const float CrosshairClearPixels = 40;

    protected override void Play()
    {
        OpenCity();
        List<Pose> open = [.. Layout.All(PlaceKind.ShopWindow).Where(IsOpen)];
        Check(open.Count >= Windows, "the streets have shop windows with room before them");
        Pose window = default;
        for (int i = 0; i < Windows; i++)
        {
            window = World.Random.Pick(open) * new Pose(Vector3.Back * ShopFront.WindowStandOff);
            open.Remove(window);
            PlaceHero(window * new Pose(new Vector3(0, 0, 2)));
            Hold(Key.S, Key.LeftShift);
            Pass(2);
            ReleaseAll();
            Pass(0.3f);
            CheckBetween("metres from the hero to the glass behind them", (window.Inverted * HeroPosition).Z, HeroRadius, 0.5f);
            CheckBetween("metres along the glass that backing up to it took the hero", MathF.Abs((window.Inverted * HeroPosition).X), 0, 0.3f);
            Step($"at shop window {i + 1}");
            CheckHeroSeen($"with their back to shop window {i + 1}");
            LookAround(window, new Vector2(-1400, -150), $"looking along shop window {i + 1}");
            LookAround(window, new Vector2(1400, 250), $"looking the other way along shop window {i + 1}");
        }

        // Running into the wall, the hero climbs it, and the camera must stay out of the shop below them.
        PlaceHero(window * new Pose(new Vector3(0, 0, 2), 180));
        HoldFor(1.5f, Key.W);
        Check(Mode == CharacterMode.Climb, "the hero climbs the shop front");
        LookAround(window, new Vector2(-900, 200), "climbing a shop front");
    }

    /// <summary>
    /// Sweeps the view while checking every frame that nothing has gone through the glass, and that the hero, as the camera swings
    /// from one shoulder to the other, passes below the crosshair rather than across it.
    /// </summary>
    private void LookAround(Pose window, Vector2 pixels, string label)
    {
        const float Seconds = 1.2f;
        float nearest = float.PositiveInfinity, jolt = 0;
        (Vector3? last, Vector3 step) = (null, Vector3.Zero);
        Pass(Seconds, () =>
        {
            MoveMouse(pixels * World.Clock.Delta / Seconds);
            Vector3 eye = window.Inverted * View.Position, hero = window.Inverted * HeroPosition;
            Check(eye.Z > 0, $"the camera stays in front of the glass, not {-eye.Z:F2} m behind it");
            Check(hero.Z > HeroRadius, $"the hero stands against the glass, not {HeroRadius - hero.Z:F2} m in it");
            nearest = MathF.Min(nearest, CrosshairOffHero());

            // How much more or less the camera moves round the hero in a frame than it did in the one before.
            Vector3 offset = eye - hero;
            if (last is { } before)
            {
                jolt = MathF.Max(jolt, (offset - before - step).Length());
                step = offset - before;
            }

            last = offset;
        });
        CheckBetween($"pixels between the crosshair and the hero, {label}", nearest, CrosshairClearPixels, float.PositiveInfinity);
        CheckBetween($"metres by which the camera's move in a frame changed from the last, {label}", jolt, 0, 0.25f);
        Pass(0.3f);
        Step(label);
        CheckHeroSeen(label);
    }

    private bool IsOpen(Pose stand) => World.Navigation.Nearest(stand * new Vector3(0, 0, 1.5f), 0.3f) is not null
        && !World.Physics.AnyInBox(stand * new Pose(new Vector3(0, 1.2f, 1.5f)), new Vector3(3, 2, 3.4f), triggers: false);
}
