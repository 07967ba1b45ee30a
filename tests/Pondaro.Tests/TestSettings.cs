using System.Runtime.CompilerServices;

namespace Pondaro.Tests;

/// <summary>The game's own settings, in force before any test, also for tests that start parts of the game
/// without booting it.</summary>
internal static class TestSettings
{
    [ModuleInitializer]
    internal static void Init() => PondaroGame.Settings.Apply();
}
