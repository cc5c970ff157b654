/*
 * Holds the pieces as plain data, which Playlist turns into sounds by way of Arrangement. Kick,
 * backbeat, ticking, bass and chord lines are repeated in each bar that uses them, so they should
 * fill 16 steps. A verse or chorus line fills eight bars with 64 steps, not counting spaces, and
 * its chord digits repeat after the fourth bar. Arrangement does not check these lengths: a longer
 * line spills into what follows and a shorter one leaves a gap.
 */
using static Zelvaro.Content.Sounds.Music.Band;
using static Zelvaro.Content.Sounds.Music.Tune;

namespace Zelvaro.Content.Sounds.Music;

/// <summary>The twelve pieces; <see cref="Tune"/> explains the notation.</summary>
internal static class Tunes
{
    /// <summary>
    /// The chords are already played by Pad, so Arrangement adds no second pad. Verse chords 1637
    /// have their roots at pitches 69, 77, 72 and 79 before folding.
    /// </summary>
    public static readonly Tune HarbourLights = new(104, Key: 69, Minor)
    {
        Kick = "x...x...x...x...",
        Backbeat = (Snare, "....x.......x..."),
        Ticking = (Hat, "o.x.o.x.o.x.o.xo"),
        Bass = (SynthBass, "1-1-a-1-1-1-a-1-"),
        Chords = (Pad, "x---------------"),
        Verse = (Bells, "1637", "5--31-3- 6--5--3- 5---3-5- 4---2--- 5--31-3- 6--a--6- 5-7-5-3- 2-----.."),
        Chorus = (SawLead, "6715", "a--a-76- 7--7-54- 5-1-3-5- 7---5--- a--a-76- 7--b-a7- a---5-3- 2---5---"),
    };

    /// <summary>
    /// Without Swing the sixteenths are even. The bass groups its steps 3, 3 and 2, twice a bar. G
    /// in the verse is the degree just below the key, pitch 71.
    /// </summary>
    public static readonly Tune SaltAndSun = new(112, Key: 72, Major)
    {
        Kick = "x...x...x...x...",
        Backbeat = (Rim, "...x..x....x..x."),
        Ticking = (Shaker, "xooxxooxxooxxoox"),
        Bass = (RoundBass, "1--3--5-1--3--5-"),
        Chords = (Guitar, "..x-.ox-..x-.ox-"),
        Verse = (Marimba, "1451", "1.13.35. 6.64.46. 5.52.G2. 3.1..... 1.13.35. 6.a6.46. 5.42.G2. 1.1....."),
        Chorus = (SteelPan, "4151", "6.66.a6. 5.55.31. 2.22.45. 3.5.a... a.a6.46. 5.a5.31. 2.45.42. 1..1...."),
    };

    /// <summary>
    /// A swing of 0.25 delays odd sixteenths by 0.0625 beats, about 38 milliseconds at this tempo.
    /// Dorian's sixth of 9 semitones makes the chord on 4 major, where Minor would make it minor.
    /// </summary>
    public static readonly Tune BackstreetShuffle = new(98, Key: 64, Dorian)
    {
        Swing = 0.25f,
        Jazzy = true,
        Kick = "x..x..x...x.....",
        Backbeat = (Snare, "....x..o.o..x..o"),
        Ticking = (Hat, "xoxoxoxoxoxoxoxo"),
        Bass = (SlapBass, "1-.a.1.5-.7a.5.7"),
        Chords = (Guitar, ".ox..o.x.ox..ox."),
        Verse = (SquareLead, "1144", ".5.7a.75 7-5.3.1. .4.6a.64 6-4..... .5.7a.75 c-a.7.5. .4.6a-64 3-1-...."),
        Chorus = (Brass, "3451", "7-7.5.7- a-a.6.a- b--7--5- a-....57 c-c.7.c- a-a.6.4- 5--7--b- a---...."),
    };

