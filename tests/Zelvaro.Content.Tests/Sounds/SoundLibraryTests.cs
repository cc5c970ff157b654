/*
 * Checks the sound library and the music by their samples, without playing them aloud. Effects are
 * read whole from their clips, while pieces are opened as sequencers and read one second at a
 * time, keeping only the peak of each second.
 */
using Zelvaro.Content.Sounds;
using Zelvaro.Content.Sounds.Music;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Audio.Synthesis;

namespace Zelvaro.Content.Tests.Sounds;

public class SoundLibraryTests
{
    [Fact]
    public void Every_effect_has_its_length_and_neither_clips_nor_clicks() => Assert.All(SoundLibrary.All, entry =>
    {
        float[] samples = entry.Clip.Samples.ToArray();
        // Skipping one sample makes index i point at the one before, so this is the largest jump
        // between neighbours.
        float steepest = samples.Skip(1).Select((sample, i) => MathF.Abs(sample - samples[i])).Max();

        Assert.Equal(entry.Clip.Seconds, (float)samples.Length / Mixer.SampleRate, 1e-4f);
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.95f);
        Assert.InRange(samples.Average(), -0.004f, 0.004f);

        // From the end back to the start: the seam of a loop, and silence on both sides for any other clip.
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, samples[0] == 0 ? 0.001f : steepest);
    });

    [Fact]
    public async Task Twelve_different_pieces_last_a_minute_or_more_and_end_in_silence()
    {
        HashSet<float> fingerprints = [];
        // Two channels for one second, refilled by each Read.
        float[] second = new float[2 * Mixer.SampleRate];
        foreach (StreamedSound piece in Playlist.Pieces)
        {
            var player = (Sequencer)piece.Open();
            await player.Rehearsal;
            // The extra entry covers the broken last second: 75.4 s gives 76 reads.
            float[] peaks = new float[(int)piece.Seconds + 1];
            for (int i = 0; i < peaks.Length; i++)
            {
                player.Read(second);
                peaks[i] = new Signal(second).Peak;
            }

            Assert.All(peaks[..60], peak => Assert.InRange(peak, 0.01f, 0.7f));
            Assert.InRange(peaks[^1], 0, 0.01f);
            // The peak of the 21st second stands for the piece; equal peaks would merge in the set
            // and lower the count.
            fingerprints.Add(peaks[20]);
        }

        Assert.True(fingerprints.Count >= 12);
    }
}
