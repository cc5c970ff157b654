using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zelvaro.Desktop.Tests;

/// <summary>An X server of the test's own, with a keyboard and mouse to work and a screen to look at.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1600, Height = 900;

    private const string X11 = "libX11.so.6";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zelvaro-display-");
    private readonly Process _server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.FullName];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        _server.BeginErrorReadLine();
        Name = $":{_server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>Makes it the display of this process. Native code does not see the runtime's copy of the environment.</summary>
    public void Adopt() => Assert.Equal(0, setenv("DISPLAY", Name, 1));

    /// <summary>Runs xdotool and returns what it prints.</summary>
    public string Do(string commands)
    {
        using Process tool = Process.Start(
            new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Sends a window the message that its close button would; xdotool can only destroy it.</summary>
    public void AskToClose(string window)
    {
        const int ClientMessage = 33, BitsPerItem = 32;
        nint display = XOpenDisplay(Name), id = nint.Parse(window);
        nint[] message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, id, BitsPerItem);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        _ = XSendEvent(display, id, 0, 0, message);
        _ = XCloseDisplay(display);
    }

    /// <summary>The colours on the screen, as 0xRRGGBB. The server keeps them at the end of a file with a big-endian header.</summary>
    public uint[] Screenshot()
    {
        byte[] file = File.ReadAllBytes(_folder.GetFiles().Single().FullName);
        int start = BinaryPrimitives.ReadInt32BigEndian(file) + 12 * BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(76));
        return Array.ConvertAll(MemoryMarshal.Cast<byte, uint>(file.AsSpan(start, 4 * Width * Height)).ToArray(), pixel => pixel & 0xFFFFFF);
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}
