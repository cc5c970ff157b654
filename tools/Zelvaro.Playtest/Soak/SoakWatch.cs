using App;
using App.Player;
using Zelvaro.Playtest.Scenarios.People;

namespace Zelvaro.Playtest.Soak;

/// <summary>What the soak looks out for besides errors in the log: things under the ground, a hero who can no longer act, and a scene that keeps growing.</summary>
internal sealed class SoakWatch
{
    private const float LookSeconds = 2;
    private const float CountSeconds = 30;

    /// <summary>Below this, something has fallen through the island or sunk without dying.</summary>
    private const float LowestHeight = -15;

    /// <summary>Longer than any of the bot's activities keeps the hero in one place.</summary>
    private const float LongestStandstillSeconds = 90;
    private const float StandstillMetres = 3;
    private const float LongestUncontrolledSeconds = 30;

    /// <summary>A light waits for its junction to clear only so long, and then lets the traffic across go round what is stuck there.</summary>
    private const float GreenOverTrafficShare = 0.01f;

    private readonly List<int> _objectCounts = [];
    /// <summary>Traffic that stands in a junction or on a crossing for longer than a short wait blocks it.</summary>
    private readonly KeepClearWatch _keepClear = new(longestSeconds: 8);
    private readonly GreenWatch _greens = new();
    private readonly StandWatch _standing = new();
    private float _nextLook, _nextCount;
    private Vector3 _anchor;
    private float _anchoredAt, _controlledAt;

    public IReadOnlyList<int> ObjectCounts => _objectCounts;

    public void Look(SoakBot bot)
    {
        _greens.Look(bot.Scene);
        float now = bot.World.Clock.RealNow;
        if (now < _nextLook)
        {
            return;
        }

        _nextLook = now + LookSeconds;
        _keepClear.Look(TrafficWatch.Traffic(bot.Scene), LookSeconds);
        _standing.Look(bot.Scene);
        if (bot.Hero.Require<Health>().Dead())
        {
            Forgive(bot);
            return;
        }

        CheckNothingUnderground(bot);
        CheckNobodyIsLost(bot);
        CheckTheHeroActs(bot, now);
        if (now >= _nextCount)
        {
            _nextCount = now + CountSeconds;
            _objectCounts.Add(CountObjects(bot.Scene));
        }
    }

    /// <summary>Starts the hero's clocks again, after a death or a reload.</summary>
    public void Forgive(SoakBot bot)
    {
        (_anchor, _anchoredAt, _controlledAt) = (bot.HeroPosition, bot.World.Clock.RealNow, bot.World.Clock.RealNow);
    }

    public void CheckGrowth() => CheckGrowth(_objectCounts);

    public void CheckNobodyStandsAbout() => Scenario.Check(_standing.Faults.Count == 0,
        $"nobody stands about for {StandWatch.LongestSeconds} s with nothing to wait for, but {string.Join("; ", _standing.Faults)}");

    public void CheckKeepClear()
    {
        Scenario.Check(_keepClear.Blocked == 0, $"traffic keeps junctions and crossings clear, but {string.Join("; ", _keepClear.Faults)}");
        Scenario.Check(_greens.Faults.Count <= GreenOverTrafficShare * _greens.Greens,
            $"few lights turn green across traffic still in the junction, but of {_greens.Greens}: {string.Join("; ", _greens.Faults)}");
    }

    /// <summary>Fails when counts of objects taken at even times rose all through the second half of the run, and well above the first half.</summary>
    public static void CheckGrowth(IReadOnlyList<int> counts)
    {
        if (counts.Count < 6)
        {
            return;
        }

        int half = counts.Count / 2;
        int firstPeak = counts.Take(half).Max();
        bool rising = true;
        for (int i = half + 1; i < counts.Count; i++)
        {
            rising &= counts[i] > counts[i - 1];
        }

        Scenario.Check(!(rising && counts[^1] > firstPeak * 1.25f + 50),
            $"the count of objects settles, but it went {string.Join(", ", counts)}");
    }

    private static void CheckNothingUnderground(SoakBot bot)
    {
        foreach (Health body in bot.Scene.FindAll<Health>())
        {
            Scenario.Check(body.Transform.Position.Y > LowestHeight, $"nothing sinks below the island, but {body.Object} is at {body.Transform.Position}");
        }
    }

    /// <summary>Everybody of the pools is either idle in their pool or out in the world, alive or dead, on foot or seated.</summary>
    private static void CheckNobodyIsLost(SoakBot bot)
    {
        foreach (HumanPooler pool in bot.Scene.FindAll<HumanPooler>())
        {
            foreach (Resetor person in pool.AllItems)
            {
                Scenario.Check(person.IsAlive(), $"everybody of the pool {pool.Object.Name} is kept, but somebody was destroyed");
                bool idle = pool.PooledItems.Contains(person);
                bool underPool = person.Object.Root == pool.Object.Root;
                Scenario.Check(idle ? underPool : !underPool && person.Object.Root.IsAwake,
                    $"everybody of the pool {pool.Object.Name} is idle in it or out in the world, but {person.Object} is neither (idle {idle}, under the pool {underPool}, root {person.Object.Root} awake {person.Object.Root.IsAwake})");
            }
        }
    }

    private void CheckTheHeroActs(SoakBot bot, float now)
    {
        if (bot.HeroPosition.DistanceTo(_anchor) > StandstillMetres)
        {
            (_anchor, _anchoredAt) = (bot.HeroPosition, now);
        }

        if (bot.Mode != CharacterMode.Uncontrolled)
        {
            _controlledAt = now;
        }

        Scenario.Check(now - _anchoredAt < LongestStandstillSeconds,
            $"the hero gets about, but they have been stuck near {_anchor} for {now - _anchoredAt:0} s in mode {bot.Mode}");
        Scenario.Check(now - _controlledAt < LongestUncontrolledSeconds, $"the hero is back in control within {LongestUncontrolledSeconds} s");
    }

    public static int CountObjects(Scene scene)
    {
        int count = 0;
        foreach (SceneObject root in scene.Roots)
        {
            count += root.Tree().Count;
        }

        return count;
    }
}
