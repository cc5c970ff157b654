using Zelvaro.Engine.Audio.Synthesis;

namespace Zelvaro.Content.Sounds.Music;

/// <summary>
/// The ideas of a piece, for <see cref="Arrangement"/> to spin out. Lines are written with a character to a step: 1 to 7 are the
/// degrees of the scale, a to g the same an octave up, A to G an octave down, x and o a hard and a soft stroke, - holds and . rests.
/// Spaces only part the bars. Melodies move in eighths; the rest is one bar of sixteenths, with the bass counted from the chord's root.
/// </summary>
/// <param name="Key">The pitch of the melody's first degree.</param>
/// <param name="Scale">The semitones of its seven degrees.</param>
internal sealed record Tune(float BeatsPerMinute, int Key, int[] Scale)
{
    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    public static readonly int[] Mixolydian = [0, 2, 4, 5, 7, 9, 10];

    /// <summary>How late every second sixteenth comes, as a part of a step.</summary>
    public float Swing { get; init; }

    /// <summary>Whether chords take their seventh.</summary>
    public bool Jazzy { get; init; }

    public required string Kick { get; init; }

    public required (Instrument Player, string Line) Backbeat { get; init; }

    public required (Instrument Player, string Line) Ticking { get; init; }

    public required (Instrument Player, string Line) Bass { get; init; }

    public required (Instrument Player, string Line) Chords { get; init; }

    /// <summary>Eight bars of melody over four chords, a degree to a bar, played twice.</summary>
    public required (Instrument Player, string Chords, string Line) Verse { get; init; }

    /// <inheritdoc cref="Verse"/>
    public required (Instrument Player, string Chords, string Line) Chorus { get; init; }
}
