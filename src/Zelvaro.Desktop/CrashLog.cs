using System.Runtime.InteropServices;

namespace Zelvaro.Desktop;

public static class CrashLog
{
    /// <summary>Writes a crash into a folder and returns what to tell the player: where the log is or, failing that, all of it.</summary>
    public static string Write(object crash, string folder)
    {
        DateTimeOffset now = TimeProvider.System.GetLocalNow();
        string path = Path.Combine(folder, $"crash-{now:yyyyMMdd-HHmmss}.log");
        try
        {
            Directory.CreateDirectory(folder);
            File.AppendAllText(path, $"{now:O}\n{RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}\n{crash}\n");
            return $"Zelvaro has crashed. The details are in {path}";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return $"Zelvaro has crashed, and could not write {path}.\n{crash}";
        }
    }
}
