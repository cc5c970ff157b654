namespace Zelvaro.Engine.Audio.Synthesis;

/// <summary>A note at a time in beats. Pitches count semitones, with 69 at 440 Hz.</summary>
public readonly record struct Note(Instrument Instrument, float Beat, float Beats, int Pitch, float Strength = 1);

/// <summary>A piece of music. Its notes are written out only when it is played.</summary>
public sealed record Score(float BeatsPerMinute, float Beats, Func<IEnumerable<Note>> Notes)
{
    private const float RingOutSeconds = 3;

    public float SecondsPerBeat => 60 / BeatsPerMinute;

    public float Seconds => Beats * SecondsPerBeat + RingOutSeconds;

    public StreamedSound ToSound() => new(Seconds, () => new Sequencer(this));
}
