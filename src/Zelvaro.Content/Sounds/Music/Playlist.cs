using Zelvaro.Engine.Audio;
using static Zelvaro.Content.Sounds.Music.Tunes;

namespace Zelvaro.Content.Sounds.Music;

/// <summary>The game's music.</summary>
public static class Playlist
{
    /// <summary>The title piece is the twelfth, where the music player begins.</summary>
    public static StreamedSound[] Pieces { get; } = Array.ConvertAll(
    [
        HarbourLights, SaltAndSun, BackstreetShuffle, LowTide, CoastRoad, NeonPier,
        PalmShade, Getaway, CafeTerrace, RooftopRun, DocksideHeat, Title,
    ], tune => new Arrangement(tune).ToScore().ToSound());
}
