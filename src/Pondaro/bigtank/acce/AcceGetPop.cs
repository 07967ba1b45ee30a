/*
 * Builds and plays the pop in which a newly obtained accessory comes out of a box. Build creates
 * the parts once and keeps them in the public fields, and SetData fills in name, picture and date
 * before the pop is shown. OnShowWindow puts the parts at their starting places and alphas, and
 * AddOwnTweens moves them on from there, so a change to one usually needs the other checked. The
 * close and to-big-tank buttons record the choice in toBt before closing, and RaiseClosed passes
 * it to the subscribers.
 */
using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The unboxing of a bought accessory: the box arrives and opens, the accessory rises from it, then its name,
/// the date and the buttons appear.</summary>
/// <remarks>The buttons are ignored for the 3.5 s of the opening. <see cref="Closed"/> is raised as the close begins,
/// with 1 when the player goes on to the big tank.</remarks>
public sealed class AcceGetPop : PopupShape
{
    public SceneObject? ShareButton;
    public SceneObject? ToBTButton;
    public Label? NameText;
    public Label? DayText;
    public Image? ItemImage;
    public SceneObject? ItemObj;
    public SceneObject? Box;
    public SceneObject? BoxItem2;
    public SceneObject? Box_Futa1;
    public SceneObject? Box_Futa2;
    public SceneObject? ItemBase;
    public SceneObject? DetailItem_;
    public SceneObject? UIs;

    public SpriteAtlas? acceAtlas;
    public AcceSharePop? sharePop;

    public int index_;
    /// <summary>
    /// Greatest height of the shown picture: one 400 high is scaled by 0.5, one 150 high keeps its
    /// size.
    /// </summary>
    public float maxHeight = 200f;

    /// <summary>The picture and the name as shown, for the share card.</summary>
    public Sprite? itemSp;
    public string itemName = "";

    /// <summary>1 when the last close went on to the big tank, else 0.</summary>
    public int toBt;

    private Action<int>? _closed;

    /// <summary>
    /// Hides the base event to carry an int, so a subscriber must hold this type; one going through
    /// a base-typed reference would reach the base event instead.
    /// </summary>
    public new event Action<int> Closed
    {
        add => _closed += value;
        remove => _closed -= value;
    }

    /// <summary>The opening waits half a second, then runs its own three seconds.</summary>
    protected override PopupStyle Style => new(PopupVariant.OwnEntrance, Delay: 0.5f);

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    /// <summary>
    /// Because the event is raised when the close begins, toBt has to be set before CloseWindow is
    /// called.
    /// </summary>
    protected override PopupMoment ClosedMoment => PopupMoment.CloseBegins;

    protected override void RaiseClosed() => _closed?.Invoke(toBt);

    protected override void AddButtons()
    {
        AddButton(ShareButton, OnShareButton);
        AddButton(ToBTButton, OnToBTButton);
    }

    /// <summary>Name, picture and today's date for accessory <paramref name="indexIn"/>.</summary>
    public void SetData(int indexIn)
    {
        // Stored even when the lookup below finds no row; the name, picture and date then stay as
        // they were.
        index_ = indexIn;
        if (AcceLook.Data(indexIn, nameof(AcceGetPop)) is not { } data)
            return;
        itemName = AcceLook.OneLineName(data);
        if (NameText is not null)
            NameText.Text = itemName;
        // An atlas assigned earlier is kept; the lookup runs only while the field is null.
        acceAtlas ??= SpriteSourcesManager.FindAtlas(BigTankLayout.AcceAtlas);
        itemSp = AcceLook.Picture(acceAtlas, data);
        AcceLook.DrawFitted(ItemImage, itemSp, maxHeight);
        if (DayText is not null)
            DayText.Text = DayLine(Time.Now);
    }

    /// <summary>Month and day as plain numbers, "3月7日".</summary>
    public static string DayLine(DateTime now) =>
        now.Month.ToString(CultureInfo.InvariantCulture) + "月" + now.Day.ToString(CultureInfo.InvariantCulture) + "日";

