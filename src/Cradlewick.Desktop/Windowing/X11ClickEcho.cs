using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Cradlewick.Desktop.Windowing;

/// <summary>Keeps a very short click, such as a touchpad's tap, from arriving twice under X11.</summary>
/// <remarks>
/// SDL hears a button both from the device and from the pointer it drives. A window manager that looks at every click holds the second
/// report back, and by then the first has been released, so it counts anew. Both carry the same server time.
/// </remarks>
internal static unsafe class X11ClickEcho
{
    private const int ButtonPress = 4, GenericEvent = 35, LeftButton = 1;

    private static uint? lastPress;

    public static void Suppress()
    {
        if (SDL3.SDL_GetCurrentVideoDriver() == "x11" && Environment.Is64BitProcess)
            SDL3.SDL_SetX11EventHook(&Admit, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Admit(nint userData, nint raw)
    {
        var cookie = (Cookie*)raw;
        if (cookie->Type != GenericEvent || cookie->Kind != ButtonPress || cookie->Data is null || cookie->Data->Button != LeftButton)
            return true;

        // A difference, because the server's clock wraps around.
        uint time = cookie->Data->Time;
        if (lastPress is { } last && last - time < 1000)
            return false;

        lastPress = time;
        return true;
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct Cookie
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(36)] public int Kind;
        [FieldOffset(48)] public DeviceEvent* Data;
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct DeviceEvent
    {
        [FieldOffset(40)] public uint Time;
        [FieldOffset(56)] public int Button;
    }
}
