using System.Runtime.CompilerServices;

namespace Pondaro.Engine.Tests;

/// <summary>The engine settings these tests run under, put in force before any test: a 640 by 1120 stage and
/// layers named as a game would name them.</summary>
internal static class TestSettings
{
    public static readonly GameConfig Config = new()
    {
        ApplicationName = "EngineTests",
        StageWidth = 640f,
        StageHeight = 1120f,
        SortingLayers =
        [
            "BG", "Default", "Tank/Items", "Tank/Fish2", "Tank/Fish1", "Tank/Items2", "BigTank/Fish1", "BigTank/Fish2",
            "BigTank/Fish3", "BigTank/Fish4", "CharacterLayer1", "UI", "Tank/UI", "POP",
        ],
    };

    [ModuleInitializer]
    internal static void Init() => Config.Apply();
}
