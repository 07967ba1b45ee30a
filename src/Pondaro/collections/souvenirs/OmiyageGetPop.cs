using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The souvenir just developed: its picture drops in under the title, the light opens behind it and two gift
/// boxes slide out beside it, then its name, description and bonus to the whole aquarium's income appear, and the
/// share and close buttons.</summary>
/// <remarks>Every tap is ignored for the 3.2 s of the entrance. The music is lowered while it runs; the close is
/// silent, fades the root out and raises <see cref="PopupShape.Closed"/> before the root is hidden.</remarks>
public sealed class OmiyageGetPop : PopupShape
{
    /// <summary>The box the picture is zoomed into: our pictures are drawn at tank size.</summary>
    public static readonly Vector2 PictureBox = new(260f, 170f);

    public const float PictureZoom = 3f;

    /// <summary>When the entrance ends.</summary>
    public const float EntranceSeconds = 3.2f;

    public SceneObject? ShareButton;
    public Label? NameText;
    public Label? DetailText;
    public Label? BonusText;
    public Image? ItemImage;

    public SceneObject? ItemPos;
    public SceneObject? Title;
    public SceneObject? LightObj1;
    public SceneObject? LightObj2;
    public SceneObject? Box1;
    public SceneObject? Box2;
    public SceneObject? Text1;
    public SceneObject? Text2;
    public SceneObject? Text2_in;
    public SceneObject? Text3;

    public OmiyageSharePop? sharePop;

    /// <summary>The picture and the one-line name, for the share card.</summary>
    public Sprite? itemSp;

    public string itemName = "";

    /// <summary>The souvenir shown; -1 before the first.</summary>
    public int itemIndex = -1;

    public SpriteAtlas? miyageAtlas;
    public SpriteAtlas? fishAtlas;

    /// <summary>The popup's own pictures (the light and the boxes), given their sprites at the first show.</summary>
    public PopupPictures? art;

    public OmiyageLook? look;

    protected override PopupStyle Style => PopupStyle.OwnEntrance;

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override PopupMoment ClosedMoment => PopupMoment.FadeEnded;

    protected override void AddButtons() => AddButton(ShareButton, OnShareButton);

    /// <summary>Fills the popup for souvenir <paramref name="index"/>: name, description, picture and bonus.</summary>
    public void SetItemIndex(int index)
    {
        if (OmiyageLook.Data(index) is not { } data)
        {
            Log.Warn("OmiyageGetPop: no souvenir " + index);
            return;
        }

        itemIndex = index;
        if (NameText is not null)
            NameText.Text = NameLines(data);
        itemName = OmiyageLook.OneLineName(data);
        if (DetailText is not null)
            DetailText.Text = data.expText;
        miyageAtlas ??= SpriteSourcesManager.Instance?.MiyageSa;
        fishAtlas ??= SpriteSourcesManager.Instance?.FishSa;
        look ??= new OmiyageLook(fishAtlas, miyageAtlas);
        itemSp = look.Picture(index);
        var height = OmiyageLook.Show(ItemImage, itemSp, PictureBox, PictureZoom);
        // Its foot 20 above the picture's place, whatever its height.
        ItemImage?.Transform.SetLocalPositionY(height * 0.5f - 20f);
        if (BonusText is not null)
            BonusText.Text = "水族馆整体的销售额提升 " + data.bonusPer + "%";
    }

    /// <summary>The name as the popup shows it: both lines, or the one line followed by a line break.</summary>
    public static string NameLines(BonusItemData data) => data.name1 + "\n" + data.name2;

    protected override void OnShowWindow()
    {
        art?.Fill();
        // The start of every tween, set as the sequence is built.
        SetAlpha(BG, 0f);
        if (PopItems is not null)
            PopItems.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        Place(ItemPos, 0f, 413.1f, 0f);
        Place(Title, 0f, 435f, 0f);
        Place(Box1, 0f, null, 0f);
        Place(Box2, 0f, null, 0f);
        if (LightObj1 is not null)
        {
            LightObj1.Transform.LocalScale = new Vector3(0f, 0f, 1f);
            LightObj1.Transform.LocalEulerAngles = Vector3.Zero;
        }

        SetAlpha(LightObj2, 0f);
        SetAlpha(Text1, 0f);
        SetAlpha(Text2, 0f);
        SetAlpha(Text2_in, 0f);
        Place(Text3, 0f, -126f, 0f);
        SetAlpha(CloseButton, 0f);
        SetAlpha(ShareButton, 0f);
        Singleton<SoundManager>.Instance.SetBGMClip(0.3f);
        PlaySE("MiyageSE");
    }

