/*
 * Mixes a score's notes into stereo on the thread that calls Read, while a background task fills
 * the list of cues. The task sorts the notes by beat, renders them and publishes its progress
 * through _readyCues. Read leaves silence, without moving on in the score, while that is -1; after
 * that ReadBlock takes up the cues that are due and sums them into dry, reverb and echo buses.
 * Position, echo and reverb carry over between blocks, so calls to Read must not overlap.
 */
namespace Zelvaro.Engine.Audio.Synthesis;

/// <summary>
/// Plays a score. Each different note is synthesised once, in the background and in the order in which it is needed, so the device's
/// thread only adds samples up.
/// </summary>
public sealed class Sequencer : ISoundStream
{
    private const float EchoBeats = 0.75f;
    private const float EchoFeedback = 0.4f;
    private const float RoomSeconds = 1.9f;
    private const int MostNotesAtOnce = 128;

    private readonly List<Cue> _sounding = new(MostNotesAtOnce);
    private readonly Reverb _room = new(RoomSeconds);
    private readonly DelayLine _leftEcho;
    private readonly DelayLine _rightEcho;
    private Cue[] _cues = [];
    /// <summary>
    /// Raised only after the cues it counts are stored, so a thread that reads it first finds them
    /// complete.
    /// </summary>
    private volatile int _readyCues = -1;
    private int _nextCue;
    private int _position;

    public Sequencer(Score score)
    {
        (_leftEcho, _rightEcho) = (new(EchoBeats * score.SecondsPerBeat), new(EchoBeats * score.SecondsPerBeat));
        Rehearsal = Task.Run(() => Rehearse(score));
    }

    /// <summary>Done when every note is there. Whoever reads faster than real time must wait for it.</summary>
    public Task Rehearsal { get; }

    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        for (int start = 0; start < stereo.Length && _readyCues >= 0; start += 2 * Mixer.BlockFrames)
        {
            ReadBlock(stereo.Slice(start, Math.Min(2 * Mixer.BlockFrames, stereo.Length - start)));
        }
    }

    /// <summary>
    /// Pitch 69 gives 440 Hz and 81 gives 880 Hz. The peak is set last because the filter and the
    /// fades change it.
    /// </summary>
    private static float[] Synthesise(Instrument instrument, int pitch, float seconds) => Workbench.Render(() =>
        instrument.Play(440 * MathF.Pow(2, (pitch - 69) / 12f), seconds).HighPass(25).Swell(0.001f, 0.01f).WithPeak(instrument.Level));

    private void Rehearse(Score score)
    {
        const float HeadStartBeats = 8;
        Note[] notes = [.. score.Notes().OrderBy(note => note.Beat)];
        Dictionary<(Instrument, int, float), float[]> played = [];
        _cues = new Cue[notes.Length];
        for (int i = 0; i < notes.Length; i++)
        {
            var (instrument, beat, beats, pitch, strength) = notes[i];
            // Strength is left out of the key because it scales the sends, so loud and soft notes
            // share samples.
            if (!played.TryGetValue((instrument, pitch, beats), out float[]? samples))
            {
                played[(instrument, pitch, beats)] = samples = Synthesise(instrument, pitch, beats * score.SecondsPerBeat);
            }

            // The squares of left and right add up to 2, which keeps the power even: a pan of 0
            // gives 1 and 1, a pan of 1 gives 0 and 1.41.
            var sends = new Vector4(MathF.Sqrt(1 - instrument.Pan), MathF.Sqrt(1 + instrument.Pan), instrument.Room, instrument.Echo);
            _cues[i] = new Cue(Signal.CountFor(beat * score.SecondsPerBeat), samples, sends * strength);
            // Holds playback back until a note beyond the head start is ready: beats 0, 4 and 9
            // give -1, -1 and 3.
            _readyCues = beat > HeadStartBeats ? i + 1 : -1;
        }

        // Lets a score start that has no note beyond the head start, even an empty one.
        _readyCues = notes.Length;
    }

    private void ReadBlock(Span<float> stereo)
    {
        Span<Vector4> buses = stackalloc Vector4[stereo.Length / 2];
        int end = _position + buses.Length;
        while (_nextCue < _readyCues && _cues[_nextCue].Start < end)
        {
            _sounding.Add(_cues[_nextCue++]);
        }

        for (int n = _sounding.Count - 1; n >= 0; n--)
        {
            (int start, float[] samples, Vector4 sends) = _sounding[n];
            // A cue taken up after its start is entered partway through, so it stays in time.
            for (int at = Math.Max(start, _position), stop = Math.Min(start + samples.Length, end); at < stop; at++)
            {
                buses[at - _position] += sends * samples[at - start];
            }

            if (start + samples.Length <= end)
            {
                _sounding.RemoveAt(n);
            }
        }

        for (int i = 0; i < buses.Length; i++)
        {
            var echo = new Vector2(_leftEcho.Oldest, _rightEcho.Oldest);
            // Notes enter the echo on the left and each side feeds the other, so repeats alternate
            // between left and right.
            _leftEcho.Push(buses[i].W + echo.Y * EchoFeedback + Reverb.Floor);
            _rightEcho.Push(echo.X * MathF.Sqrt(EchoFeedback));
            (buses[i].AsVector2() + echo + _room.Next(buses[i].Z)).CopyTo(stereo[(2 * i)..]);
        }

        _position = end;
    }

    /// <param name="Sends">The note's gain to the left, the right, the reverb and the echo.</param>
    private readonly record struct Cue(int Start, float[] Samples, Vector4 Sends);
}
