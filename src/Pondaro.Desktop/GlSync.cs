using System.Runtime.InteropServices;

namespace Pondaro.Desktop;

/// <summary>Waits until the graphics device has carried out every command issued so far.</summary>
/// <remarks>Reading a render target back needs it on the software GL (Mesa's llvmpipe): its read of a texture can
/// return while the rasterizer threads are still filling some 64-pixel tiles, so a capture under load came out
/// with tiles of the clear colour or of an earlier frame. MonoGame has no public call for it; SDL gives the
/// driver's own entry point.</remarks>
internal static class GlSync
{
    private static FinishProc? _finish;
    private static bool _unavailable;

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    private delegate void FinishProc();

    static GlSync() => SdlLibrary.Register();

    /// <summary>Blocks until the device is idle; does nothing (after one log line) when the call cannot be found.</summary>
    public static void Finish()
    {
        if (_unavailable)
            return;
        if (_finish is null)
        {
            IntPtr entry;
            try
            {
                entry = SDL_GL_GetProcAddress("glFinish");
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                entry = IntPtr.Zero;
            }

            if (entry == IntPtr.Zero)
            {
                _unavailable = true;
                Engine.Log.Warn("glFinish unavailable: captures may read a frame before it is complete");
                return;
            }

            _finish = Marshal.GetDelegateForFunctionPointer<FinishProc>(entry);
        }

        _finish();
    }

#pragma warning disable SYSLIB1054 // a plain import needs no unsafe code for one string
    [DllImport(SdlLibrary.Name, CallingConvention = CallingConvention.Cdecl, CharSet = CharSet.Ansi)]
    private static extern IntPtr SDL_GL_GetProcAddress(string proc);
#pragma warning restore SYSLIB1054
}
