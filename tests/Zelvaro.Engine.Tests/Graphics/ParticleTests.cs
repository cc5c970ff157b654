/*
 * Runs particle emitters in a world and checks their particles by count and bounds. Time comes
 * from the world's clock, so the expected numbers follow from rate, speed and lifetime. The tests
 * cover streams and bursts, hits on a wall, and smoke that has to outlive the object carrying it.
 */
using Zelvaro.Engine.Graphics.Particles;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Engine.Tests.Graphics;

public class ParticleTests : WorldTest
{
    [Fact]
    public void A_stream_keeps_its_rate_stands_still_in_a_pause_and_lives_out_its_time_when_stopped()
    {
        // With a lifetime of 2 s nothing dies in the first second, so 25 a second gives about 25.
        // Size 0 keeps the bounds to the particles' centres.
        ParticleEmitter jet = Emit(new ParticleStyle { Rate = 25, Lifetime = 2, Speed = 3, Size = 0 });
        ParticleEmitter spray = jet.Object.AddChild("Spray").Add(new ParticleEmitter(jet.Style) { MostParticles = 5 });
        RunSeconds(1);
        Assert.InRange(jet.Count, 24, 25);
        Assert.Equal(5, spray.Count);
        // The oldest particle flies 3 units in 1 s. It may be born up to 1/25 s late, which costs
        // 0.12 and stays within the tolerance.
        AssertNear(Vector3.Forward * 3, jet.Bounds.Max, 0.15f);

        Box3 bounds = jet.Bounds;
        World.Clock.Scale = 0;
        RunSeconds(1);
        Assert.Equal(bounds, jet.Bounds);

        World.Clock.Scale = 1;
        // Stop also reaches the spray on the child object. The jet's last particles live 2 s more,
        // so it still plays after 1.5 s and is done after 2.1 s.
        jet.Stop();
        RunSeconds(1.5f);
        Assert.True(jet.IsPlaying && !spray.IsEmitting);
        RunSeconds(0.6f);
        Assert.False(jet.IsPlaying);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void A_burst_comes_once_for_each_activation_and_follows_its_emitter_only_if_carried(bool carried, float height)
    {
        ParticleEmitter flash = Emit(new ParticleStyle { Burst = 4, Carried = carried });
        RunFrames(3);
        flash.Transform.Position = Vector3.Up * 5;
        RunFrames();
        Assert.Equal((4, false), (flash.Count, flash.IsEmitting));
        // Carried particles move with the emitter to height 5; the others stay at 0, where they
        // were born.
        AssertNear(Vector3.Up * height, flash.Bounds.Center);

        flash.Object.Active = false;
        Assert.Equal(0, flash.Count);
        flash.Object.Active = true;
        RunFrames();
        Assert.Equal(4, flash.Count);
    }

    [Fact]
    public void Fast_particles_stop_at_a_thin_wall_which_is_reported_once_a_frame()
    {
        SceneObject wall = Scene.Add("Wall", Vector3.Forward * 5).Add(new BoxVolume { Size = new Vector3(10, 10, 0.05f) }).Object;
        // At 90 units a second a particle covers 1.5 units a frame, thirty times the wall's
        // thickness, so testing only where it ends up would miss the wall. The ten arrive together
        // and make one report.
        ParticleEmitter flames = Emit(new ParticleStyle { Burst = 10, Speed = 90, Hits = LayerSet.All });
        Witness witness = flames.Object.Add<Witness>();

        RunFrames(10);

        Assert.Equal([wall], witness.Hits);
        Assert.Equal(0, flames.Count);
    }

    [Fact]
    public void Smoke_left_behind_outlives_its_carrier_where_it_was_and_then_goes()
    {
        SceneObject rocket = Scene.Add("Rocket");
        ParticleEmitter smoke = rocket.AddChild("Smoke").Add(new ParticleEmitter(new ParticleStyle { Rate = 20, Lifetime = 1 }));
        RunSeconds(0.5f);
        rocket.Transform.Position = Vector3.Forward * 4;
        RunFrames();
        Box3 trail = smoke.Bounds;

        // Has to come before Destroy: the smoke is a child of the rocket and would go with it.
        smoke.LeaveBehind();
        rocket.Destroy();
        RunFrames();
        Assert.True(smoke.IsAlive() && smoke.Count > 5 && !smoke.IsEmitting);
        Assert.Equal(trail, smoke.Bounds);

        // Longer than the 1 s lifetime, after which the emptied smoke removes itself.
        RunSeconds(1.1f);
        Assert.False(smoke.IsAlive());
    }

    private ParticleEmitter Emit(ParticleStyle style) => Scene.Add("Emitter").Add(new ParticleEmitter(style));

    private sealed class Witness : Component, IParticleHitListener
    {
        public List<SceneObject> Hits { get; } = [];

        public void OnParticleHit(Hit hit) => Hits.Add(hit.Object);
    }
}