    /// <summary>
    /// Restores what the previous opening changed, since the same objects are used again: it left
    /// the box inactive and faded, the accessory raised and at full size, and the closed lid
    /// transparent.
    /// </summary>
    protected override void OnShowWindow()
    {
        if (BG is not null)
            Group(BG).Alpha = 0f;
        if (Box is { } box)
        {
            box.SetActive(true);
            box.Transform.LocalPosition = new Vector3(418f, -111f, 0f);
            Group(box).Alpha = 1f;
        }

        if (ItemObj is { } item)
        {
            // Stays hidden until the lid has opened at 1.6 s, so the half-size accessory is not
            // seen before it rises.
            item.SetActive(false);
            item.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
            item.Transform.SetLocalPositionY(-56.33f);
        }

        if (BoxItem2 is { } inside)
        {
            inside.SetActive(false);
            inside.Transform.SetLocalPositionY(-52f);
            Group(inside).Alpha = 1f;
        }

        SetAlpha(Box_Futa1, 1f);
        SetAlpha(Box_Futa2, 0f);
        SetAlpha(ItemBase, 0f);
        SetAlpha(DetailItem_, 0f);
        SetAlpha(UIs, 0f);
    }

    /// <summary>
    /// Times are seconds within the sequence: the box slides in from 0.5, the lid opens from 1.26,
    /// the accessory rises from 1.6, and the buttons finish fading in at 2.7 + 0.3 = 3.0. Each
    /// tween gives only its target, so its start is wherever the part stands by then.
    /// </summary>
    protected override void AddOwnTweens(Sequence s)
    {
        if (BG is not null)
            s.Insert(0f, Group(BG).TweenFade(1f, 0.4f).OnComplete(() => PlaySE("AcceSE1")));
        if (Box is { } box)
        {
            var t = box.Transform;
            s.Insert(0.5f, Linear(t.TweenLocalMoveX(0f, 0.36f)));
            // A hop of 9 up and back marks the landing; the inside appears only when it ends at
            // 0.98, as it is a separate object that did not slide in with the box.
            s.Insert(0.86f, Linear(t.TweenLocalMoveY(-102f, 0.06f)));
            s.Insert(0.92f, Linear(t.TweenLocalMoveY(-111f, 0.06f)).OnComplete(() => BoxItem2?.SetActive(true)));
            s.Insert(1.76f, Linear(t.TweenLocalMoveY(-276f, 0.36f)));
            // The fade ends at 2.16, just after the sinking ends at 2.12, so switching the box off
            // cuts no movement short.
            s.Insert(2.0f, Linear(Group(box).TweenFade(0f, 0.16f)).OnComplete(() => box.SetActive(false)));
        }

        // The two lid pictures cross-fade: the closed one is gone at 1.39 while the open one,
        // started at 1.33, is full at 1.46.
        Fade(s, 1.26f, Box_Futa1, 0f, 0.13f);
        Fade(s, 1.33f, Box_Futa2, 1f, 0.13f);
        if (ItemObj is { } item)
        {
            var t = item.Transform;
            s.InsertCallback(1.6f, () => item.SetActive(true));
            s.Insert(1.6f, Linear(t.TweenScale(new Vector3(1f, 1f, 1f), 0.2f)).OnComplete(() => PlaySE("AcceSE2")));
            s.Insert(1.6f, Linear(t.TweenLocalMoveY(341f, 0.36f)));
            // Rises past its place to 341, then settles at 310, the height of ItemBase, which
            // fades in behind it meanwhile.
            s.Insert(1.96f, Linear(t.TweenLocalMoveY(310f, 0.36f)));
        }

        if (BoxItem2 is { } inside)
        {
            // Sinks by 165 (-52 to -217) in step with the box (-111 to -276); changing one
            // distance or time alone would pull the two apart.
            s.Insert(1.76f, Linear(inside.Transform.TweenLocalMoveY(-217f, 0.36f)));
            s.Insert(2.0f, Linear(Group(inside).TweenFade(0f, 0.16f)));
        }

        Fade(s, 1.96f, ItemBase, 1f, 0.26f);
        Fade(s, 2.23f, DetailItem_, 1f, 0.3f);
        Fade(s, 2.7f, UIs, 1f, 0.3f);
    }

    public override void OnCloseButton(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        toBt = 0;
        CloseWindow();
    }

    public void OnToBTButton(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        toBt = 1;
        CloseWindow();
    }

    /// <summary>The share card of the accessory; this pop stays open beneath it.</summary>
    public void OnShareButton(MouseEvent e)
    {
        if (isPopAnimationNow || sharePop is null)
            return;
        // Passes on the name and picture that SetData stored, so the card shows the same accessory
        // as this pop.
        sharePop.SetItem(itemName, itemSp);
        sharePop.ShowWindow();
    }

    protected override void OnCloseWindow() => Singleton<SoundManager>.Instance.SetBGMClip(1f);

