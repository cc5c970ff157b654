/*
 * Checks when sound sources play and what the mixer makes of them. Without an output, playback
 * still advances with the world's clock; Listen opens one and alternates a world frame with a 1/60
 * s render, so game time and sound stay in step. A steady hum of known peak lets the tests read
 * gain straight from the samples.
 */
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Audio.Synthesis;

namespace Zelvaro.Engine.Tests.Audio;

public class AudioTests : WorldTest
{
    private static readonly SoundClip Hum = Synth.Loop(1, 0.8f, seconds => Synth.Sine(100, seconds));

    [Fact]
    public void Playing_follows_the_clock_without_a_device_and_renders_nothing()
    {
        // At pitch 2 this 1 s clip lasts 0.5 s. It still plays after 0.3 + 0.15 s and has ended
        // 0.1 s later, so the paused second does not count.
        var clip = new SoundClip(1, () => throw new InvalidOperationException("Nobody is listening."));
        SoundSource source = Scene.Add("Source").Add(new SoundSource { Clip = clip, Pitch = 2 });
        source.Play();
        RunSeconds(0.3f);
        source.Pause();
        RunSeconds(1);
        source.Play();
        RunSeconds(0.15f);
        Assert.True(source.IsPlaying);
        RunSeconds(0.1f);
        Assert.False(source.IsPlaying);

        source.PlayOnce(clip);
        Assert.True(source.IsPlaying);
        source.Object.Active = false;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_pile_of_loud_sounds_neither_clips_nor_clicks_and_gives_its_voices_back()
    {
        for (int round = 0; round < 3; round++)
        {
            // Forty hums with a peak of 0.8 add up to far more than full scale. Voices not given
            // back would leave a later round too quiet for the lower limit.
            SoundSource[] sources = [.. Enumerable.Range(0, 40).Select(_ => AddHum(Vector3.Zero))];
            float[] heard = Listen(0.21f);
            Array.ForEach(sources, source => source.Object.Destroy());
            heard = [.. heard, .. Listen(1.5f)];

            Assert.InRange(heard.Max(MathF.Abs), 0.9f, 0.99f);
            // The samples alternate between left and right, so the neighbour in the same channel
            // is two places away.
            Assert.InRange(heard.Skip(2).Select((sample, i) => MathF.Abs(sample - heard[i])).Max(), 0, 0.1f);
            Assert.Equal(0, heard[^1]);
        }
    }

    [Theory]
    [InlineData(0, 3, 0.8f, 0.8f)]
    [InlineData(0, 20, 0.2f, 0.2f)]
    [InlineData(10, 0, 0.2f, 0.53f)]
    [InlineData(0, 101, 0, 0)]
    public void A_source_is_heard_from_its_side_and_fades_with_distance(float x, float z, float left, float right)
    {
        AddHum(new Vector3(x, 0, z));

        float[] heard = Listen(0.1f);

        // Even samples are the left channel and odd ones the right; a source at +X is therefore
        // louder in the odd ones.
        Assert.Equal(left, heard.Where((_, i) => i % 2 == 0).Max(), 0.01f);
        Assert.Equal(right, heard.Where((_, i) => i % 2 == 1).Max(), 0.01f);
    }

    [Fact]
    public void The_listener_volume_mutes_all_but_what_ignores_it()
    {
        SoundSource source = AddHum(Vector3.Zero);
        World.Audio.ListenerVolume = 0;
        Assert.Equal(0, Listen(0.1f).Max());

        source.IgnoresListenerVolume = true;
        Assert.Equal(0.8f, Listen(0.1f).Max(), 0.01f);
    }

    private SoundSource AddHum(Vector3 at)
    {
        // Waits until the clip's samples exist, so that a short test does not listen to a hum that
        // is not ready.
        Hum.Rendering.Wait();
        return Scene.Add("Hum", at).Add(new SoundSource { Clip = Hum, Loops = true, PlaysOnEnable = true });
    }

    private float[] Listen(float seconds)
    {
        // Two channels of 1/60 s each. Listen(0.21f) rounds 12.6 frames up to 13.
        const int SamplesPerFrame = 2 * Mixer.SampleRate / 60;
        Mixer mixer = World.Audio.OpenOutput();
        float[] heard = new float[Scalar.Round(seconds * 60) * SamplesPerFrame];
        for (int start = 0; start < heard.Length; start += SamplesPerFrame)
        {
            RunFrames();
            mixer.Render(heard.AsSpan(start, SamplesPerFrame));
        }

        return heard;
    }
}
