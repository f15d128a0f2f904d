/*
 * Sends a window the WM_DELETE_WINDOW message through libX11, over a connection opened just for
 * that. The program that owns the window receives the message and closes by itself, so its own
 * shutdown code can run. The structure below has to match Xlib's memory layout, because the
 * library reads it directly.
 */
using System.Runtime.InteropServices;

namespace Cradlewick.Playtest;

/// <summary>Asks an X11 window to close, as the close button of a window manager does.</summary>
internal static unsafe partial class CloseRequest
{
    private const int ClientMessage = 33;

    /// <exception cref="PlaytestException">There is no display.</exception>
    public static void Send(string window)
    {
        // A null name makes Xlib take the display from the DISPLAY variable.
        nint display = XOpenDisplay(null);
        if (display == 0)
            throw new PlaytestException("There is no X11 display to close the window on.");

        try
        {
            // The window's number must be decimal; any other text makes Parse throw, and the
            // finally block still closes the display.
            var message = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = ulong.Parse(window, System.Globalization.CultureInfo.InvariantCulture),
                MessageType = XInternAtom(display, "WM_PROTOCOLS", false),
                Format = 32,
            };
            // The message type says only that this is a window manager protocol; the first data
            // item names which one.
            message.Data[0] = (long)XInternAtom(display, "WM_DELETE_WINDOW", false);
            // With an empty mask and no propagation, the event goes to the client that created the
            // window.
            _ = XSendEvent(display, message.Window, false, 0, &message);
            // XSendEvent only queues the request; this sends it off.
            _ = XFlush(display);
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    /// <summary>The client message of Xlib's event union, which is 24 longs in all.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessageEvent
    {
        /// <summary>
        /// These offsets hold for 64-bit systems, where a long takes 8 bytes. The gap from 8 to 32
        /// holds the serial, the send flag and the display, which stay zero here.
        /// </summary>
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public ulong Window;
        [FieldOffset(40)] public ulong MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public fixed long Data[5];
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(nint display, ulong window, [MarshalAs(UnmanagedType.Bool)] bool propagate, long mask, ClientMessageEvent* message);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
