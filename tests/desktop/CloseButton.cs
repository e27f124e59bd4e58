/*
 * Asks a window to close by sending it the WM_DELETE_WINDOW client message through Xlib, over a
 * display connection opened for that one message.
 */
using System.Runtime.InteropServices;

namespace Yardbird.Tests.Desktop;

/// <summary>
/// Sends what a window manager sends when the player closes a window. The virtual screen has no manager.
/// </summary>
internal static class CloseButton
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int WordsInAnEvent = 24;
    private const int BitsPerItem = 32;

    public static void Click(string displayName, nint window)
    {
        var display = XOpenDisplay(displayName);
        // Stands in for Xlib's event union of 24 longs. With 64-bit longs each field used here
        // fills one slot: type 0, window 4, message type 5, format 6, and data from 7.
        var message = new nint[WordsInAnEvent];
        message[0] = ClientMessage;
        message[4] = window;
        message[5] = XInternAtom(display, "WM_PROTOCOLS", onlyIfKnown: false);
        message[6] = BitsPerItem;
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfKnown: false);
        XSendEvent(display, window, propagate: false, mask: 0, message);
        // Closing the connection also flushes it, so the queued event goes out without a separate
        // call.
        XCloseDisplay(display);
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfKnown);

    [DllImport(Xlib)]
    private static extern void XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    private static extern void XCloseDisplay(nint display);
}
