/*
 * Renders each piece of the playlist whole, then draws the stretch from 18% to 32% of its length
 * as a spectrogram. The levels in the caption are measured over the whole piece, not just that
 * stretch.
 */
using Zelvaro.Content.Sounds.Music;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Audio.Synthesis;

namespace Zelvaro.Playtest.Gallery;

/// <summary>A stretch of every piece as a spectrogram, from its verse into its chorus.</summary>
public sealed class MusicSheet : GallerySheet
{
    private const float FromFraction = 0.18f, ToFraction = 0.32f;

    protected override void Draw()
    {
        foreach ((int index, StreamedSound piece) in Playlist.Pieces.Index())
        {
            var player = (Sequencer)piece.Open();
            player.Rehearsal.Wait();
            float[] stereo = new float[2 * (int)(piece.Seconds * Mixer.SampleRate)];
            player.Read(stereo);
            // The buffer interleaves left and right samples, so the even indices are the left
            // channel.
            float[] left = [.. stereo.Where((_, i) => i % 2 == 0)];
            float[] stretch = left[(int)(FromFraction * left.Length)..(int)(ToFraction * left.Length)];
            Picture($"{index + 1}: {piece.Seconds:0} s, {Spectrogram.Measure(left)}", Spectrogram.Of(stretch, 950), new Vector2(950, 200));
        }
    }
}
