/*
 * Restarts the display's idle countdown through whichever system it runs on; on Windows the flag
 * is sent without the continuous one, so one call resets the timer only once.
 */
using System.Runtime.InteropServices;

namespace Zelvaro.Desktop;

internal static partial class ScreenSaver
{
    private const uint DisplayRequired = 2;

    /// <summary>Makes the system count the screen's idle time from now.</summary>
    public static void Postpone()
    {
        if (OperatingSystem.IsLinux())
        {
            LinuxHost.PostponeScreenSaver();
        }
        else if (OperatingSystem.IsWindows())
        {
            _ = SetThreadExecutionState(DisplayRequired);
        }
    }

    [LibraryImport("kernel32.dll")]
    private static partial uint SetThreadExecutionState(uint flags);
}
