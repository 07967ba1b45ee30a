using Pondaro.Tools;

namespace Pondaro.Desktop.Tests;

/// <summary>The big tank dressed up from the management window by the automation script Scripts/big-tank-dress-up.txt
/// in a game process of its own, on the dress-up save: the big-tank tab, the dress-up pop, the carousel stepped twice
/// to the deep sea, the choice decided, the window closed over the curtained tank, which opens in the new theme.</summary>
/// <remarks>The screenshots go to the folder named by PONDARO_SHOTS, else to the test's own folder.</remarks>
public sealed class BigTankDressUpScriptTests : IDisposable
{
    private static readonly string[] Shots =
    [
        "dress-1-tab.png", "dress-2-pop.png", "dress-3-preview.png", "dress-4-curtain.png", "dress-5-opened.png",
    ];

    private readonly ScriptFolder _folder = new("dress", "big-tank-dress-up.txt");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_theme_chosen_on_the_carousel_is_worn_by_the_tank_once_the_window_and_the_curtain_have_gone()
    {
        var data = _folder.Data;
        BigTankSaves.Write(data, BigTankSaves.Dress);

        var (code, _, err) = GameProcess.Run("--headless", "--data-dir", data, "--script", _folder.Script);

        Assert.True(code == 0, err);
        _folder.AssertShots(Shots);
        var log = File.ReadAllText(Path.Combine(data, "log.txt"));
        // The preview followed the carousel; the window found the change and rebuilt the tank behind the curtain.
        Assert.Contains("SetThemeSP1", log, StringComparison.Ordinal);
        Assert.Contains("SetThemeSP2", log, StringComparison.Ordinal);
        Assert.Contains("大水槽の変更があった", log, StringComparison.Ordinal);
        Assert.Contains("\"key\":\"bigTankTheme\",\"value\":\"2\"", File.ReadAllText(Path.Combine(data, "newDataFile.json")), StringComparison.Ordinal);
    }
}
