using System.Runtime.InteropServices;

namespace Pondaro.Desktop;

/// <summary>Asks SDL whether the window is minimised; MonoGame reports focus but not minimising.</summary>
internal static class SdlWindowState
{
    private const uint Minimized = 0x40;
    private static bool _broken;

    static SdlWindowState()
    {
        SdlLibrary.Register();
    }

    /// <summary>True when the window is minimised; false when SDL cannot be asked.</summary>
    public static bool IsMinimized(IntPtr window)
    {
        if (_broken || window == IntPtr.Zero)
            return false;
        try
        {
            return (SDL_GetWindowFlags(window) & Minimized) != 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _broken = true;
            Engine.Log.Warn("SDL window flags unavailable; minimising is not reported: " + e.Message);
            return false;
        }
    }

    [DllImport(SdlLibrary.Name, CallingConvention = CallingConvention.Cdecl)]
    private static extern uint SDL_GetWindowFlags(IntPtr window);
}
