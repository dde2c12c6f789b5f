using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>A mouse button going down or up, at window pixels from the top left.</summary>
internal readonly record struct ButtonEdge(MouseButton Button, bool IsDown, Vector2 Position);

/// <summary>What the window needs from an X server and cannot get through Raylib.</summary>
internal static unsafe partial class X11
{
    private const string Library = "libX11.so.6";
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int PointerRoot = 1;

    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> decodePress;
    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> decodeRelease;

    /// <summary>The edges seen since they were last taken, in order.</summary>
    public static Queue<ButtonEdge> ButtonEdges { get; } = [];

    /// <summary>Connects to the display of the environment; zero when there is none.</summary>
    /// <remarks>
    /// Kept open until the window has its own connection: a server started without <c>-noreset</c> resets when its
    /// last client leaves, and refuses whoever connects while it does.
    /// </remarks>
    public static nint OpenDisplay() => XOpenDisplay(null);

    public static void CloseDisplay(nint display) => _ = XCloseDisplay(display);

    /// <summary>
    /// Starts filling <see cref="ButtonEdges"/>, if this is X. Raylib keeps only a button's last state of each frame,
    /// which loses a click that is quicker than a frame; this sees every event as the connection decodes it.
    /// </summary>
    public static bool TryWatchButtons()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (var display and not 0))
            return false;

        decodePress = XESetWireToEvent(display, ButtonPress, &Decode);
        decodeRelease = XESetWireToEvent(display, ButtonRelease, &Decode);
        return true;
    }

    /// <summary>Keeps the pointer inside the focused window, or lets it go.</summary>
    /// <returns>Whether it is confined now.</returns>
    public static bool ConfinePointer(bool confine)
    {
        const uint buttonsAndMotion = 1 << 2 | 1 << 3 | 1 << 6;
        const int asynchronous = 1;
        var display = glXGetCurrentDisplay();
        if (!confine)
        {
            _ = XUngrabPointer(display, time: 0);
            return false;
        }

        XGetInputFocus(display, out var window, out _);
        return window > PointerRoot
            && XGrabPointer(display, window, 1, buttonsAndMotion, asynchronous, asynchronous, window, 0, 0) == 0;
    }

    [UnmanagedCallersOnly]
    private static int Decode(nint display, ButtonEvent* decoded, nint wire)
    {
        const int sentByClientFlag = 0x80;
        var isDown = (*(byte*)wire & ~sentByClientFlag) == ButtonPress;
        var result = (isDown ? decodePress : decodeRelease)(display, decoded, wire);
        if (ButtonOf(decoded->Button) is { } button)
            ButtonEdges.Enqueue(new ButtonEdge(button, isDown, new Vector2(decoded->X, decoded->Y)));
        return result;
    }

    private static MouseButton? ButtonOf(uint number) =>
        number switch
        {
            1 => MouseButton.Left,
            2 => MouseButton.Middle,
            3 => MouseButton.Right,
            8 => MouseButton.Back,
            9 => MouseButton.Forward,
            _ => null,
        };

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(byte* name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display,
        int eventType,
        delegate* unmanaged<nint, ButtonEvent*, nint, int> decode
    );

    [LibraryImport(Library)]
    private static partial int XGetInputFocus(nint display, out nint window, out int revertTo);

    [LibraryImport(Library)]
    private static partial int XGrabPointer(
        nint display,
        nint window,
        int ownerEvents,
        uint eventMask,
        int pointerMode,
        int keyboardMode,
        nint confineTo,
        nint cursor,
        nint time
    );

    [LibraryImport(Library)]
    private static partial int XUngrabPointer(nint display, nint time);

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    /// <summary>The fields of a button event that matter here, at their 64-bit offsets.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public uint Button;
    }
}
