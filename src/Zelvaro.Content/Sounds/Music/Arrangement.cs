/*
 * Turns the short lines of a Tune into the notes of a whole Score. ToScore fixes the length and
 * passes on Write, which walks through Form section by section, keeping its place in beats. Bar
 * lays down the accompaniment for one bar, while melody and descant are laid once for a whole
 * section. Both go through Line, which uses Read to split the text into strokes and turns each
 * into a timed, pitched note.
 */
using Zelvaro.Engine.Audio.Synthesis;

namespace Zelvaro.Content.Sounds.Music;

/// <summary>Spins a tune out into a piece: the band comes in, plays verse and chorus twice with a breather between, and ends at home.</summary>
internal sealed class Arrangement(Tune tune)
{
    private const int BeatsPerBar = 4;
    private const float Sixteenth = 0.25f, Eighth = 0.5f;
    private const int LowestBass = 33, LowestChord = 53, LowestSparkle = 69;

    /// <summary>Keeps the music under the effects when both are at full volume.</summary>
    private const float Loudness = 0.7f;
    private const string Fill = "..........o.xoxx";
    private const string Arpeggio = "1.5.a.3.5.a.c.a5";

    /// <summary>
    /// The melody is written out once per section and is not cut to the section's bars. Sections
    /// with Melody or Descant therefore need the eight bars that a melody fills; in a four-bar one
    /// it would run on into the next.
    /// </summary>
    private static readonly (int Bars, bool IsChorus, Players Players)[] Form =
    [
        (4, false, Players.Ticking),
        (8, false, Players.Rhythm | Players.Melody),
        (8, true, Players.All),
        (4, true, Players.Sparkle | Players.Pad),
        (8, false, Players.Rhythm | Players.Melody | Players.Sparkle),
        (8, true, Players.All),
        (8, true, Players.All | Players.Descant),
    ];

    [Flags]
    private enum Players
    {
        Ticking = 1,
        Drums = 2,
        Bass = 4,
        Melody = 8,
        Sparkle = 16,
        Pad = 32,
        Descant = 64,
        Rhythm = Ticking | Drums | Bass,
        All = Rhythm | Melody | Sparkle | Pad,
    }

    /// <summary>
    /// The sections add up to 48 bars and the extra one holds Ending, which makes 49 bars or 196
    /// beats.
    /// </summary>
    public Score ToScore() => new(tune.BeatsPerMinute, (Form.Sum(section => section.Bars) + 1) * BeatsPerBar, Write);

    /// <summary>The strokes of a line: their step, their length in steps and their character.</summary>
    private static IEnumerable<(int Step, int Steps, char Sign)> Read(string line)
    {
        string steps = line.Replace(" ", "");
        // Holds are counted after the spaces are gone, so a note can last across a bar. "5--31-3-"
        // gives strokes at steps 0, 3, 4 and 6 with lengths 3, 1, 2 and 2.
        return steps.Index().Where(it => it.Item is not ('-' or '.'))
            .Select(it => (it.Index, 1 + steps.Skip(it.Index + 1).TakeWhile(sign => sign == '-').Count(), it.Item));
    }

    /// <summary>
    /// Degrees count from 0: 1 to 7 give 0 to 6, a gives 7, A gives -7 and G gives -1.
    /// </summary>
    private static int DegreeOf(char sign) => char.IsDigit(sign) ? sign - '1' : char.IsLower(sign) ? sign - 'a' + 7 : sign - 'A' - 7;

    /// <summary>The same note in the octave that begins at a pitch.</summary>
    private static int Within(int lowest, int pitch) => lowest + (pitch - lowest + 120) % 12;

    private List<Note> Write()
    {
        List<Note> notes = [];
        float start = 0;
        foreach ((int bars, bool isChorus, Players players) in Form)
        {
            (Instrument lead, string chords, string melody) = isChorus ? tune.Chorus : tune.Verse;
            for (int bar = 0; bar < bars; bar++)
            {
                notes.AddRange(Bar(start + bar * BeatsPerBar, DegreeOf(chords[bar % chords.Length]), players, isLast: bar == bars - 1));
            }

            notes.AddRange(players.HasFlag(Players.Drums) ? Line(Band.Cymbal, "x", start, Sixteenth, _ => 0) : []);
            notes.AddRange(players.HasFlag(Players.Melody) ? Line(lead, melody, start, Eighth, PitchOf) : []);
            // The descant is the section's melody an octave down on the verse's instrument.
            // Setting the strength replaces the accents from Line.
            notes.AddRange(players.HasFlag(Players.Descant)
                ? Line(tune.Verse.Player, melody, start, Eighth, degree => PitchOf(degree - 7)).Select(note => note with { Strength = 0.6f })
                : []);
            start += bars * BeatsPerBar;
        }

        notes.AddRange(Ending(start));
        return notes.ConvertAll(note => note with { Strength = note.Strength * Loudness });
    }

