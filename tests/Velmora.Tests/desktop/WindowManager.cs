using System.Runtime.InteropServices;

namespace Velmora.Tests.Desktop;

/// <summary>The one thing that the tests need of a window manager, which a virtual display has none of.</summary>
internal static class WindowManager
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int EventWords = 24;

    public static void AskToClose(string displayName, long window)
    {
        var display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);

        // An XClientMessageEvent has one field in each 64-bit word: type, three that Xlib fills, window, kind, format, data.
        var message = new long[EventWords];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", false), XInternAtom(display, "WM_DELETE_WINDOW", false));
        Assert.NotEqual(0, XSendEvent(display, window, false, 0, message));
        _ = XCloseDisplay(display);
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern long XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, long window, bool propagate, long mask, long[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
