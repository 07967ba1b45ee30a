using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The theme page of the tank management popup: a strip of previews of the usable themes, browsed with the
/// arrows, and a decide button that gives the shown theme to the tank.</summary>
public sealed class TankThemePop : TankPopPage
{
    /// <summary>How far apart the previews stand on the strip.</summary>
    public const float CellSpacing = 150f;

    /// <summary>Seconds the strip takes to move by one preview.</summary>
    private const float StripSeconds = 0.5f;

    public SceneObject? DecideButton;
    public SceneObject? LeftButton;
    public SceneObject? RightButton;
    public Label? ThemeNameText;

    /// <summary>The strip holding the preview cells.</summary>
    public SceneObject? ThemeItems;

    public List<SceneObject>? themeObjs;

    /// <summary>The preview cell template; its component is <see cref="TankTheme"/>.</summary>
    public SceneObject? ThemeCellPrefab;

    public int targetTankID;
    public StatusManager? sm;

    /// <summary>The index of the preview shown.</summary>
    public int curDispIdx;

    /// <summary>The number of previews in use.</summary>
    public int dispNumMax = 8;

    /// <summary>The usable theme numbers, ascending.</summary>
    public List<int> availThemes = new();

    private Action? _arrived;

    protected override void OnWake()
    {
        themeObjs = new List<SceneObject>();
        _arrived = ShowName;
    }

    protected override void AddButtons()
    {
        AddButton(LeftButton, OnLeftButton);
        AddButton(RightButton, OnRightButton);
        AddButton(DecideButton, OnDecideButton);
    }

    /// <summary>Fills the page for a tank: a preview of each usable theme, the tank's own theme shown (the last one
    /// when it is not usable), the arrows only when there is a choice.</summary>
    public void InitThemeItems(int tankID)
    {
        targetTankID = tankID;
        sm = Singleton<StatusManager>.Instance;
        var current = sm.GetTankTheme(tankID);
        availThemes.Clear();
        for (var theme = 0; theme <= (int)TANK_THEME.SP14; theme++)
            if (sm.GetTankThemesAvail((TANK_THEME)theme) == 1)
                availThemes.Add(theme);
        dispNumMax = availThemes.Count;
        curDispIdx = availThemes.IndexOf(current);
        if (curDispIdx < 0)
            curDispIdx = availThemes.Count - 1;
        themeObjs ??= new List<SceneObject>();
        for (var k = 0; k < availThemes.Count; k++)
        {
            if (k >= themeObjs.Count)
                themeObjs.Add(SceneObject.Clone(ThemeCellPrefab!, ThemeItems!.Transform));
            var cell = themeObjs[k];
            cell.SetActive(true);
            cell.Transform.SetLocalPositionX(CellSpacing * k);
            cell.GetComponent<TankTheme>()?.SetTheme(availThemes[k]);
        }

        ThemeItems?.Transform.SetLocalPositionX(-CellSpacing * curDispIdx);
        ShowName();
        var choice = availThemes.Count != 1;
        LeftButton?.SetActive(choice);
        RightButton?.SetActive(choice);
    }

    /// <summary>The theme shown, or -1 when none is usable.</summary>
    public int ShownTheme => curDispIdx >= 0 && curDispIdx < availThemes.Count ? availThemes[curDispIdx] : -1;

    public void OnLeftButton(MouseEvent e)
    {
        if (curDispIdx <= 0)
            return;
        curDispIdx--;
        MoveStrip();
    }

    public void OnRightButton(MouseEvent e)
    {
        if (curDispIdx >= availThemes.Count - 1)
            return;
        curDispIdx++;
        MoveStrip();
    }

    /// <summary>Gives the shown theme to the tank and redraws the tank's decorations, then back to the main page.</summary>
    public void OnDecideButton(MouseEvent e)
    {
        var theme = ShownTheme;
        var sm = this.sm ?? Singleton<StatusManager>.Instance;
        if (theme >= 0 && theme != sm.GetTankTheme(targetTankID))
        {
            sm.SetTankTheme(targetTankID, theme);
            SceneObject.Find(TankFieldBuilder.TankAreaName)?.GetComponent<TankContainer>()?.ResetTheme(targetTankID);
        }

        Singleton<SoundManager>.Instance.playSE("OKSE", 0);
        tmPop?.ShowDefPop();
    }

    protected override void OnDestroy() => availThemes.Clear();

