namespace Zelvaro.Engine.Storage;

/// <summary>
/// Integers, floats and strings by key; a missing key or a value of another type reads as the default. What one frame changes is
/// saved together, shortly afterwards, so there is nothing to flush.
/// </summary>
public sealed class Preferences : IDisposable
{
    private readonly Dictionary<string, PreferenceValue> _values;
    private readonly PreferenceWriter? _writer;
    private bool _changed;

    /// <exception cref="DataFolderInUseException">Another copy of the game is running on this folder.</exception>
    internal Preferences(string? folder)
    {
        PreferenceFile? file = folder is null ? null : new PreferenceFile(folder);
        _writer = file is null ? null : new PreferenceWriter(file);
        _values = file?.Load() ?? [];
    }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool Contains(string key) => _values.ContainsKey(key);

    public int ReadInt(string key, int fallback = 0) => _values.GetValueOrDefault(key).Int ?? fallback;

    public float ReadFloat(string key, float fallback = 0) => _values.GetValueOrDefault(key).Float ?? fallback;

    public string ReadString(string key, string fallback = "") => _values.GetValueOrDefault(key).String ?? fallback;

    public void WriteInt(string key, int value) => Write(key, new PreferenceValue(Int: value));

    public void WriteFloat(string key, float value) => Write(key, new PreferenceValue(Float: value));

    public void WriteString(string key, string value) => Write(key, new PreferenceValue(String: value));

    public void Remove(string key) => _changed |= _values.Remove(key);

    public void Clear()
    {
        _changed |= _values.Count > 0;
        _values.Clear();
    }

    public void Dispose() => _writer?.Close(_values, _changed);

    internal void EndFrame()
    {
        if (_writer?.Offer(_values, _changed) == true)
        {
            _changed = false;
        }
    }

    private void Write(string key, PreferenceValue value)
    {
        _changed |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }
}
