/*
 * Crossfades up to four motions in a fixed array of reused playbacks, oldest first, of which the
 * first Count are live. Push starts one on top, callers advance them through the indexer, and
 * DropCovered then retires the hidden ones. Top needs a Push first.
 */
namespace Zelvaro.Engine.Animation;

/// <summary>Playbacks that fade in over one another, the newest on top. A fade can be cut short by the next without a jump.</summary>
internal sealed class FadeStack
{
    private readonly Playback[] _playbacks = [new(), new(), new(), new()];

    public int Count { get; private set; }

    public Playback Top => _playbacks[Count - 1];

    public Playback this[int index] => _playbacks[index];

    public void Push(Motion? motion, float fadeSeconds, float[] values, MotionState? state = null)
    {
        DropOldest(fadeSeconds <= 0 ? Count : Count == _playbacks.Length ? 1 : 0);
        // Count has already risen here, so 1 means that nothing lies beneath to fade from.
        _playbacks[Count++].Begin(motion, Count == 1 ? 0 : fadeSeconds, values, state);
    }

    public void Clear() => Count = 0;

    /// <summary>Forgets whatever a finished fade hides.</summary>
    public void DropCovered()
    {
        // An empty stack gives -1, which drops nothing; otherwise at least the top stays.
        int bottom = Count - 1;
        while (bottom > 0 && _playbacks[bottom].Cover < 1)
        {
            bottom--;
        }

        DropOldest(bottom);
    }

    public float WeightOf(int index)
    {
        // Weights sum to 1: two covers of 0.5 over the bottom give 0.25, 0.25 and 0.5.
        float weight = index == 0 ? 1 : _playbacks[index].Cover;
        for (int above = index + 1; above < Count; above++)
        {
            weight *= 1 - _playbacks[above].Cover;
        }

        return weight;
    }

    public void AddTo(PoseMixer mixer, float ownTime)
    {
        for (int i = 0; i < Count; i++)
        {
            _playbacks[i].AddTo(mixer, WeightOf(i), ownTime);
        }
    }

    private void DropOldest(int count)
    {
        for (; count > 0; count--, Count--)
        {
            // Moving it to the end keeps all four slots distinct objects.
            Playback spare = _playbacks[0];
            Array.Copy(_playbacks, 1, _playbacks, 0, _playbacks.Length - 1);
            _playbacks[^1] = spare;
        }
    }
}
