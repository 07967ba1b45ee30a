using System.Runtime.InteropServices;

namespace Pondaro.Desktop;

/// <summary>Tells a regular file from a pipe, a device, a socket or a folder at a path: .NET reports them all as
/// files, and reading a pipe blocks for ever while writing over a device replaces it.</summary>
internal static class FileKinds
{
    private const int TypeMask = 0xF000;
    private static bool _broken;

    /// <summary>What stands at <paramref name="path"/> when it is neither missing nor a regular file ("a named
    /// pipe", "a device", ...); null for a regular file or nothing at all. Links are followed.</summary>
    public static string? NotRegular(string path)
    {
        if (Directory.Exists(path))
            return "a folder";
        if (!File.Exists(path) || _broken || OperatingSystem.IsWindows())
            return null;
        var status = new byte[256];
        try
        {
            if (Stat(path, status) != 0)
                return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _broken = true;
            Engine.Log.Warn("File types cannot be read here; special files are not told from regular ones: " + e.Message);
            return null;
        }

        // The runtime's own status record: flags, then the mode with the type bits as POSIX numbers them.
        return (BitConverter.ToInt32(status, 4) & TypeMask) switch
        {
            0x8000 => null,
            0x1000 => "a named pipe",
            0x2000 or 0x6000 => "a device",
            0xC000 => "a socket",
            _ => "not a regular file",
        };
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);
}