    /// <summary>
    /// The verse starts on chord 2, away from home. Its four notes 67, 70, 74 and 77 fold to 55,
    /// 58, 62 and 53, so the seventh ends up lowest.
    /// </summary>
    public static readonly Tune LowTide = new(80, Key: 65, Major)
    {
        Swing = 0.3f,
        Jazzy = true,
        Kick = "x......o..x.....",
        Backbeat = (Rim, "....x.......x..o"),
        Ticking = (Hat, "x.o.x.oox.o.x.oo"),
        Bass = (RoundBass, "1-----.1..5---3-"),
        Chords = (Keys, "x-----o---x-----"),
        Verse = (Bells, "2516", "6--4.2.4 5---..2. 3--5.7.5 6---.... 6--a.6.4 5--7.b.7 a--7.5.3 3---...."),
        Chorus = (Flute, "4325", "a---6-a- 7---5-3- 4-6-a-6- 5-----.. c--a--6- b--7--5- 6-4-2-4- 5---2---"),
    };

    /// <summary>
    /// Repeated characters strike again and only a dash holds: 7777b-7- is six notes, four of one
    /// step and two of two.
    /// </summary>
    public static readonly Tune CoastRoad = new(148, Key: 64, Minor)
    {
        Kick = "x.....x.x.......",
        Backbeat = (Snare, "....x.x.....x..."),
        Ticking = (Hat, "x.x.x.x.x.x.x.x."),
        Bass = (RoundBass, "1-1-5-5-a-a-5-3-"),
        Chords = (Organ, "x-..x-x-..x-x-.."),
        Verse = (Twang, "1767", "1.13543- 2-G-2-4- 3.31346- 4---2--- 1.1357a- b-7-4-7- a-6-3-6- 7777b-7-"),
        Chorus = (Twang, "4165", "aaa-6-4- 555-3-1- 3-6-a-c- b---7-5- aaa-6-a- ccc-a-5- 6-5-3-1- 2-5-5---"),
    };

    /// <summary>
    /// The bass enters at steps 2, 6, 10, 13 and 14, between the kicks at 0, 4, 8 and 12. Jazzy
    /// adds sevenths, but the rhythm stays straight.
    /// </summary>
    public static readonly Tune NeonPier = new(124, Key: 67, Minor)
    {
        Jazzy = true,
        Kick = "x...x...x...x...",
        Backbeat = (Clap, "....x.......x..."),
        Ticking = (Hat, ".ox..ox..ox.oox."),
        Bass = (SynthBass, "..1-..1-..1-.1a-"),
        Chords = (Stab, "x-.x-.x-..x-.x-."),
        Verse = (Marimba, "1464", "5.5.75.3 4.4.64.1 3.3.53.1 4..6..a. 5.5.75.a a.6.46.a c.a.6.5. 4..3..4."),
        Chorus = (SawLead, "6571", "a-.a-.c- b-.7-.5- 7-.7-.b- a---5--- a-.a-.c- b-.d-.b- 7-.4-.7- a-----.."),
    };

    /// <summary>
    /// Kick and backbeat meet on steps 4 and 12, leaving the first beat to the hat. The 196 beats
    /// take about 155 seconds at this tempo.
    /// </summary>
    public static readonly Tune PalmShade = new(76, Key: 69, Major)
    {
        Swing = 0.28f,
        Kick = "....x.......x...",
        Backbeat = (Rim, "....x......ox..."),
        Ticking = (Hat, "xoxoxoxoxoxoxoxo"),
        Bass = (RoundBass, "1-.13-5-..5-31-."),
        Chords = (Organ, "..x...xo..x...xo"),
        Verse = (SquareLead, "1625", "3-35-31. 1-3-F-.. 2-24-64. 5-2-.... 3-35-a5. 6-3-1-.. 4-42-F2. G-2-...."),
        Chorus = (Brass, "4516", "6-6-a-6- 5-5-7-5- 3-5-a--5 6---.... 6-6-a-6- 7-5-2-5- 3--2-1-- 1---...."),
    };

    /// <summary>
    /// The highest tempo of the set, with 196 beats in about 72 seconds. The chorus climbs to e,
    /// pitch 81, which the low key keeps within reach.
    /// </summary>
    public static readonly Tune Getaway = new(164, Key: 62, Minor)
    {
        Kick = "x.........x.....",
        Backbeat = (Snare, "....x..o.o..x..."),
        Ticking = (Hat, "x.xox.x.x.xox.xo"),
        Bass = (SynthBass, "1-----1---5-a-5-"),
        Chords = (Pad, "x---------------"),
        Verse = (Bells, "1647", "a--5--3- 6--3--a- a--6--4- 7---b--- c--a--5- c--a--6- d--a--6- b---7---"),
        Chorus = (SawLead, "6371", "c---a-c- e---c-7- d--b--7- a---5-7- c---a-c- e--c--7- b--d--b- a-------"),
    };

