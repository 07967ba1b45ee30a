using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

// Themes: the decoration slots reset, the theme's sprites fetched by name once, each put on its slot; the grey
// look of the monochrome theme; the show theme with its presentation.
public sealed partial class BigTankManager
{
    /// <summary><c>BTBG1Sps1</c> to <c>BTBG11Sps1</c> by their number (index 0 unused): each theme's decoration
    /// sprites, fetched on first use and kept, gaps included, until the tank goes.</summary>
    public readonly List<Sprite?>?[] BTBGSps = new List<Sprite?>?[12];

    /// <summary>Draws the accessories for <paramref name="themeNo"/>; when the theme differs from the current one or
    /// <paramref name="isInit"/> is set, dresses the tank in it.</summary>
    public void SetTheme(int themeNo, bool isInit)
    {
        SetAcce(themeNo, true);
        if (!isInit && themeNo == (int)currentTheme)
            return;
        currentTheme = (THEME_TYPE)themeNo;
        if (!BigTankThemes.IsKnown(themeNo))
            Log.Warn("BigTankManager: theme " + themeNo.ToString(CultureInfo.InvariantCulture) + " is not one of 0 to 12; the default theme is drawn");

        SetShown(true, Filter, item1, item2, item2_2, item2_3, item3_2);
        FishField1?.SetActive(true);
        BubbleAnime?.SetActive(true);
        SetShown(false, Base2, item2_4, item3, item4, BackItem1, BackItem2);
        ShowAnime?.SetActive(false);
        showAnimeController?.StopShow();
        isShowNow = false;

        var material = themeNo == (int)THEME_TYPE.SP9 ? GrayMat : DefMat;
        SetMaterial(Base, material);
        SetMaterial(item2_2, material);
        SetMaterial(Filter, material);
        item1_1?.SceneObject.SetActive(themeNo == (int)THEME_TYPE.SP8);
        item1_2?.SceneObject.SetActive(themeNo == (int)THEME_TYPE.SP7);

        var layout = BigTankThemes.For(themeNo);
        var sprites = layout.List > 0 ? ThemeSprites(layout) : null;
        foreach (var p in layout.Set)
        {
            if (Slot(p.Slot) is not { } slot)
                continue;
            slot.Sprite = p.Sprite switch
            {
                BigTankThemes.D0 => BTBG0Sps[0],
                BigTankThemes.D1 => BTBG0Sps[1],
                var i => sprites is not null && i < sprites.Count ? sprites[i] : null,
            };
            if (p.At is { } at)
                slot.Transform.LocalPosition = new Vector3(at, 0f);
            if (p.Show)
                slot.SceneObject.SetActive(true);
        }

        foreach (var hidden in layout.Hidden)
            Slot(hidden)?.SceneObject.SetActive(false);

        if (themeNo == (int)THEME_TYPE.SHOW1)
        {
            BubbleAnime?.SetActive(false);
            FishField1?.SetActive(false);
            presentBox?.SceneObject.SetActive(false);
            ShowAnime?.SetActive(true);
            showAnimeController?.StartShow();
            isShowNow = true;
        }

        fc1?.SetThemeType(themeNo);
    }

    private static void SetMaterial(SpriteRenderer? r, Material material)
    {
        if (r is not null)
            r.Material = material;
    }

    /// <summary>Cycles the first four themes; any other theme stays.</summary>
    public void ToNextType()
    {
        switch (currentTheme)
        {
            case THEME_TYPE.DEFAULT:
                SetTheme(1, false);
                break;
            case THEME_TYPE.SP1:
                SetTheme(2, false);
                break;
            case THEME_TYPE.SP2:
                SetTheme(3, false);
                break;
            case THEME_TYPE.SP3:
                SetTheme(0, false);
                break;
        }
    }

    /// <summary>The theme's list, fetched by name when it is missing or empty; a name not found leaves a gap.</summary>
    private List<Sprite?> ThemeSprites(BigTankThemes.Layout layout) => BigTankThemes.Sprites(BTBGSps, layout);

    /// <summary>The renderer of a decoration slot.</summary>
    public SpriteRenderer? Slot(BigTankSlot slot) => Slots[(int)slot];

    private static void SetShown(bool shown, params ReadOnlySpan<SpriteRenderer?> slots)
    {
        foreach (var s in slots)
            s?.SceneObject.SetActive(shown);
    }
}
