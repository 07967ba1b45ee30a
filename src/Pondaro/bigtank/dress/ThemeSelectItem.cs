using Pondaro.Engine;

namespace Pondaro;

/// <summary>A cell of the theme carousel: the theme's sample picture and its name.</summary>
public sealed class ThemeSelectItem : Component
{
    /// <summary>The label of the default theme.</summary>
    public const string DefaultName = "默认主题";

    /// <summary>Where the big-tank themes 1 to 10 begin in the theme table, after the ordinary tanks' themes.</summary>
    public const int ThemeRowOffset = 13;

    public Image? themeBG;
    public Label? ThemeText;
    public THEME_TYPE currentTheme;

    /// <summary>The sample pictures by theme number, 0 to 10.</summary>
    public Sprite?[] SampleSps = new Sprite?[11];

    public void SetTheme(THEME_TYPE themeNo)
    {
        currentTheme = themeNo;
        var n = (int)themeNo;
        if (themeBG is not null)
            themeBG.Sprite = n >= 0 && n < SampleSps.Length ? SampleSps[n] : null;
        if (ThemeText is null)
            return;
        if (n == 0)
        {
            ThemeText.Text = DefaultName;
        }
        else if (n is >= 1 and <= 10)
        {
            var rows = Singleton<Pro>.Instance.themeDatas;
            if (n + ThemeRowOffset < rows.Count)
                ThemeText.Text = rows[n + ThemeRowOffset].themeName;
            else
                Log.Warn("ThemeSelectItem: the theme table has no row for big-tank theme " + n + "; the label keeps its text");
        }
    }
}
