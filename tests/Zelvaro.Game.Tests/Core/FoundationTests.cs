/*
 * Checks small building blocks that other game code rests on: the duration timer, health and its
 * events, the lookup from a collider to its vehicle, the instance pool and a vector rotation. The
 * tests are independent of one another and share only the world set up by the base class.
 */
using Zelvaro.Engine.Physics;

namespace App.Tests.Core;

public class FoundationTests : WorldTest
{
    [Fact]
    public void A_timer_stays_done_and_a_run_of_no_length_is_complete()
    {
        var timer = new DurationTimer();
        Assert.Equal((false, false, 0f), (timer.Running(), timer.Done(), timer.GetProgress()));

        // A run of no length has to count as complete at once, with progress 1, although no time
        // has passed.
        timer.Run(0);
        Assert.Equal((true, 1f), (timer.Done(), timer.GetProgress()));

        timer.Run(2);
        RunSeconds(0.5f);
        Assert.Equal(0.25f, timer.GetProgress(), 0.01f);
        RunSeconds(5);
        Assert.True(timer.Done() && !timer.InProgress());
    }

    [Fact]
    public void A_death_is_announced_once_even_when_a_listener_deals_more_damage()
    {
        Health health = Scene.Add("victim").Add(new Health { maxHealth = 100 });
        List<string> heard = [];
        health.OnDie += () => heard.Add($"died of {health.DeathDamageType}");
        health.OnDamage += (damage, _, _) =>
        {
            heard.Add($"hurt {damage}");
            // The condition keeps the listener from answering its own 50 damage and recursing. The
            // inner hit brings the total to 110 of 100, so death comes inside the outer call,
            // which must not announce it again.
            if (damage == 60)
            {
                health.ApplyDamage(50, DamageTypes.Laser);
            }
        };

        health.ApplyDamage(60, DamageTypes.Punch);
        health.ApplyDamage(1, DamageTypes.Punch);
        health.Kill();
        health.Heal(50);

        Assert.Equal(["hurt 60", "hurt 50", "died of 4"], heard);
        Assert.True(health.Dead());
    }

    [Theory]
    [InlineData(Tags.Vehicle, Tags.VehicleCollider, true)]
    [InlineData(Tags.Bicycle, Tags.BicycleCollider, true)]
    [InlineData("", Tags.VehicleCollider, false)]
    [InlineData("", Tags.Gyroboard, false)]
    public void A_part_resolves_to_its_vehicle_once(string rootTag, string partTag, bool resolves)
    {
        var root = new SceneObject("root") { Tag = rootTag };
        Collider part = root.AddChild("between").AddChild(new SceneObject("part") { Tag = partTag }).Add<BoxVolume>();
        HashSet<Transform> used = [];

        Assert.Equal(resolves ? root : null, WhoIs.Resolve(part, WhoIs.Masks.AllVehicles, used).gameObject);
        // Resolve has put the vehicle into the used set, so a second look at the same part finds
        // nothing new. This lets one blast count a vehicle with many colliders once.
        Assert.False(WhoIs.Compare(part, WhoIs.Masks.AllVehicles, used));
    }

    [Fact]
    public void A_pooled_instance_comes_back_by_its_timer_and_is_used_again()
    {
        SmartPooler pool = Scene.Add("pool").Add<SmartPooler>();
        var effect = new Template("effect", root => root.Add(new Poolable { autoPushTime = 1 }));
        SceneObject first = pool.Pop(effect, Pose.Identity);
        Assert.NotSame(first, pool.Pop(effect, Pose.Identity));
        RunSeconds(1.1f);
        Assert.False(first.IsAwake);

        // Both instances are back by now and the order of reuse is left open, so two pops are
        // needed to be sure of meeting the first.
        Assert.Contains(first, new[] { pool.Pop(effect, Pose.Identity), pool.Pop(effect, Pose.Identity) });
        // Two seconds after its first pop the instance is still awake, so its one-second timer
        // must have started again on reuse.
        RunSeconds(0.9f);
        Assert.True(first.IsAwake);
    }

    /// <summary>
    /// A plain turn by 25 degrees would give z = 0.9063. The expected 0.7277 is that less 0.4226
    /// squared, so the result is shorter than the input, and callers get these figures.
    /// </summary>
    [Fact]
    public void The_lopsided_rotation_keeps_its_figures() => AssertNear(new(0, -0.4226f, 0.7277f), Vector3.Forward.RotateX(25));
}
