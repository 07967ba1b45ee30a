using System.Runtime.InteropServices;

namespace Pondaro.Desktop;

/// <summary>Sets environment variables where native libraries (SDL, OpenAL) read them: on Linux and macOS .NET's
/// own environment block does not reach the C library's.</summary>
internal static class NativeEnvironment
{
    /// <summary>Sets <paramref name="name"/> for managed and native readers alike; an existing value stays when
    /// <paramref name="overwrite"/> is false.</summary>
    public static void Set(string name, string value, bool overwrite = true)
    {
        if (!overwrite && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name)))
            return;
        Environment.SetEnvironmentVariable(name, value);
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
            _ = setenv(name, value, overwrite ? 1 : 0);
    }

#pragma warning disable SYSLIB1054 // a plain import needs no unsafe code for two strings
    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int setenv(string name, string value, int overwrite);
#pragma warning restore SYSLIB1054
}
