using Pondaro.Engine;

namespace Pondaro;

/// <summary>The dress-up pop's theme carousel: the theme in the centre cell with its neighbours either side, a live
/// preview, and the centre theme written to the player's state at each step.</summary>
public sealed class TankThemeSelector : Component
{
    /// <summary>Left, centre and right.</summary>
    public ThemeSelectItem?[] themeSelectItems = new ThemeSelectItem?[3];

    public ThemeBG? displayThemeBG;
    public SceneObject? LeftButton;
    public SceneObject? RightButton;

    /// <summary>The default theme and every released big-tank theme, ascending.</summary>
    public List<int>? themes = [];

    public int curIndex;
    public StatusManager? sm;

    private readonly Action<MouseEvent> _onLeft;
    private readonly Action<MouseEvent> _onRight;

    public TankThemeSelector()
    {
        _onLeft = _ => ThemeChange(true);
        _onRight = _ => ThemeChange(false);
    }

    /// <summary>The themes offered, the cursor on the stored theme.</summary>
    /// <remarks>A stored theme that is not offered (a show theme, or one no longer released) starts the carousel at
    /// the default theme instead of at no place at all.</remarks>
    public void Refresh()
    {
        sm ??= Singleton<MainEngine>.Instance.statusManager;
        if (sm is null)
            return;
        themes ??= [];
        themes.Clear();
        themes.Add(0);
        for (var t = 1; t <= 10; t++)
            if (sm.GetBigTankThemesAvail((THEME_TYPE)t) == 1)
                themes.Add(t);
        curIndex = themes.IndexOf(sm.bigTankTheme);
        if (curIndex < 0)
        {
            Log.Warn("TankThemeSelector: the stored theme " + sm.bigTankTheme + " is not offered; the carousel starts at the default theme");
            curIndex = 0;
        }

        RefleshItems();
    }

    public void ThemeChange(bool toLeft)
    {
        if (themes is null)
            return;
        if (toLeft)
        {
            if (curIndex == 0)
                return;
            curIndex--;
        }
        else
        {
            if (curIndex >= themes.Count - 1)
                return;
            curIndex++;
        }

        RefleshItems();
    }

    /// <summary>Cells, arrows and preview for the cursor; the centre theme is stored.</summary>
    public void RefleshItems()
    {
        if (themes is null || themes.Count == 0)
            return;
        var hasLeft = curIndex > 0;
        var hasRight = curIndex < themes.Count - 1;
        LeftButton?.SetActive(hasLeft);
        RightButton?.SetActive(hasRight);
        for (var i = 0; i < themeSelectItems.Length; i++)
        {
            if (themeSelectItems[i] is not { } cell)
                continue;
            var shown = i switch
            {
                0 => hasLeft,
                2 => hasRight,
                _ => true,
            };
            cell.SceneObject.SetActive(shown);
            if (shown)
                cell.SetTheme((THEME_TYPE)themes[curIndex + i - 1]);
        }

        displayThemeBG?.SetTheme(themes[curIndex]);
        if (sm is not null)
            sm.bigTankTheme = themes[curIndex];
    }

    protected override void OnEnable()
    {
        var cm = Singleton<MyClickManager>.Instance;
        cm.addEventListener(LeftButton, _onLeft);
        cm.addEventListener(RightButton, _onRight);
    }

    protected override void OnDisable()
    {
        if (!Singleton<MyClickManager>.HasInstance)
            return;
        Singleton<MyClickManager>.Instance.removeEventListener(LeftButton);
        Singleton<MyClickManager>.Instance.removeEventListener(RightButton);
    }

    protected override void OnDestroy()
    {
        themes?.Clear();
        themes = null;
    }
}