    /// <summary>
    /// Bass and kick share steps 0, 6, 8 and 14, so a change to one line calls for the same in the
    /// other.
    /// </summary>
    public static readonly Tune CafeTerrace = new(128, Key: 67, Major)
    {
        Jazzy = true,
        Kick = "o.....o.o.....o.",
        Backbeat = (Rim, "x.....x.....x..."),
        Ticking = (Shaker, "x.o.x.o.x.o.x.oo"),
        Bass = (RoundBass, "1-----5-5-----1-"),
        Chords = (Guitar, "x---..x---x---o-"),
        Verse = (Flute, "1625", "7--5-3-5 6---.3-1 4--6-a-6 5-----.. 7--a-7-5 6--5-3-1 2--4-6-4 2-----.."),
        Chorus = (Bells, "4325", "a.a6.a.c b.b7.5.7 a.a6.4.6 7--5.... c.ca.6.a b.75.3.5 6.42.4.6 5--2...."),
    };

    /// <summary>
    /// Mixolydian puts the seventh at 10 semitones, so G in the verse is pitch 69, two below the
    /// key instead of Major's one.
    /// </summary>
    public static readonly Tune RooftopRun = new(140, Key: 71, Mixolydian)
    {
        Kick = "x...x..xx...x...",
        Backbeat = (Snare, "....x.......x.o."),
        Ticking = (Hat, "x.xox.xox.xox.xo"),
        Bass = (SlapBass, "1.a.1.a.1.a.5.a."),
        Chords = (Stab, "..x-..x-..x-.xx-"),
        Verse = (SquareLead, "1741", "135.5.31 G24.4.2G 146.654. 3-1-.... 135.a.53 4.7.4.2. 4.6.543. 1-1-...."),
        Chorus = (SawLead, "4725", "6-a-6-4- 7--4--2- 2-4-6-a- 7---5--- 6-a-6-a- b--7--4- 6-4-2-4- 5-----.."),
    };

    /// <summary>
    /// Swing moves the kicks at steps 3, 7 and 9 about 30 milliseconds late, while the melody in
    /// eighths stays on the grid.
    /// </summary>
    public static readonly Tune DocksideHeat = new(90, Key: 60, Minor)
    {
        Swing = 0.18f,
        Kick = "x..o...x.xx.....",
        Backbeat = (Clap, "....x.......x..."),
        Ticking = (Hat, "x.x.x.xox.x.xoxo"),
        Bass = (SynthBass, "1--1...1-.1---5-"),
        Chords = (Keys, "x-----x-----o---"),
        Verse = (Marimba, "1165", "a.5.c.b. a.5.3.5. a.6.c.a. b.7.5... a.5.c.d. e.c.a.5. 6.a.c.a. b..7..5."),
        Chorus = (Brass, "4615", "a--a-.6a c---a--- a--a-.5a b---7--- d--d-.ca c---a-6- 5-a-c-a- b-----.."),
    };

    /// <summary>
    /// In the last chorus the steel pan of the verse doubles the brass an octave lower: the opening
    /// a is pitch 74 for the brass and 62 for the pan.
    /// </summary>
    public static readonly Tune Title = new(116, Key: 62, Major)
    {
        Kick = "x...x...x...x..o",
        Backbeat = (Clap, "....x.......x..."),
        Ticking = (Hat, "o.xoo.xoo.xoo.xo"),
        Bass = (SlapBass, "1-.1a-1.1-.5a-5."),
        Chords = (Keys, "x--x--x---x-o---"),
        Verse = (SteelPan, "1364", "5.a.c.ba 7..5..3. 6.a.c.ba a..6.... 5.a.c.de e..c..7. c.b.a.6. a..6..5."),
        Chorus = (Brass, "4536", "a--a-ba- b--5--b- e--c--7- a-b-c--- d--c--a- b--c--d- e-c-7-b- a-----.."),
    };
}
