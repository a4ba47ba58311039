using System.Runtime.InteropServices;

namespace Kavelor.Desktop;

/// <summary>
/// Every press and release of the left button, in order. Raylib keeps only the button's latest state, so it loses a click
/// that begins and ends within one frame; this listens in where Xlib decodes the window's events.
/// </summary>
internal sealed unsafe class X11Clicks : IDisposable
{
    private const int BUTTON_PRESS = 4;
    private const int BUTTON_RELEASE = 5;
    private const int LEFT_BUTTON = 1;

    private readonly Queue<ButtonChange> _changes = [];
    private readonly Lock _lock = new();
    private readonly nint _display;
    private readonly Decoder _listener;
    private readonly nint _decodePress;
    private readonly nint _decodeRelease;

    private X11Clicks(nint display)
    {
        (_display, _listener) = (display, Listen);
        var listener = Marshal.GetFunctionPointerForDelegate(_listener);
        _decodePress = XESetWireToEvent(display, BUTTON_PRESS, listener);
        _decodeRelease = XESetWireToEvent(display, BUTTON_RELEASE, listener);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Decoder(nint display, nint decoded, WireEvent* wire);

    /// <summary>None where the window is not an X11 one.</summary>
    public static X11Clicks? TryListen() =>
        OperatingSystem.IsLinux() && glXGetCurrentDisplay() is not 0 and var display ? new(display) : null;

    /// <summary>Hands over the changes since the last call, oldest first. The pointer is in pixels from the window's upper left corner.</summary>
    public void MoveTo(FingerPlayback playback)
    {
        lock (_lock)
        {
            while (_changes.TryDequeue(out var change))
                playback.Add(change);
        }
    }

    public void Dispose()
    {
        XESetWireToEvent(_display, BUTTON_PRESS, _decodePress);
        XESetWireToEvent(_display, BUTTON_RELEASE, _decodeRelease);
        GC.KeepAlive(_listener);
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern nint XESetWireToEvent(nint display, int eventType, nint decoder);

    private int Listen(nint display, nint decoded, WireEvent* wire)
    {
        // The top bit only tells that another program sent the event.
        var isDown = (wire->Type & 0x7F) == BUTTON_PRESS;
        lock (_lock)
        {
            if (wire->Button == LEFT_BUTTON && _changes.Count < FingerPlayback.MOST_WAITING)
                _changes.Enqueue(new(new(wire->X, wire->Y), isDown, wire->Time));
        }
        return ((delegate* unmanaged[Cdecl]<nint, nint, WireEvent*, int>)(isDown ? _decodePress : _decodeRelease))(display, decoded, wire);
    }

    /// <summary>A button event as the X protocol sends it.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)] public byte Type;
        [FieldOffset(1)] public byte Button;
        [FieldOffset(4)] public uint Time;
        [FieldOffset(24)] public short X;
        [FieldOffset(26)] public short Y;
    }
}