    protected override void AddOwnTweens(Sequence s)
    {
        Fade(s, 0f, BG, 0.4f);
        if (PopItems is not null)
            s.Insert(0.2f, PopItems.Transform.TweenScale(new Vector3(1f, 1f, 1f), 0.3f));
        Fade(s, 0.8f, ItemPos, 0.2f);
        if (ItemPos is { } item)
        {
            s.Insert(0.8f, item.Transform.TweenLocalMoveY(213.1f, 0.5f));
            s.Insert(1.3f, item.Transform.TweenLocalMoveY(219.1f, 0.06f));
            s.Insert(1.36f, item.Transform.TweenLocalMoveY(213.1f, 0.03f));
        }

        Fade(s, 1.13f, Title, 0.1f);
        if (Title is not null)
            s.Insert(1.13f, Title.Transform.TweenLocalMoveY(335f, 0.5f));
        Fade(s, 1.6f, Box1, 0.1f);
        if (Box1 is not null)
            s.Insert(1.6f, Box1.Transform.TweenLocalMoveX(-187f, 0.4f));
        Fade(s, 1.6f, Box2, 0.1f);
        if (Box2 is not null)
            s.Insert(1.6f, Box2.Transform.TweenLocalMoveX(187f, 0.4f));
        if (LightObj1 is not null)
            s.Insert(1.63f, LightObj1.Transform.TweenScale(new Vector3(1f, 1f, 1f), 0.4f));
        Fade(s, 1.66f, LightObj2, 0.3f);
        Fade(s, 1.9f, Text1, 0.2f);
        Fade(s, 2.1f, Text2, 0.2f);
        Fade(s, 2.33f, Text2_in, 0.2f);
        Fade(s, 2.56f, Text3, 0.4f);
        if (Text3 is not null)
            s.Insert(2.56f, Text3.Transform.TweenLocalMoveY(-76.6f, 0.4f));
        Fade(s, 3f, CloseButton, 0.2f);
        Fade(s, 3f, ShareButton, 0.2f);
    }

    /// <summary>The rays turn slowly once the souvenir is presented, until the popup closes.</summary>
    protected override void OnShowEnded()
    {
        if (LightObj1 is not { } rays)
            return;
        rays.Transform.KillTweens();
        rays.Transform.TweenLocalRotateZ(-360f, 15f, RotateMode.FastBeyond360).SetEase(Ease.Linear).SetLoops(-1);
    }

    protected override void OnCloseWindow()
    {
        Singleton<SoundManager>.Instance.SetBGMClip(1f);
        LightObj1?.Transform.KillTweens();
    }

    /// <summary>The souvenir's share card over this popup; ignored while it animates.</summary>
    public void OnShareButton(MouseEvent e)
    {
        if (isPopAnimationNow || sharePop is null)
            return;
        sharePop.SetItem(itemName, itemSp);
        sharePop.ShowWindow();
    }

    private static void Fade(Sequence s, float at, SceneObject? obj, float seconds)
    {
        if (obj is not null)
            s.Insert(at, Group(obj).TweenFade(1f, seconds));
    }

    private static void SetAlpha(SceneObject? obj, float alpha)
    {
        if (obj is not null)
            Group(obj).Alpha = alpha;
    }

    /// <summary>Transparent at (x, y), a null keeping that axis.</summary>
    private static void Place(SceneObject? obj, float? x, float? y, float alpha)
    {
        if (obj is null)
            return;
        var p = obj.Transform.LocalPosition;
        obj.Transform.LocalPosition = new Vector3(x ?? p.X, y ?? p.Y, p.Z);
        Group(obj).Alpha = alpha;
    }
}
