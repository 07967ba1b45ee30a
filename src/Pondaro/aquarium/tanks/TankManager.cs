using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>One tank on the aquarium floor: its picture (small or middle), creatures, theme decoration, an ornament
/// found while fishing and an overlay with its income per second, or a locked cover; the viewing spots where visitors
/// stand and heart coins drop; and the tap that opens the tank's popup.</summary>
/// <remarks>An instance of the tank template, built by the tank field; it is enabled and disabled by the field's
/// culling, which adds and removes its input and player-state subscriptions each time.</remarks>
public sealed partial class TankManager : Component
{
    /// <summary>The atlas of the ornaments fished up from the sea floor.</summary>
    public const string OrnamentAtlas = "ObjeSA";

    /// <summary>The colour of the unit letters in the income text.</summary>
    public const string UnitColor = "#F42867";

    /// <summary>One viewing spot's spacing: wider ornaments are shifted by the excess.</summary>
    private const float SpotSpacing = 43f;

    /// <summary>The ornament that is an object of its own rather than a sprite.</summary>
    private const int ObjectOrnamentPlace = 20;

    // Objects of the template.
    public SceneObject? DefaultObj;
    public SceneObject? UnrelObj;
    public SceneObject? UnrelObj_Small;
    public SceneObject? UnrelObj_Middle;
    public SceneObject? MoneyUIs;

    /// <summary>The coin button group; the tank's code keeps it hidden.</summary>
    public SceneObject? money;

    public SceneObject? money_TapArea;
    public SceneObject? moneyGuage;
    public SceneObject? guage;
    public SceneObject? MoneyGuageAuto;
    public TextRenderer? SpecText;
    public SpriteRenderer? TankBaseSprite;
    public SpriteRenderer? TankCoverSprite;
    public SpriteRenderer? TankFilterSprite;
    public SpriteRenderer? TankFilterSprite2;
    public SceneObject? overLay;
    public SceneObject? overLay1;
    public SceneObject? overLay_m;
    public SceneObject? overLay1_m;

    /// <summary>The tap area, with a box collider.</summary>
    public SceneObject? touchArea;

    /// <summary>The sprite mask of the tank window.</summary>
    public SceneObject? FishMask;

    /// <summary>The creature field, with its <see cref="FishContainer"/>.</summary>
    public SceneObject? fishField;

    /// <summary>The decoration area, with its <see cref="ItemContainer"/>.</summary>
    public SceneObject? itemArea;

    public SpriteAtlas? ObjeSA;

    /// <summary>The ornament's renderer, on a child of the ornament holder.</summary>
    public SpriteRenderer? ObjeSR;

    public SceneObject? Obje27;

    /// <summary>The creature field's and the decoration area's height for a small (0) and a middle (1) tank: the
    /// middle picture's layouts stand their pieces lower.</summary>
    public float[] FishFieldY = [0f, 0f];

    public float[] ItemAreaY = [0f, 0f];

    public int tankID = -1;

    /// <summary>0 small, 1 middle.</summary>
    public int tankType;

    /// <summary>Shown locked.</summary>
    public bool isUnrel;

    /// <summary>The income per second as shown.</summary>
    public double tankSpec;

    public StatusManager? sm;
    public SpriteAtlas? tankAtlas;

    /// <summary>The gauge's shine has been started.</summary>
    public bool isAutoAnimation;

    /// <summary>-1 all input; above 0 no tank tap (1 during the story, 2 in the first-tank tutorial).</summary>
    public int uiDisableType = -1;

    public stage1? st1;

    /// <summary>The tank's world y when it was pressed.</summary>
    public float startY;

    public bool IsUnrel => isUnrel;

    public int TankType => tankType;

    public int UIDisableType
    {
        set => uiDisableType = value;
    }

    private Action? _moneyTaped;

    /// <summary>Nothing raises it: the coin button it belongs to is never shown.</summary>
    public event Action MoneyTaped
    {
        add => _moneyTaped += value;
        remove => _moneyTaped -= value;
    }

    public void SetStagePtr(stage1 ptr) => st1 = ptr;

