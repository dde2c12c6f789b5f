/*
 * Asks a window to close by sending it the X11 message that a window manager sends for its close
 * button. Close opens a connection of its own, builds the event as raw 64-bit words, sends it and
 * disconnects; the program that owns the window decides how to respond.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Parvel.Journeys;

/// <summary>Does what a window manager would, of which a virtual screen has none.</summary>
internal static class WindowManager
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;
    /// <summary>
    /// Xlib's event union is 24 longs, 192 bytes on 64-bit Linux, so a shorter array could be read
    /// past its end.
    /// </summary>
    private const int EventWords = 24;
    private const int WordFormat = 32;

    /// <summary>Presses the window's close button.</summary>
    public static void Close(string windowId)
    {
        var display = XOpenDisplay(null);
        var window = long.Parse(windowId, CultureInfo.InvariantCulture);

        // An XClientMessageEvent: type, serial, sent, display, window, message type, format, data.
        var request = new long[EventWords];
        request[0] = ClientMessage;
        request[4] = window;
        // Alignment gives each 32-bit field a whole word, so the index is the field's position:
        // type 0, window 4, message type 5, data from 7.
        request[5] = XInternAtom(display, "WM_PROTOCOLS", false);
        request[6] = WordFormat;
        request[7] = XInternAtom(display, "WM_DELETE_WINDOW", false);
        _ = XSendEvent(display, window, false, 0, request);
        // Closing also flushes the queued request; without it the event might never leave this
        // process.
        _ = XCloseDisplay(display);
    }

    [DllImport(X11, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern nint XOpenDisplay(string? name);

    [DllImport(X11, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern long XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, long window, bool propagate, long mask, long[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}
