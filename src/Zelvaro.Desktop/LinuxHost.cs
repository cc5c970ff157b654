using System.Runtime.InteropServices;

namespace Zelvaro.Desktop;

/// <summary>What must be settled on Linux before a window opens.</summary>
internal static unsafe class LinuxHost
{
    private const int TrimThreshold = -1, TopPad = -2;

    /// <summary>It stays open: a server whose last client leaves resets itself, and would refuse the window.</summary>
    private static nint _display;

    /// <summary>The window library crashes without a display that has OpenGL, so it is asked for first.</summary>
    public static void RequireDisplay()
    {
        nint x11 = Require("libX11.so.6"), gl = Require("libGL.so.1");
        _display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        if (_display == 0)
        {
            throw new NoDisplayException("there is no display (check the DISPLAY variable)");
        }

        int hasOpenGl = ((delegate* unmanaged<nint, nint, nint, int>)NativeLibrary.GetExport(gl, "glXQueryExtension"))(_display, 0, 0);
        if (hasOpenGl == 0)
        {
            throw new NoDisplayException("the display has no OpenGL");
        }
    }

    public static void PostponeScreenSaver()
    {
        nint x11 = Require("libX11.so.6");
        ((delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XResetScreenSaver"))(_display);
        ((delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XFlush"))(_display);
    }

    /// <summary>A software renderer frees and takes back much memory each frame; handing it to the system costs most of the frame.</summary>
    public static void KeepFreedMemory()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "mallopt", out nint address))
        {
            var tune = (delegate* unmanaged<int, int, int>)address;
            tune(TrimThreshold, 1 << 30);
            tune(TopPad, 64 << 20);
        }
    }

    /// <summary>Without a sound card the system's sound library prints pages of errors while it looks for one.</summary>
    public static void HushSoundErrors()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    private static nint Require(string library) =>
        NativeLibrary.TryLoad(library, out nint handle) ? handle : throw new NoDisplayException($"{library} is not installed");
}
