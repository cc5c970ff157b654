namespace Zelvaro.Engine.Audio.Synthesis;

/// <summary>A way to play a note, given its frequency and the seconds that it is held, and its place in the mix.</summary>
/// <param name="Level">The peak of a note.</param>
public sealed record Instrument(float Level, Func<float, float, Signal> Play)
{
    /// <summary>-1 is left, 1 is right.</summary>
    public float Pan { get; init; }

    /// <summary>How much of it goes to the reverb.</summary>
    public float Room { get; init; }

    /// <summary>How much of it goes to the echo.</summary>
    public float Echo { get; init; }
}
