using System.Runtime.InteropServices;

namespace SlotKiosk.Engine.Raylib;

/// <summary>
/// Raw button events of the X server's pointers, read on a connection of its own. Raw events go to every client
/// that asks for them on the root window, so the window's own connection keeps its button events. They carry no
/// place, so a thread of its own waits for them and asks where the pointer stands as each one comes: a frame later,
/// the pointer of a swipe would stand where it was let go, and its press would look like a tap there. The
/// connection is used on that thread only.
/// </summary>
public sealed partial class XInputRawButtons : IRawButtonSource
{
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15, RawButtonRelease = 16;
    private const int AllMasterDevices = 1;

    // 64-bit layouts of XGenericEventCookie and XIRawEvent
    private const int CookieExtension = 32, CookieEvtype = 36, CookieData = 48, RawDetail = 56;

    /// <summary>The size of Xlib's XEvent union.</summary>
    private const int EventSize = 192;

    private readonly IntPtr _display, _root;
    private readonly int _opcode;

    /// <summary>The device's number of the button the pointer calls its first (a left-handed mapping swaps them).</summary>
    private readonly int _leftButton;
    private readonly IntPtr _event = Marshal.AllocHGlobal(EventSize);

    /// <summary>What the reader took since the frame's last look; locked while either side uses it.</summary>
    private readonly List<RawButtonEvent> _taken = [];
    private readonly Thread _reader;
    private volatile bool _closing;

    private XInputRawButtons(IntPtr display, int opcode)
    {
        _display = display;
        _root = XDefaultRootWindow(display);
        _opcode = opcode;
        _leftButton = DeviceButtonOfFirst(display);
        _reader = new Thread(Read) { IsBackground = true, Name = "X raw buttons" };
        _reader.Start();
    }

    /// <summary>Raw events name the device's buttons before the pointer's mapping.</summary>
    private static int DeviceButtonOfFirst(IntPtr display)
    {
        var map = new byte[32];
        int count = XGetPointerMapping(display, map, map.Length);
        int index = Array.IndexOf(map, (byte)1, 0, Math.Clamp(count, 0, map.Length));
        return index >= 0 ? index + 1 : 1;
    }

    /// <summary>The raw buttons of the display in $DISPLAY, or null where there is no X server with XInput 2 or its libraries.</summary>
    public static XInputRawButtons? Open()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;
        IntPtr display;
        try
        {
            display = XOpenDisplay(IntPtr.Zero);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
        if (display == IntPtr.Zero)
            return null;
        try
        {
            if (SelectRawButtons(display) is int opcode)
                return new XInputRawButtons(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // no XInput library: clicks shorter than a frame stay unseen
        }
        XCloseDisplay(display);
        return null;
    }

    /// <summary>Asks for the raw press and release events; the extension's opcode, or null without XInput 2.</summary>
    private static int? SelectRawButtons(IntPtr display)
    {
        int major = 2, minor = 2;
        if (XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0 || XIQueryVersion(display, ref major, ref minor) != 0)
            return null;
        var mask = new byte[4];
        mask[RawButtonPress >> 3] |= 1 << (RawButtonPress & 7);
        mask[RawButtonRelease >> 3] |= 1 << (RawButtonRelease & 7);
        unsafe
        {
            fixed (byte* bits = mask)
            {
                var select = new EventMask { DeviceId = AllMasterDevices, MaskLength = mask.Length, Mask = (IntPtr)bits };
                XISelectEvents(display, XDefaultRootWindow(display), ref select, 1);
            }
        }
        XFlush(display);
        return opcode;
    }

    public void TakeEvents(List<RawButtonEvent> events)
    {
        lock (_taken)
        {
            events.AddRange(_taken);
            _taken.Clear();
        }
    }

    /// <summary>The reader's loop: each raw event as it comes, until the source is closed.</summary>
    private void Read()
    {
        var connection = new PollFd { Fd = XConnectionNumber(_display), Events = PollIn };
        while (!_closing)
        {
            if (XPending(_display) == 0)
            {
                // a while at most, so that a close is seen
                _ = Poll(ref connection, 1, 100);
                continue;
            }
            XNextEvent(_display, _event);
            if (Marshal.ReadInt32(_event) != GenericEvent || Marshal.ReadInt32(_event, CookieExtension) != _opcode || XGetEventData(_display, _event) == 0)
                continue;
            int type = Marshal.ReadInt32(_event, CookieEvtype);
            if (type is RawButtonPress or RawButtonRelease && Marshal.ReadInt32(Marshal.ReadIntPtr(_event, CookieData), RawDetail) == _leftButton)
            {
                var taken = new RawButtonEvent(type == RawButtonPress, PointerOnScreen());
                lock (_taken)
                    _taken.Add(taken);
            }
            XFreeEventData(_display, _event);
        }
    }

    private System.Numerics.Vector2 PointerOnScreen() =>
        XQueryPointer(_display, _root, out _, out _, out int x, out int y, out _, out _, out _) != 0 ? new(x, y) : new(float.NaN, float.NaN);

    public void Dispose()
    {
        _closing = true;
        _reader.Join();
        XCloseDisplay(_display);
        Marshal.FreeHGlobal(_event);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public IntPtr Mask;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Fd;
        public short Events;
        public short Revents;
    }

    private const short PollIn = 1;

    private const string X11 = "libX11.so.6", Xi = "libXi.so.6", C = "libc";

    [LibraryImport(C, EntryPoint = "poll")]
    private static partial int Poll(ref PollFd fds, nuint count, int timeoutMilliseconds);

    [LibraryImport(X11)]
    private static partial int XConnectionNumber(IntPtr display);

    [LibraryImport(X11)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(X11)]
    private static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XFlush(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XGetPointerMapping(IntPtr display, [Out] byte[] map, int count);

    [LibraryImport(X11)]
    private static partial int XQueryPointer(IntPtr display, IntPtr window, out IntPtr root, out IntPtr child, out int rootX, out int rootY,
        out int windowX, out int windowY, out uint mask);

    [LibraryImport(X11)]
    private static partial int XPending(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(IntPtr display, IntPtr @event);

    [LibraryImport(X11)]
    private static partial int XGetEventData(IntPtr display, IntPtr cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(IntPtr display, IntPtr cookie);

    [LibraryImport(Xi)]
    private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [LibraryImport(Xi)]
    private static partial int XISelectEvents(IntPtr display, IntPtr window, ref EventMask masks, int count);
}
