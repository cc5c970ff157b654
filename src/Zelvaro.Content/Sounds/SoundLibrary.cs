using System.Reflection;
using Zelvaro.Engine.Audio;

namespace Zelvaro.Content.Sounds;

/// <summary>Every effect of the game, found in the classes that offer them.</summary>
public static class SoundLibrary
{
    /// <summary>What is needed first comes first.</summary>
    private static readonly Type[] Shelves =
    [
        typeof(InterfaceSounds), typeof(BodySounds), typeof(GunSounds), typeof(ImpactSounds), typeof(VoiceSounds), typeof(VehicleSounds),
        typeof(EngineSound), typeof(WeaponRange.RangeSounds),
    ];

    /// <summary>The clips by name. The takes of one effect share theirs.</summary>
    public static IReadOnlyList<(string Name, SoundClip Clip)> All => field ??=
    [
        .. Shelves.SelectMany(shelf => shelf.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .SelectMany(property => Within(property.Name, property.GetValue(null)!)),
    ];

    /// <summary>Renders them one after another in the background, so that none comes late the first time that it is played.</summary>
    public static void Warm()
    {
        // Listed on this thread, since an engine's loops are created on first use and must be the ones that the game gets.
        IReadOnlyList<(string Name, SoundClip Clip)> all = All;
        Task.Run(async () =>
        {
            foreach ((_, SoundClip clip) in all)
            {
                await clip.Rendering;
            }
        });
    }

    private static IEnumerable<(string, SoundClip)> Within(string name, object value) => value switch
    {
        SoundClip clip => [(name, clip)],
        SoundClip[] takes => takes.Select(clip => (name, clip)),
        _ => value.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .SelectMany(property => Within($"{name}.{property.Name}", property.GetValue(value)!)),
    };
}
