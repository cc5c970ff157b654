using Zelvaro.Content.WeaponRange;
using Zelvaro.Engine.Input;
using Zelvaro.Playtest.Scenarios.Range;
using Zelvaro.WeaponKit.Characters;
using Zelvaro.WeaponKit.Projectiles;

namespace Zelvaro.Playtest.Soak;

/// <summary>
/// A seeded player who spends a while on the weapon range through the controls alone: walks about, changes weapons, shoots at
/// targets, crates, barrels and the range's people, reloads, jumps and crouches, and starts again after dying.
/// </summary>
public sealed class RangeSoakBot(float minutes) : RangeScenario
{
    private const float CountSeconds = 30;

    /// <summary>The floor of the yard is at 0 and the ledge at 4; lower than this, the player has fallen through.</summary>
    private const float LowestFeet = -2;

    private readonly List<int> _objectCounts = [];
    private RandomStream _choices = null!;
    private float _nextCount;

    public SoakReport Report { get; } = new();

    protected override void Play()
    {
        _choices = new RandomStream(Stage.Seed * 7919L + 29);
        OpenRange();
        float end = World.Clock.RealNow + minutes * 60;
        while (World.Clock.RealNow < end)
        {
            if (!PlayerThere)
            {
                StartAgain();
                continue;
            }

            Action activity = _choices.Integer(0, 100) switch
            {
                < 30 => Roam,
                < 45 => Switch,
                < 85 => Shoot,
                < 92 => Reload,
                _ => Hop,
            };
            Step(activity.Method.Name.ToLowerInvariant());
            activity();
            ReleaseAll();
            Pass(0.2f, Watch);
        }

        SoakWatch.CheckGrowth(_objectCounts);
    }

    private void Watch()
    {
        if (PlayerThere)
        {
            Check(Feet.Finite && Feet.Y > LowestFeet, $"the player stays on the range, but stands at {Feet}");
        }

        if (World.Clock.RealNow >= _nextCount)
        {
            _nextCount = World.Clock.RealNow + CountSeconds;
            _objectCounts.Add(SoakWatch.CountObjects(Scene));
            Report.Absorb(_objectCounts);
        }
    }

    /// <summary>A press after death starts the range again with a fresh player.</summary>
    private void StartAgain()
    {
        Report.Deaths++;
        Pass(2, Watch);
        Tap(Key.MouseLeft);
        Check(Reaches(() => PlayerThere, 5, Watch), "a press after dying starts the range again");
        Pass(1, Watch);
    }

    /// <summary>Walks towards a point of the yard, steering with the mouse, sometimes running, for as long as it takes or a while.</summary>
    private void Roam()
    {
        Report.Roams++;
        var goal = new Vector3(_choices.Spread(Yard.Width / 2 - 4), 0, _choices.Between(Yard.NearEnd + 4, Yard.FarEnd - 4));
        SetKey(Key.LeftShift, _choices.Chance(0.4f));
        Reaches(() => !PlayerThere || (goal - Feet).Flat.Length() < 1, 12, () =>
        {
            if (PlayerThere)
            {
                SetKey(Key.W, AimAt(View.Position + (goal - Feet).Flat.Unit * 20) < 25);
                Watch();
            }
        });
    }

    private void Switch()
    {
        for (int presses = _choices.Integer(1, 5); presses > 0 && PlayerThere; presses--)
        {
            if (Reaches(() => !PlayerThere || Selector.canswitch, 8, Watch) && PlayerThere)
            {
                Tap(Key.Q);
                Pass(Selector.selectInterval, Watch);
            }
        }
    }

    /// <summary>Fires at something in the yard for a few seconds, keeping the view on it.</summary>
    private void Shoot()
    {
        Report.Shootings++;
        Func<Vector3> mark = PickMark();
        Reaches(() => !PlayerThere, _choices.Between(1, 4), () =>
        {
            if (PlayerThere)
            {
                SetKey(Key.MouseLeft, AimAt(mark()) < 3);
                Watch();
            }
        });
    }

    private Func<Vector3> PickMark()
    {
        List<SceneObject> living = [.. Scene.FindAll<DemoCharacter>().Select(person => person.Object)];
        List<SceneObject> barrels = [.. Scene.FindAll<explosive>().Select(barrel => barrel.Object)];
        switch (_choices.Integer(0, 4))
        {
            case 0 when living.Count > 0:
                SceneObject person = _choices.Pick(living);
                Vector3 last = person.Transform.Position;
                return () => person.IsAlive() ? last = person.Transform.Position + Vector3.Up * 1.2f : last;
            case 1 when barrels.Count > 0:
                Vector3 barrel = _choices.Pick(barrels).Transform.Position + Vector3.Up * 0.6f;
                return () => barrel;
            case 2:
                Vector3 crate = _choices.Pick(Yard.Crates) + Vector3.Up * 0.45f;
                return () => crate;
            default:
                Vector3 target = _choices.Pick(Yard.Targets) + Vector3.Up * 1.5f;
                return () => target;
        }
    }

    private void Reload()
    {
        Tap(Key.R);
        Pass(2, Watch);
    }

    private void Hop()
    {
        Tap(_choices.Chance(0.5f) ? Key.Space : Key.C);
        Pass(1, Watch);
    }
}
