using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The dress-up pop of the big tank: the main and sub big creature, two companion fish, the theme carousel
/// with its preview, and the three accessory slots. Each choice is stored as it is made; the close button puts only
/// the theme of the opening back.</summary>
/// <remarks>Opened from the management window, the window's own close rebuilds the big tank; opened elsewhere, this
/// pop rebuilds it behind the curtain when the theme or an accessory changed.</remarks>
public sealed class BTChangePop : PopupShape
{
    /// <summary>The box a big creature's picture is shrunk into.</summary>
    public static readonly Vector2 CharaBox = new(200f, 75f);

    public SceneObject? DecideButton;

    public Image? MainChara_Image;
    public Label? MainChara_NameText;
    public SceneObject? MainChara_LButton;
    public SceneObject? MainChara_RButton;
    public Image? SubChara_Image;
    public Label? SubChara_NameText;
    public SceneObject? SubChara_LButton;
    public SceneObject? SubChara_RButton;

    public SubCharaMini? SubCharaMini1;
    public SubCharaMini? SubCharaMini2;

    public StatusManager? sm;
    public BigTankSubSelectPop? subMiniSelPop;
    public TankThemeSelector? themeSelector;
    public AcceSelector?[] acceSelectors = new AcceSelector?[3];
    public AccePop? accePop;
    public UpGradeWindowMng? ugMng;
    public BigTankManager? bigTankManager;
    public CurtainAnime? curtainAnime;
    public SpriteAtlas? fishAtlas;

    public int mainType;
    public int subType;

    /// <summary>The owned big creatures, ascending, rebuilt at every opening.</summary>
    public List<int> availCharaTypes = [];

    public int curMainIdx;
    public int curSubIdx;

    /// <summary>The theme and the accessory slots 1 to 3 as the pop opened.</summary>
    public int prevTankTheme;

    public int prevAcce1;
    public int prevAcce2;
    public int prevAcce3;

    protected override PopupCloseSound CloseSound => PopupCloseSound.Close("NGSE");

    protected override void OnStart()
    {
        base.OnStart();
        if (SubCharaMini1 is not null)
            SubCharaMini1.parentPop = this;
        if (SubCharaMini2 is not null)
            SubCharaMini2.parentPop = this;
    }

    protected override void AddButtons()
    {
        AddButton(DecideButton, OnDecideButton);
        AddButton(MainChara_LButton, _ => StepMain(true));
        AddButton(MainChara_RButton, _ => StepMain(false));
        AddButton(SubChara_LButton, _ => StepSub(true));
        AddButton(SubChara_RButton, _ => StepSub(false));
    }

    protected override void OnShowWindow()
    {
        Reflesh();
        var state = State;
        prevTankTheme = state?.bigTankTheme ?? 0;
        prevAcce1 = state?.GetAcceType(1) ?? 0;
        prevAcce2 = state?.GetAcceType(2) ?? 0;
        prevAcce3 = state?.GetAcceType(3) ?? 0;
    }

    /// <summary>The carousel, the owned big creatures and the accessory slots; the creatures and companions are drawn
    /// as stored, so that the arrows step on from what the player sees.</summary>
    public void Reflesh()
    {
        themeSelector?.Refresh();
        availCharaTypes.Clear();
        if (State is { } state)
            availCharaTypes.AddRange(BigTankTab.OwnedTypes(state));
        for (var i = 0; i < acceSelectors.Length; i++)
            acceSelectors[i]?.Refresh(i + 1);
        if (State is not { } s || availCharaTypes.Count == 0)
            return;
        curMainIdx = StoredIndex(s.GetBigTankCharaType(0), curMainIdx);
        curSubIdx = StoredIndex(s.GetBigTankCharaType(1), curSubIdx);
        mainType = availCharaTypes[curMainIdx];
        subType = availCharaTypes[curSubIdx];
        RefleshMainChara();
        RefleshSubChara();
        RefleshSubCharaMini();
    }

    /// <summary>Where a stored creature stands in the owned list; one not owned keeps the last place, kept in range.</summary>
    private int StoredIndex(int stored, int last)
    {
        var i = availCharaTypes.IndexOf(stored);
        return i >= 0 ? i : Math.Clamp(last, 0, availCharaTypes.Count - 1);
    }

