using System.Reflection;
using System.Runtime.InteropServices;

namespace Pondaro.Desktop;

/// <summary>Finds the SDL library MonoGame ships (its file name differs by system) for this assembly's own SDL
/// imports.</summary>
internal static class SdlLibrary
{
    public const string Name = "SDL2";

    private static int _registered;

    /// <summary>Registers the look-up once; every class with an SDL import calls it before its first call.</summary>
    public static void Register()
    {
        // One resolver per assembly is all .NET allows.
        if (Interlocked.Exchange(ref _registered, 1) == 0)
            NativeLibrary.SetDllImportResolver(typeof(SdlLibrary).Assembly, Resolve);
    }

    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != Name)
            return IntPtr.Zero;
        foreach (var candidate in new[] { "libSDL2-2.0.so.0", "SDL2.dll", "libSDL2-2.0.0.dylib", "libSDL2.so" })
            if (NativeLibrary.TryLoad(candidate, assembly, path, out var handle))
                return handle;
        return IntPtr.Zero;
    }
}
