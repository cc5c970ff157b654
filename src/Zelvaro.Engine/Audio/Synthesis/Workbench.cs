using System.Buffers;

namespace Zelvaro.Engine.Audio.Synthesis;

/// <summary>
/// Lends the memory for the steps of one sound. They come to megabytes, and left as garbage they would set off full collections in the
/// middle of play.
/// </summary>
internal sealed class Workbench
{
    private const int SlabLength = 1 << 20;

    [ThreadStatic]
    private static Workbench? _open;

    private readonly List<float[]> _slabs = [];
    private Memory<float> _unused;

    /// <summary>Builds a signal in borrowed memory and returns a lasting copy. No signal made meanwhile may be kept.</summary>
    public static float[] Render(Func<Signal> build)
    {
        Workbench? outer = _open;
        Workbench bench = _open = new();
        try
        {
            return build().Samples.ToArray();
        }
        finally
        {
            _open = outer;
            bench._slabs.ForEach(static slab => ArrayPool<float>.Shared.Return(slab));
        }
    }

    /// <summary>Silence: borrowed during <see cref="Render"/>, and otherwise new.</summary>
    public static Memory<float> Take(int count) => _open?.Lend(count) ?? new float[count];

    private Memory<float> Lend(int count)
    {
        if (_unused.Length < count)
        {
            _slabs.Add(ArrayPool<float>.Shared.Rent(Math.Max(count, SlabLength)));
            _unused = _slabs[^1];
        }

        Memory<float> lent = _unused[..count];
        _unused = _unused[count..];
        lent.Span.Clear();
        return lent;
    }
}
