/*
 * Saves copies of the values on a thread of their own, so that a frame does not wait for the disk.
 * Offer starts a write when there is something to save and none is running; Close waits for the
 * running one, then saves what is left. _failure needs no lock, because FinishWrite joins the
 * thread before reading it.
 */
using System.Diagnostics;

namespace Zelvaro.Engine.Storage;

/// <summary>Saves snapshots off the frame's thread, one at a time, and tries again after a failure.</summary>
internal sealed class PreferenceWriter(PreferenceFile file)
{
    private static readonly TimeSpan PauseBetweenWrites = TimeSpan.FromSeconds(0.25);

    private Thread? _writing;
    private long _lastStart;
    private Exception? _failure;
    /// <summary>
    /// Stays true from a collected failure until a later write succeeds, so Offer tries again even
    /// without a new change.
    /// </summary>
    private bool _behind;

    /// <summary>Starts a write if one is needed and the last one is over. Returns whether it took a snapshot.</summary>
    public bool Offer(Dictionary<string, PreferenceValue> values, bool changed)
    {
        if (!changed && !_behind && _writing is null)
        {
            return false;
        }

        // The pause counts from start to start: after a write of 0.1 s, 0.15 s remain.
        if (_writing is { IsAlive: true } || Stopwatch.GetElapsedTime(_lastStart) < PauseBetweenWrites)
        {
            return false;
        }

        FinishWrite();
        return StartWrite(values, changed);
    }

    public void Close(Dictionary<string, PreferenceValue> values, bool changed)
    {
        FinishWrite();
        StartWrite(values, changed);
        FinishWrite();
        file.Dispose();
    }

    private bool StartWrite(Dictionary<string, PreferenceValue> values, bool changed)
    {
        if (!file.CanSave || !(changed || _behind))
        {
            return false;
        }

        _lastStart = Stopwatch.GetTimestamp();
        _writing = new Thread(Write) { Name = "Preferences" };
        // Copied on the caller's thread, before the start, so the caller may go on changing its
        // values.
        _writing.Start(new Dictionary<string, PreferenceValue>(values));
        return true;
    }

    private void Write(object? snapshot)
    {
        try
        {
            file.Save((Dictionary<string, PreferenceValue>)snapshot!);
            _failure = null;
        }
        catch (Exception exception) when (PreferenceFile.IsDiskFault(exception))
        {
            _failure = exception;
        }
    }

    private void FinishWrite()
    {
        _writing?.Join();
        _writing = null;
        // _behind still holds the outcome before this one, so failures in a row are logged once.
        if (_failure is not null && !_behind)
        {
            Log.Warning($"Saving failed and will be tried again: {_failure.Message}");
        }

        _behind = _failure is not null;
    }
}
