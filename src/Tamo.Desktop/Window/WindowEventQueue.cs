/*
 * Turns SDL's raw event structs into WindowEvents and queues them until they are asked for. The
 * constructor registers Hear with SDL, Hear passes each struct to Read, and whatever Read
 * recognises waits in order of arrival for TryTake. Dispose ends the listening but leaves queued
 * events to be taken.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Tamo.Desktop;

/// <summary>Hears every SDL event as it arrives. Polling the mouse instead would miss clicks shorter than a frame.</summary>
internal sealed class WindowEventQueue : IDisposable
{
    private const int WindowChange = 0x200, KeyUp = 0x301;
    private const int MouseMotion = 0x400, MouseDown = 0x401, MouseUp = 0x402, MouseWheel = 0x403;
    private const byte Minimized = 7, Maximized = 8, Restored = 9, FocusGained = 12, FocusLost = 13;
    private const int LeftButton = 1, Escape = 27;

    // Byte offsets into SDL_Event.
    private const int ChangeAt = 12, ButtonAt = 16, KeyAt = 20, WheelAt = 20, XAt = 20, YAt = 24;

    /// <summary>
    /// SDL may call a watch from whichever thread adds the event, so the queue must bear concurrent
    /// use.
    /// </summary>
    private readonly ConcurrentQueue<WindowEvent> _events = new();
    /// <summary>
    /// SDL keeps just a native pointer, which the garbage collector can't see: without this field
    /// the delegate could be collected while SDL still calls it.
    /// </summary>
    private readonly Sdl.EventWatch _watch;

    public WindowEventQueue()
    {
        _watch = Hear;
        Sdl.AddEventWatch(_watch, 0);
    }

    public bool TryTake(out WindowEvent next) => _events.TryDequeue(out next);

    public void Dispose() => Sdl.RemoveEventWatch(_watch, 0);

    private int Hear(nint userData, nint data)
    {
        if (Read(data) is { } heard)
            _events.Enqueue(heard);
        return 0;
    }

    /// <summary>
    /// The first four bytes are the event's type, which decides how the rest is read. A right click
    /// arrives as 0x401, fails the button guard and ends as null.
    /// </summary>
    private static WindowEvent? Read(nint data) => Marshal.ReadInt32(data) switch
    {
        MouseMotion => new(WindowEventKind.PointerMoved, Point(data)),
        MouseDown when IsLeftButton(data) => new(WindowEventKind.PointerPressed, Point(data)),
        MouseUp when IsLeftButton(data) => new(WindowEventKind.PointerReleased, Point(data)),
        MouseWheel => new(WindowEventKind.Wheel, new(0, Marshal.ReadInt32(data, WheelAt))),
        KeyUp when IsEscape(data) => new(WindowEventKind.BackReleased),
        WindowChange => Marshal.ReadByte(data, ChangeAt) switch
        {
            Minimized => new(WindowEventKind.Minimized),
            Restored or Maximized => new(WindowEventKind.Restored),
            FocusGained => new(WindowEventKind.FocusGained),
            FocusLost => new(WindowEventKind.FocusLost),
            _ => null,
        },
        _ => null,
    };

    private static Vector2 Point(nint data) => new(Marshal.ReadInt32(data, XAt), Marshal.ReadInt32(data, YAt));

    private static bool IsLeftButton(nint data) => Marshal.ReadByte(data, ButtonAt) == LeftButton;

    private static bool IsEscape(nint data) => Marshal.ReadInt32(data, KeyAt) == Escape;
}