    private void StepMain(bool toLeft)
    {
        if (!Step(ref curMainIdx, toLeft))
            return;
        mainType = availCharaTypes[curMainIdx];
        State?.SetBigTankCharaType(0, mainType);
        RefleshMainChara();
    }

    private void StepSub(bool toLeft)
    {
        if (!Step(ref curSubIdx, toLeft))
            return;
        subType = availCharaTypes[curSubIdx];
        State?.SetBigTankCharaType(1, subType);
        RefleshSubChara();
    }

    /// <summary>One step round the owned list, wrapping at both ends; none with fewer than two owned.</summary>
    private bool Step(ref int idx, bool toLeft)
    {
        var n = availCharaTypes.Count;
        if (n < 2)
            return false;
        idx = toLeft ? (idx != 0 ? idx : n) - 1 : (idx + 1) % n;
        return true;
    }

    public void RefleshMainChara() => DrawChara(MainChara_Image, MainChara_NameText, mainType);

    public void RefleshSubChara() => DrawChara(SubChara_Image, SubChara_NameText, subType);

    private void DrawChara(Image? image, Label? name, int type)
    {
        var pro = Singleton<Pro>.Instance;
        if (name is not null)
            name.Text = pro.GetBFishTextName(type);
        if (image is null)
            return;
        fishAtlas ??= SpriteSourcesManager.Instance?.FishSa;
        image.Sprite = fishAtlas?.GetSprite(pro.GetBFishSpriteNames(type)[0]);
        image.SetNativeSize();
        var s = 1f;
        if (image.Sprite is { } sprite && (sprite.Size.X > CharaBox.X || sprite.Size.Y > CharaBox.Y))
            s = MathF.Min(CharaBox.X / sprite.Size.X, CharaBox.Y / sprite.Size.Y);
        image.Transform.LocalScale = new Vector3(s, s, 1f);
    }

    public void RefleshSubCharaMini()
    {
        SubCharaMini1?.SetIndex(0);
        SubCharaMini2?.SetIndex(1);
    }

    /// <summary>The companion choice for slot <paramref name="idx"/>; nothing when it is open or has nothing to offer.</summary>
    public void ShowSubMiniSelectPop(int idx)
    {
        if (subMiniSelPop is null || State is not { } state || subMiniSelPop.Pop?.ActiveSelf == true)
            return;
        var current = state.GetBigTankSubCharaType(idx);
        var other = state.GetBigTankSubCharaType(idx != 0 ? 0 : 1);
        if (subMiniSelPop.InitItems(current, other, idx != 0 ? 1 : 0))
            subMiniSelPop.ShowWindow();
    }

    public void OnDecideButton(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        PlaySE("OKSE");
        CloseWindow();
    }

    /// <summary>Puts the theme of the opening back; the other choices stay.</summary>
    public override void OnCloseButton(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        if (State is { } state)
            state.bigTankTheme = prevTankTheme;
        CloseWindow();
    }

    /// <summary>The accessory slot choice closed; it went to the catalogue when <paramref name="toAcce"/> is 1.</summary>
    public void OnCloseAcceSel(int toAcce)
    {
        if (toAcce == 1)
            CloseWindow();
    }

    /// <summary>Outside the management window the catalogue opens again, and a changed theme or accessory rebuilds the
    /// big tank behind the curtain, which the catalogue's close opens; the creatures alone do not.</summary>
    protected override void OnCloseWindow()
    {
        if (ugMng?.SceneObject.ActiveSelf == true || State is not { } state)
            return;
        accePop?.ShowWindow();
        if (state.bigTankTheme == prevTankTheme && state.GetAcceType(1) == prevAcce1 && state.GetAcceType(2) == prevAcce2
            && state.GetAcceType(3) == prevAcce3)
            return;
        bigTankManager?.SetTheme(state.bigTankTheme, false);
        bigTankManager?.RefleshFishes();
        curtainAnime?.SetClosed();
    }

    private StatusManager? State => sm ??= Singleton<MainEngine>.Instance.statusManager;
}
