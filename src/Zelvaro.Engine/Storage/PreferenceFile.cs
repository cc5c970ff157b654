/*
 * Stores preferences as JSON in a data folder that one process claims through an exclusively
 * opened lock file, held until Dispose. Load tries the main file, then the backup, then settles
 * for an empty set, moving damaged files out of the way as it goes. Save writes a temporary file
 * and swaps it in, which turns the previous main file into the backup. CanSave drops to false when
 * the claim or the moving aside fails; Save does not check it, so callers must.
 */
using System.Text.Json;

namespace Zelvaro.Engine.Storage;

/// <summary>The preference file and its backup. At every instant the file on disk is either the old state or the new one.</summary>
internal sealed class PreferenceFile : IDisposable
{
    public const string FileName = "preferences.json";
    public const string BackupName = "preferences.backup.json";

    private readonly string _folder;
    private readonly FileStream? _claim;

    public PreferenceFile(string folder)
    {
        _folder = folder;
        // Claim reads _folder, so that is set first. CanSave's initializer has run by now, so a
        // false set by a failed claim stays.
        _claim = Claim();
    }

    /// <summary>False when the folder cannot be written, or holds a file that can neither be read nor set aside.</summary>
    public bool CanSave { get; private set; } = true;

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public Dictionary<string, PreferenceValue> Load() => Read(FileName) ?? Read(BackupName) ?? [];

    /// <summary>
    /// Disk faults are not caught here but reach the caller, who can recognise them with
    /// IsDiskFault.
    /// </summary>
    public void Save(Dictionary<string, PreferenceValue> values)
    {
        string temporary = In("preferences.tmp");
        using (FileStream stream = File.Create(temporary))
        {
            JsonSerializer.Serialize(stream, values, PreferenceJson.Default.DictionaryStringPreferenceValue);
            // The data must be on the disk before the swap, or a power cut could leave the new
            // name on an incomplete file.
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(In(FileName)))
        {
            File.Replace(temporary, In(FileName), In(BackupName));
        }
        else
        {
            // Also taken after a damaged main file was set aside, which leaves the good backup
            // untouched.
            File.Move(temporary, In(FileName));
        }
    }

    public void Dispose() => _claim?.Dispose();

    /// <summary>
    /// On Windows the low 16 bits of the HResult carry the system's error code, so 0x80070020 gives
    /// 32; elsewhere the whole value is compared.
    /// </summary>
    private static bool IsSharingViolation(IOException exception) =>
        OperatingSystem.IsWindows() ? (exception.HResult & 0xFFFF) == 32 : exception.HResult == (OperatingSystem.IsLinux() ? 11 : 35);

    private string In(string name) => Path.Combine(_folder, name);

    // The system releases the lock when the process ends, however it ends.
    private FileStream? Claim()
    {
        try
        {
            Directory.CreateDirectory(_folder);
            return new FileStream(In("running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (IsSharingViolation(exception))
        {
            throw new DataFolderInUseException(_folder);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            GiveUpSaving($"The data folder '{_folder}' cannot be written", exception);
            return null;
        }
    }

    private Dictionary<string, PreferenceValue>? Read(string name)
    {
        if (!File.Exists(In(name)))
        {
            return null;
        }

        try
        {
            // A file holding just the JSON word null parses without error, so it is turned into a
            // failure and set aside like other damage.
            return JsonSerializer.Deserialize(File.ReadAllText(In(name)), PreferenceJson.Default.DictionaryStringPreferenceValue)
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception exception) when (exception is JsonException || IsDiskFault(exception))
        {
            SetAside(name);
            return null;
        }
    }

    private void SetAside(string name)
    {
        // Takes the first free number, so with damaged-1 present the file becomes damaged-2 and
        // earlier ones are kept.
        string aside = Enumerable.Range(1, int.MaxValue - 1).Select(number => In($"{name}.damaged-{number}")).First(path => !Path.Exists(path));
        try
        {
            File.Move(In(name), aside);
            Log.Warning($"'{In(name)}' is damaged and has been set aside as '{aside}'.");
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            GiveUpSaving($"'{In(name)}' is damaged and cannot be set aside", exception);
        }
    }

    private void GiveUpSaving(string reason, Exception exception)
    {
        CanSave = false;
        Log.Warning($"{reason}, so progress will not be saved: {exception.Message}");
    }
}