    /// <summary>Builds the tank as a small (0) or middle (1) tank, open or locked; the tank field calls it once,
    /// after setting <see cref="tankID"/> and <see cref="st1"/>.</summary>
    public void Init(int tankTypeIn, bool isUnrelIn)
    {
        tankType = tankTypeIn;
        isUnrel = isUnrelIn;
        InitDispPos();
        var middle = tankType == 1;
        if (isUnrel)
        {
            DefaultObj?.SetActive(false);
            UnrelObj?.SetActive(true);
            UnrelObj_Middle?.SetActive(middle);
            UnrelObj_Small?.SetActive(!middle);
            FitTouchArea((middle ? UnrelObj_Middle : UnrelObj_Small)?.GetComponent<SpriteRenderer>(), middle);
        }
        else
        {
            InitOpen(middle);
        }

        PlaceOrnament();
    }

    /// <summary>The tap area covers the whole picture shown (the tank with its cover and stand, or the locked
    /// cover), so that a tap anywhere on the tank opens it.</summary>
    private void FitTouchArea(SpriteRenderer? picture, bool middle)
    {
        if (touchArea?.GetComponent<BoxCollider2D>() is not { } collider)
            return;
        var bounds = TankTemplate.PictureBounds(middle);
        if (picture?.Sprite is { } sprite)
        {
            var at = picture.Transform.LocalPosition;
            var b = sprite.Bounds;
            bounds = new RectF(b.X + at.X, b.Y + at.Y, b.Width, b.Height);
        }

        var centre = touchArea.Transform.LocalPosition;
        collider.Size = new Vector2(bounds.Width, bounds.Height);
        collider.Offset = new Vector2(bounds.X + bounds.Width / 2f - centre.X, bounds.Y + bounds.Height / 2f - centre.Y);
    }

    private void InitOpen(bool middle)
    {
        tankAtlas ??= SpriteSourcesManager.Instance?.TankSa;
        if (middle && tankAtlas is not null)
        {
            SetSprite(TankBaseSprite, TankTemplate.MiddleBaseSprite);
            SetSprite(TankCoverSprite, TankTemplate.MiddleCoverSprite);
            SetSprite(TankFilterSprite, TankTemplate.MiddleFilterSprite);
            SetSprite(TankFilterSprite2, TankTemplate.MiddleFilterSprite);
        }

        overLay?.SetActive(!middle);
        overLay1?.SetActive(!middle);
        overLay_m?.SetActive(middle);
        overLay1_m?.SetActive(middle);
        FitTouchArea(TankBaseSprite, middle);
        FishMask?.Transform.SetLocalScaleX(middle ? 4.73f : 1.84f);
        fishField?.Transform.SetLocalPositionY(FishFieldY[tankType]);
        itemArea?.Transform.SetLocalPositionY(ItemAreaY[tankType]);
        fishField?.GetComponent<FishContainer>()?.Init(tankID, tankType);
        sm = Singleton<StatusManager>.Instance;
        RefleshAbility();
    }

    private void SetSprite(SpriteRenderer? renderer, string name)
    {
        if (renderer is not null)
            renderer.Sprite = tankAtlas!.GetSprite(name);
    }

    /// <summary>The lowest-numbered ornament of the tank stands on its place in front of it, taking one or two
    /// viewing spots; one ornament is an object of its own.</summary>
    private void PlaceOrnament()
    {
        Obje27?.SetActive(false);
        var placed = false;
        var i = Singleton<StatusManager>.Instance.GetObjeIndex(tankID);
        if (i != -1 && Singleton<Pro>.Instance.objeDatas[i] is { } r)
        {
            if (r.posInidex == ObjectOrnamentPlace)
                Obje27?.SetActive(true);
            else
                placed = PlaceSpriteOrnament(i, r);
        }

        ObjeSR?.SceneObject.SetActive(placed);
    }

