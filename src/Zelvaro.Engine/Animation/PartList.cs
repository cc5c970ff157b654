namespace Zelvaro.Engine.Animation;

/// <summary>The parts that a set of clips moves, and where in that list each clip's tracks belong.</summary>
internal sealed class PartList
{
    private readonly Dictionary<Clip, int[]> _slots;

    public PartList(IEnumerable<Clip> clips)
    {
        Clip[] distinct = [.. clips.Distinct()];
        Names = [.. distinct.SelectMany(clip => clip.Tracks).Select(track => track.Part).Distinct()];
        _slots = distinct.ToDictionary(clip => clip, clip => Array.ConvertAll(clip.Tracks, track => Array.IndexOf(Names, track.Part)));
    }

    public string[] Names { get; }

    public int[] SlotsOf(Clip clip) => _slots[clip];
}