    private IEnumerable<Note> Bar(float start, int root, Players players, bool isLast)
    {
        IEnumerable<Note> Beat(Players who, Instrument drum, string line) =>
            players.HasFlag(who) ? Line(drum, line, start, Sixteenth, _ => 0) : [];

        // Only the root is folded into the octave above lowest; the line then moves by scale steps
        // from there. With key 69 in Minor, chord 6 has its root at 77, which folds to 41 for the
        // bass, and a 5 in the line lands on 48.
        IEnumerable<Note> FromRoot(Players who, Instrument player, string line, int lowest) => players.HasFlag(who)
            ? Line(player, line, start, Sixteenth, degree => Within(lowest, PitchOf(root)) + PitchOf(root + degree) - PitchOf(root))
            : [];

        // The chords and the last bar's fill sound whatever the players, even in the opening. The
        // fill's first stroke is at step 10, just where the backbeat is cut, so a backbeat line
        // needs at least ten characters.
        return
        [
            .. Beat(Players.Drums, Band.Kick, tune.Kick),
            .. Beat(Players.Drums, tune.Backbeat.Player, isLast ? tune.Backbeat.Line[..10] : tune.Backbeat.Line),
            .. isLast ? Line(tune.Backbeat.Player, Fill, start, Sixteenth, _ => 0) : [],
            .. Beat(Players.Ticking, tune.Ticking.Player, tune.Ticking.Line),
            .. FromRoot(Players.Bass, tune.Bass.Player, tune.Bass.Line, LowestBass),
            .. FromRoot(Players.Sparkle, Band.Sparkle, Arpeggio, LowestSparkle - 7),
            .. Strum(tune.Chords.Player, tune.Chords.Line, start, root),
            .. players.HasFlag(Players.Pad) && tune.Chords.Player != Band.Pad ? Strum(Band.Pad, "o---------------", start, root) : [],
        ];
    }

    private IEnumerable<Note> Ending(float start) =>
    [
        new(Band.Kick, start, 1, 0),
        new(Band.Cymbal, start, 1, 0),
        new(tune.Bass.Player, start, BeatsPerBar, Within(LowestBass, tune.Key)),
        new(tune.Chorus.Player, start, BeatsPerBar, tune.Key),
        .. Strum(Band.Pad, "x---------------", start, 0),
    ];

    // Every chord is folded into one octave, so that the hand hardly moves from one to the next.
    private IEnumerable<Note> Strum(Instrument player, string rhythm, float start, int root) => Enumerable.Range(0, tune.Jazzy ? 4 : 3)
        .SelectMany(third => Line(player, rhythm, start, Sixteenth, _ => Within(LowestChord, PitchOf(root + 2 * third))));

    private IEnumerable<Note> Line(Instrument player, string line, float start, float stepBeats, Func<int, int> pitchOf)
    {
        return Read(line).Select(NoteOf);

        Note NoteOf((int Step, int Steps, char Sign) stroke)
        {
            // Swing delays odd sixteenths only; melodies in eighths stay straight.
            float late = stepBeats == Sixteenth && stroke.Step % 2 == 1 ? tune.Swing : 0;
            int pitch = pitchOf(stroke.Sign is 'x' or 'o' ? 0 : DegreeOf(stroke.Sign));
            float strength = stroke.Sign == 'o' ? 0.5f : stroke.Step % 2 == 0 ? 1 : 0.88f;
            // The delay is taken off the length too, so the end stays put. With a swing of 0.25, a
            // single stroke at step 3 starts at beat 0.8125 and stops at 0.98.
            return new Note(player, start + (stroke.Step + late) * stepBeats, (stroke.Steps - 0.08f - late) * stepBeats, pitch, strength);
        }
    }

    /// <summary>
    /// Adding 14 keeps remainder and division from going negative down to degree -14, the lowest
    /// that the descant can ask for. With key 69 in Minor, degree -1 gives 69 + 10 - 12 = 67.
    /// </summary>
    private int PitchOf(int degree) => tune.Key + tune.Scale[(degree + 14) % 7] + 12 * ((degree + 14) / 7 - 2);
}
