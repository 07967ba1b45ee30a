using System.Runtime.CompilerServices;

namespace Pondaro.Desktop.Tests;

/// <summary>Runs before any test: OpenAL opens its null device unless told otherwise, wherever it is first opened.</summary>
internal static class TestEnvironment
{
    [ModuleInitializer]
    internal static void Init() => NativeEnvironment.Set("ALSOFT_DRIVERS", "null", overwrite: false);
}
