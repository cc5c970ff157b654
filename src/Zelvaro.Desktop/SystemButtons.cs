/*
 * Listens for raw mouse button events over a separate X connection, through Xlib functions looked
 * up at run time. TryOpen loads the libraries, opens the display and lets Listen subscribe; only
 * if all that succeeds is there an instance, which then owns the connection until Dispose. Read
 * drains the queued events into the ledgers without waiting.
 */
using System.Runtime.InteropServices;

namespace Zelvaro.Desktop;

/// <summary>
/// The mouse buttons as the X server reports them, on a connection of our own. Its raw button events reach every client that
/// asks, whichever window has the pointer, and each one comes, however short the click.
/// </summary>
internal sealed unsafe class SystemButtons : IDisposable
{
    private const int GenericEvent = 35, RawButtonPress = 15, RawButtonRelease = 16, AllMasterDevices = 1;
    /// <summary>
    /// Byte offsets into Xlib's structures as laid out with 8-byte longs and pointers. The first
    /// three apply to the generic event, RawDetail to the raw event that its data pointer leads to.
    /// </summary>
    private const int EventBytes = 192, EventExtension = 32, EventType = 36, EventData = 48, RawDetail = 56;

    private readonly nint _display;
    private readonly int _opcode;
    private readonly delegate* unmanaged<nint, int> _pending;
    private readonly delegate* unmanaged<nint, byte*, int> _next, _getData;
    private readonly delegate* unmanaged<nint, byte*, void> _freeData;
    private readonly delegate* unmanaged<nint, int> _close;

    private SystemButtons(nint x11, nint display, int opcode)
    {
        (_display, _opcode) = (display, opcode);
        _pending = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XPending");
        _next = (delegate* unmanaged<nint, byte*, int>)NativeLibrary.GetExport(x11, "XNextEvent");
        _getData = (delegate* unmanaged<nint, byte*, int>)NativeLibrary.GetExport(x11, "XGetEventData");
        _freeData = (delegate* unmanaged<nint, byte*, void>)NativeLibrary.GetExport(x11, "XFreeEventData");
        _close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
    }

    /// <summary>Nothing where there is no X server with XInput 2.1 or later; the window's own state is all there is then.</summary>
    public static SystemButtons? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out nint x11) || !NativeLibrary.TryLoad("libXi.so.6", out nint xi))
        {
            return null;
        }

        nint display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        if (display == 0)
        {
            return null;
        }

        // The constructor takes over the open display; when listening fails, it is closed here
        // instead.
        if (Listen(x11, xi, display) is int opcode)
        {
            return new SystemButtons(x11, display, opcode);
        }

        ((delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay"))(display);
        return null;
    }

    /// <summary>Hands every press and release since the last call to the ledgers of buttons 1 (left), 2 (middle) and 3 (right).</summary>
    public void Read(ReadOnlySpan<ClickLedger> ledgers, bool overWindow)
    {
        byte* happened = stackalloc byte[EventBytes];
        // XNextEvent blocks on an empty queue, so XPending is asked before each call.
        while (_pending(_display) > 0)
        {
            _next(_display, happened);
            // The extension's opcode is compared because other extensions send generic events too.
            // XGetEventData comes last, since only a successful fetch has to be freed.
            if (*(int*)happened != GenericEvent || *(int*)(happened + EventExtension) != _opcode || _getData(_display, happened) == 0)
            {
                continue;
            }

            // Buttons count from 1 and ledgers from 0, so button 3 goes to index 2. Both values
            // are read out before the data behind the pointer is freed.
            int kind = *(int*)(happened + EventType), button = *(int*)(*(byte**)(happened + EventData) + RawDetail) - 1;
            _freeData(_display, happened);
            // As unsigned, a button of -1 becomes huge, so one test rejects both ends; with three
            // ledgers, wheel buttons 4 and up drop out.
            if ((uint)button < (uint)ledgers.Length)
            {
                // A press counts only over the window, but a release counts anywhere, so a drag
                // that ends outside still lets the button go.
                if (kind == RawButtonPress && overWindow)
                {
                    ledgers[button].Pressed();
                }
                else if (kind == RawButtonRelease)
                {
                    ledgers[button].Released();
                }
            }
        }
    }

    public void Dispose() => _close(_display);

    private static int? Listen(nint x11, nint xi, nint display)
    {
        int opcode, firstEvent, firstError, major = 2, minor = 2;
        fixed (byte* name = "XInputExtension\0"u8)
        {
            var query = (delegate* unmanaged<nint, byte*, int*, int*, int*, int>)NativeLibrary.GetExport(x11, "XQueryExtension");
            if (query(display, name, &opcode, &firstEvent, &firstError) == 0)
            {
                return null;
            }
        }

        var version = (delegate* unmanaged<nint, int*, int*, int>)NativeLibrary.GetExport(xi, "XIQueryVersion");
        // The call takes the version wanted, 2.2, and overwrites it with the one the server
        // supports. Zero means success; 2.0 is turned down because its raw events do not reach
        // every client.
        if (version(display, &major, &minor) != 0 || (major, minor) is (2, 0))
        {
            return null;
        }

        // One bit per event kind; raw events are heard on the root window.
        byte* bits = stackalloc byte[4];
        new Span<byte>(bits, 4).Clear();
        // Event 15 is bit 7 of byte 1 and event 16 is bit 0 of byte 2, so the mask reads 00 80 01
        // 00.
        bits[RawButtonPress / 8] |= 1 << (RawButtonPress % 8);
        bits[RawButtonRelease / 8] |= 1 << (RawButtonRelease % 8);
        var mask = new EventMask { Device = AllMasterDevices, Length = 4, Bits = bits };
        nuint root = ((delegate* unmanaged<nint, nuint>)NativeLibrary.GetExport(x11, "XDefaultRootWindow"))(display);
        var select = (delegate* unmanaged<nint, nuint, void*, int, int>)NativeLibrary.GetExport(xi, "XISelectEvents");
        if (select(display, root, &mask, 1) != 0)
        {
            return null;
        }

        ((delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XFlush"))(display);
        // Read needs this number to recognise XInput's events.
        return opcode;
    }

    /// <summary>
    /// Passed to XISelectEvents by pointer, so the order and types of the fields must match Xlib's
    /// XIEventMask.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int Device;
        public int Length;
        public byte* Bits;
    }
}