    private bool PlaceSpriteOrnament(int index, ObjeData r)
    {
        if (ObjeSR is null)
            return false;
        var sprite = ObjeSA?.GetSprite(OrnamentArt.OrnamentName(index));
        ObjeSR.Sprite = sprite;
        var k = r.posInidex - 1;
        var s = TakeOrnamentSpot(k);
        var s2 = r.size == 2 ? TakeOrnamentSpot(k) : null;
        var size = sprite?.Size ?? Vector2.Zero;
        var excess = size.X - SpotSpacing;
        float x;
        var spriteX = 0f;
        if (s.dir is MyUtil.DIR.LEFT or MyUtil.DIR.RIGHT)
        {
            x = s.position.X;
            if (size.X > SpotSpacing)
                spriteX = excess * (s.dir == MyUtil.DIR.LEFT ? -0.5f : 0.5f);
        }
        else if (s2 is not null)
        {
            x = s.position.X < 0f ? s.position.X + excess * 0.5f : s2.position.X - excess * 0.5f;
        }
        else
        {
            x = s.position.X;
        }

        ObjeSR.Transform.LocalPosition = new Vector3(spriteX, size.Y / 2f, ObjeSR.Transform.LocalPosition.Z);
        if (ObjeSR.Transform.Parent is { } holder)
            holder.LocalPosition = new Vector3(x, s.position.Y + 20f, 0f);
        return true;
    }

    /// <summary>Takes free spot k for the ornament and drops its position from the heart-coin spots.</summary>
    private DispPosition TakeOrnamentSpot(int k)
    {
        var spot = GetEmptyPos(k);
        if (k >= 0 && k < posList!.Count)
            posList.RemoveAt(k);
        return spot;
    }

    /// <summary>Hides the coin button; from level 2 the tank also counts as cleaned now. The time has no visible
    /// effect.</summary>
    public void SetCleanTime(float time)
    {
        money?.SetActive(false);
        if (Singleton<StatusManager>.Instance.GetTankLevel(tankID) >= 2)
            SetCleaned();
    }

    /// <summary>Shows the gauge and stores the clock as the tank's cleaned time.</summary>
    public void SetCleaned()
    {
        money?.SetActive(false);
        moneyGuage?.SetActive(true);
        Singleton<StatusManager>.Instance.SetTankCleanedTime(tankID, MyUtil.GetMsec());
    }

    /// <summary>Lays out the theme's decorations for this tank's size.</summary>
    public void SetTheme(int theme) => itemArea?.GetComponent<ItemContainer>()?.SetTheme(theme, tankType);

    /// <summary>Shows or hides the locked cover of a locked tank, the income overlay of an open one.</summary>
    public void SetUIVisible(bool isVisible) => (isUnrel ? UnrelObj : MoneyUIs)?.SetActive(isVisible);

    /// <summary>After a creature swap: the income text, then the creatures anew.</summary>
    public void RefreshFishContainer()
    {
        RefreshSpecText();
        fishField?.GetComponent<FishContainer>()?.Refresh();
    }

    public void StartNewGetAnime(int fishType) => fishField?.GetComponent<FishContainer>()?.StartNewGetAnime(fishType);

    public void CompleteNewGetAnime() => fishField?.GetComponent<FishContainer>()?.CompleteNewGetAnime();

    /// <summary>The income overlay: the gauge full, the income text, and the first time the gauge's endless shine.</summary>
    public void RefleshAbility()
    {
        guage?.Transform.SetLocalPositionX(0f);
        RefreshSpecText();
        if (isAutoAnimation || MoneyGuageAuto is null)
            return;
        isAutoAnimation = true;
        MoneyGuageAuto.SetActive(true);
        MoneyGuageAuto.Transform.KillTweens();
        MoneyGuageAuto.Transform.TweenLocalMoveX(10.5f, 1.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    /// <summary>The tank's income per second (its creatures' summed income) as the overlay's text.</summary>
    public void RefreshSpecText()
    {
        tankSpec = Singleton<StatusManager>.Instance.GetTankSpeck(tankID);
        if (SpecText is not null)
            SpecText.Text = Pro.GetRichTextWithUnit(MyUtil.getMoneyFormatL5(tankSpec), UnitColor);
    }

    protected override void OnDestroy()
    {
        Unsubscribe();
        posList?.Clear();
        posList = null;
        emptyPositions?.Clear();
        emptyPositions = null;
        usingyPositions?.Clear();
        usingyPositions = null;
    }
}