    /// <summary>Builds the obtained pop, hidden, under <paramref name="canvas"/>: no panel, the box and the accessory
    /// over the dimmer, the name and date under the accessory, the buttons below.</summary>
    public static AcceGetPop Build(Transform canvas, SpriteAtlas ui, SpriteAtlas? art)
    {
        var pop = PopupLayout.Create<AcceGetPop>(canvas, "AcceGetPop", ui, "", new Vector2(640f, 1100f), closeButton: false);
        var w = pop.PopItems!.Transform;
        // The common dimmer lets the catalogue show through; the box needs a darker night behind it.
        var shade = UiBuild.Cover("Shade", pop.BG!.Transform, null);
        shade.Color = new Color(0.02f, 0.05f, 0.14f, 0.72f);
        shade.RaycastTarget = false;
        // Adds one picture that takes no taps, with a CanvasGroup for the alpha changes of the
        // opening. Without the art atlas the part still exists, only with no sprite.
        SceneObject Part(Transform parent, string name, string sprite, Vector2 at)
        {
            var image = UiBuild.Picture(name, parent, art?.GetSprite(sprite), at);
            image.RaycastTarget = false;
            image.SceneObject.AddComponent<CanvasGroup>();
            return image.SceneObject;
        }

        // Creation order is drawing order: the accessory comes after the box's inside and before
        // the box, so it rises from between them. The lids are children of the box and move with
        // it.
        pop.ItemBase = Part(w, "ItemBase", AcceNames.ItemBase, new Vector2(0f, 310f));
        pop.BoxItem2 = Part(w, "BoxItem2", AcceNames.BoxInside, new Vector2(0f, -52f));
        pop.ItemObj = UiBuild.Rect("ItemObj", w, Vector2.Zero, new Vector2(0f, -56.33f)).SceneObject;
        // The fitted scale goes on this child and the opening's scale on ItemObj, so neither
        // overwrites the other.
        pop.ItemImage = UiBuild.Picture("ItemImage", pop.ItemObj.Transform, null);
        pop.ItemImage.RaycastTarget = false;
        pop.Box = Part(w, "Box", AcceNames.Box, new Vector2(418f, -111f));
        pop.Box_Futa1 = Part(pop.Box.Transform, "Box_Futa1", AcceNames.BoxLid, new Vector2(0f, 95f));
        pop.Box_Futa2 = Part(pop.Box.Transform, "Box_Futa2", AcceNames.BoxOpenLid, new Vector2(-120f, 100f));

        // Children are placed relative to this centre at 260: the name lands at 150 and the date
        // at 102, below an accessory that reaches down to 210 at most.
        var detail = UiBuild.Rect("DetailItem_", w, new Vector2(600f, 460f), new Vector2(0f, 260f)).SceneObject;
        detail.AddComponent<CanvasGroup>();
        pop.DetailItem_ = detail;
        var title = UiBuild.Picture("Title", detail.Transform, ui.GetSprite(UiNames.PopupTitleBand), new Vector2(0f, 230f));
        UiBuild.Text("TitleText", title.Transform, "获得新饰品！", new Vector2(0f, 4f), title.RectTransform!.Size, 34f, PopupLayout.TitleColor);
        pop.NameText = UiBuild.Text("NameText", detail.Transform, "", new Vector2(0f, -110f), new Vector2(560f, 44f), 32f, Color.White);
        pop.DayText = UiBuild.Text("DayText", detail.Transform, "", new Vector2(0f, -158f), new Vector2(300f, 30f), 22f, new Color(1f, 0.93f, 0.55f));

        var uis = UiBuild.Rect("UIs", w, new Vector2(600f, 260f), new Vector2(0f, -190f)).SceneObject;
        uis.AddComponent<CanvasGroup>();
        pop.UIs = uis;
        pop.ToBTButton = PopupLayout.Button(uis.Transform, "ToBTButton", ui, "大", "桃", new Vector2(0f, 40f), "去装扮");
        pop.ShareButton = PopupLayout.Button(uis.Transform, "ShareButton", ui, "小", "緑", new Vector2(-100f, -60f), "分享");
        // Built here rather than by Create, so that it fades in together with the other buttons.
        pop.CloseButton = PopupLayout.Button(uis.Transform, "CloseButton", ui, "小", "青", new Vector2(100f, -60f), "关闭");
        return pop;
    }

    private static Tween Linear(Tween t) => t.SetEase(Ease.Linear);

    private static void SetAlpha(SceneObject? obj, float alpha)
    {
        if (obj is not null)
            Group(obj).Alpha = alpha;
    }

    /// <summary>
    /// A missing part is skipped, leaving the timing of the others unchanged.
    /// </summary>
    private static void Fade(Sequence s, float at, SceneObject? obj, float to, float seconds)
    {
        if (obj is not null)
            s.Insert(at, Linear(Group(obj).TweenFade(to, seconds)));
    }
}
