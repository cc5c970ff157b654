using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zelvaro.Desktop.Tests;

internal static class Processes
{
    private const int TerminateSignal = 15;

    /// <summary>Generous, because the machine may be busy; a wait that is fulfilled ends at once.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>Asks a process to end, as the system does at shutdown.</summary>
    public static void Terminate(this Process process) => _ = kill(process.Id, TerminateSignal);

    public static void WaitUntil(Func<bool> holds, string expectation)
    {
        for (var watch = Stopwatch.StartNew(); !holds(); Thread.Sleep(20))
        {
            Assert.True(watch.Elapsed < Patience, $"Expected that {expectation}.");
        }
    }

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