    private void MoveStrip()
    {
        if (ThemeItems is null)
            return;
        ThemeItems.Transform.KillTweens();
        ThemeItems.Transform.TweenLocalMoveX(-CellSpacing * curDispIdx, StripSeconds).OnComplete(_arrived!);
    }

    private void ShowName()
    {
        if (ThemeNameText is not null && ShownTheme >= 0)
            ThemeNameText.Text = Singleton<Pro>.Instance.GetThemeName(ShownTheme);
    }

    /// <summary>Builds the page, hidden, under <paramref name="parent"/>: a panel with the theme's name in its band,
    /// the strip of previews behind a window, the arrows at its sides, the decide and close buttons.</summary>
    public static TankThemePop Build(Transform parent, SpriteAtlas ui, SpriteAtlas tanks, SpriteAtlas smallDecorations)
    {
        var size = PopupLayout.Size(PopupSize.Small);
        var root = UiBuild.Rect("TankThemePop", parent, size).SceneObject;
        root.SetActive(false);
        root.AddComponent<CanvasGroup>();
        UiBuild.Picture("Panel", root.Transform, ui.GetSprite(UiNames.PopupSmall), Vector2.Zero, size);
        var band = UiBuild.Picture("Title", root.Transform, ui.GetSprite(UiNames.PopupTitleBand), new Vector2(0f, size.Y / 2f - 8f));
        var name = UiBuild.Text("ThemeNameText", band.Transform, "", new Vector2(0f, 4f), band.RectTransform!.Size, 34f, PopupLayout.TitleColor);

        var window = UiBuild.Rect("Window", root.Transform, new Vector2(380f, 200f), new Vector2(0f, 20f));
        window.SceneObject.AddComponent<RectMask>();
        var strip = UiBuild.Rect("ThemeItems", window.Transform, new Vector2(CellSpacing, 200f), new Vector2(0f, -41f)).SceneObject;
        var templates = new SceneObject("Templates", root.Transform);
        templates.SetActive(false);

        var pop = root.AddComponent<TankThemePop>();
        pop.ThemeNameText = name;
        pop.ThemeItems = strip;
        pop.ThemeCellPrefab = BuildCell(templates.Transform, tanks, smallDecorations);
        pop.LeftButton = UiBuild.Button("LeftButton", root.Transform, ui.GetSprite(UiNames.ArrowLeft), new Vector2(-222f, 20f)).SceneObject;
        pop.RightButton = UiBuild.Button("RightButton", root.Transform, ui.GetSprite(UiNames.ArrowRight), new Vector2(222f, 20f)).SceneObject;
        pop.DecideButton = PopupLayout.Button(root.Transform, "DecideButton", ui, "大", "緑", new Vector2(0f, -140f), "决定");
        pop.CloseButton = UiBuild.Button("CloseButton", root.Transform, ui.GetSprite(UiNames.CloseButton), size / 2f - new Vector2(22f, 22f)).SceneObject;
        return pop;
    }

    /// <summary>A preview cell: a small tank at a reduced size with its decorations standing on its floor.</summary>
    internal static SceneObject BuildCell(Transform parent, SpriteAtlas tanks, SpriteAtlas smallDecorations)
    {
        var cell = UiBuild.Rect("ThemeCell", parent, new Vector2(CellSpacing, 140f)).SceneObject;
        cell.Transform.LocalScale = new Vector3(0.62f, 0.62f, 1f);
        // The tank pictures' origin is the tank's, their rectangle centred on the middle of the picture.
        var middle = new Vector2(0f, (TankTemplate.Top + TankTemplate.Bottom) / 2f);
        UiBuild.Picture("Base", cell.Transform, tanks.GetSprite(TankTemplate.SmallBaseSprite), middle);
        var area = UiBuild.Rect("ItemArea", cell.Transform, Vector2.Zero, new Vector2(0f, TankTemplate.SmallItemAreaY)).SceneObject;
        UiBuild.Picture("Glass", cell.Transform, tanks.GetSprite(TankTemplate.SmallFilterSprite), middle);
        UiBuild.Picture("Cover", cell.Transform, tanks.GetSprite(TankTemplate.SmallCoverSprite), middle);
        var preview = cell.AddComponent<TankTheme>();
        preview.ItemArea = area;
        preview.sTankSA = smallDecorations;
        return cell;
    }
}
