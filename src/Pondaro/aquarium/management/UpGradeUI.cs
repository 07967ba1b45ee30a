using System.Collections;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The bars' level-up strip: it always offers the cheapest next level among the owned creatures, and a held
/// button buys faster and faster, several levels at a time once the money far exceeds the price.</summary>
/// <remarks>It saves nothing itself: a purchase is cheap to lose and the next save of any kind carries it.</remarks>
public sealed class UpGradeUI : Component
{
    public Label? CharaNameText;
    public Image? CharaImage;
    public Label? LevelText;
    public SceneObject? LevelUpButton;
    public Label? LevelUpButton_ValueText;

    /// <summary>The level-up effect over the picture; none without the interface's animations.</summary>
    public SpriteAnimationPlayer? ssRoot;

    /// <summary>The material of a button the money does not cover.</summary>
    public Material GrayMaterial = Material.Grey;

    /// <summary>The pace of the held button: its first step on the frame of the press.</summary>
    public HoldRepeat hold = new(HoldRepeat.Immediate);

    public StatusManager? sm;

    /// <summary>The money price of the shown creature's next level.</summary>
    public double curCost;

    /// <summary>The shown creature, or -1 when none can level up.</summary>
    public int targetIdx = -1;

    public int curStep;

    /// <summary>The button shows the look of a price the money does not cover.</summary>
    public bool isGrayMat;

    public SpriteAtlas? fishAtlas;

    /// <summary>The price as money text; empty until a creature is shown.</summary>
    public string costStr = "";

    /// <summary>The button is held.</summary>
    public bool isLevleUpButtonTapped;

    /// <summary>The level-up effect of the strip and the creature rows, in the interface's animations.</summary>
    public const string EffectAnimation = "LevelUpEffect";

    /// <summary>Where the effect starts: its first frames gather the light, the burst begins at frame 4.</summary>
    public const int EffectStartFrame = 4;

    private Action? allComp;
    private readonly Action _updateColor;
    private readonly Action<int> _charaSpecListener;
    private readonly Action<MouseEvent> _down;
    private readonly Action<MouseEvent> _up;
    private bool _subscribed;

    public UpGradeUI()
    {
        _updateColor = UpdateColor;
        _charaSpecListener = CharaSpecListener;
        _down = OnLevelUpButtonDown;
        _up = OnLevelUpButtonUp;
    }

    /// <summary>Raised whenever the strip finds nothing left to level up, so the bars can show the all-done cover.</summary>
    public event Action AllComp
    {
        add => allComp += value;
        remove => allComp -= value;
    }

    protected override void OnEnable()
    {
        var cm = Singleton<MyClickManager>.Instance;
        cm.addEventListenerDown(LevelUpButton, _down);
        cm.addEventListenerUp(LevelUpButton, _up);
        cm.addEventListenerOut(LevelUpButton, _up);
        if (Singleton<MainEngine>.Instance.statusManager is not null)
            Subscribe();
        else
            StartRoutine(SubscribeLater());
    }

    protected override void OnStart()
    {
        fishAtlas = SpriteSourcesManager.Instance?.FishSa;
        SetLowestCostChara();
    }

    protected override void OnUpdate()
    {
        if (sm is null)
        {
            sm = Singleton<MainEngine>.Instance.statusManager;
            if (sm is null)
                return;
            SetLowestCostChara();
        }

        if (!isLevleUpButtonTapped)
            return;
        hold.pushTime += Time.DeltaTime;
        // Time held while the money is short is kept: the step follows on the first frame the price is affordable.
        if (!hold.Due || sm.money < curCost)
            return;
        RepeatStep();
    }

    protected override void OnDisable()
    {
        if (Singleton<MyClickManager>.HasInstance)
            Singleton<MyClickManager>.Instance.removeEventListener(LevelUpButton);
        isLevleUpButtonTapped = false;
        hold.Reset();
        if (!_subscribed || sm is null)
            return;
        sm.moneyRp.action -= _updateColor;
        sm.CharaSpecChanged -= _charaSpecListener;
        _subscribed = false;
    }

    /// <summary>Shows the owned creature whose next level is the cheapest; with none, raises <see cref="AllComp"/>.</summary>
    public void SetLowestCostChara()
    {
        sm ??= Singleton<MainEngine>.Instance.statusManager;
        if (sm is null)
            return;
        targetIdx = sm.getLowestCostIdx();
        if (targetIdx == -1)
        {
            allComp?.Invoke();
            return;
        }

        var pro = Singleton<Pro>.Instance;
        var data = pro.charDatas.getData(targetIdx);
        ShowPicture(pro.GetFishSpriteNames(targetIdx)[0]);
        if (CharaNameText is not null)
            CharaNameText.Text = data.textName;
        curStep = sm.getCharSteps(targetIdx);
        if (LevelText is not null)
            LevelText.Text = "Lv." + curStep;
        curCost = data.getCost(curStep + 1);
        costStr = MyUtil.getMoneyFormatL5(curCost);
        UpdateColor();
    }

    /// <summary>The price text and the button's look by whether the money covers the price.</summary>
    public void UpdateColor()
    {
        if (costStr.Length == 0 || sm is null)
            return;
        isGrayMat = sm.money < curCost;
        LevelUpLook.Apply(LevelUpButton, LevelUpButton_ValueText, costStr, !isGrayMat, GrayMaterial);
    }

    /// <summary>Buys one level of the shown creature when the money covers it, then shows the creature that is now
    /// the cheapest.</summary>
    /// <remarks>The price is that of the creature's level as it stands now, not as the strip last showed it: a
    /// strip that missed a change (it was hidden) never buys a level below the one owned, nor pays a stale price.
    /// The level is read back from the kind bought: the change event may already have moved the strip on, to no
    /// kind at all when this was the last level to buy.</remarks>
    public void LevelUpProc()
    {
        var kind = targetIdx;
        if (sm is null || kind < 1)
            return;
        var step = sm.getCharSteps(kind);
        if (step >= CharData.CHARACTOR_MAX_STEP)
            return;
        var cost = Singleton<Pro>.Instance.charDatas.getData(kind).getCost(step + 1);
        if (sm.money < cost)
            return;
        sm.money -= cost;
        sm.setCharSteps(kind, step + 1);
        curStep = sm.getCharSteps(kind);
        SetLowestCostChara();
    }

    /// <summary>Listens to the creatures' specs: any change may make another creature the cheapest.</summary>
    public void CharaSpecListener(int fishTypeIn) => SetLowestCostChara();

    public void OnLevelUpButtonDown(MouseEvent e) => isLevleUpButtonTapped = true;

    /// <summary>A release or the pointer leaving the button ends the hold and resets the pace.</summary>
    public void OnLevelUpButtonUp(MouseEvent e)
    {
        isLevleUpButtonTapped = false;
        hold.Reset();
    }

    /// <summary>One step of the held button: the sound and the effect with one level, and at full speed up to nine
    /// more, judged on the money against the price of whichever creature is then the cheapest.</summary>
    private void RepeatStep()
    {
        GuideListPopController.RaiseOnUpdateClick();
        LevelUpLook.PlayEffect(ssRoot, EffectStartFrame);
        Singleton<SoundManager>.Instance.playSE("levelUpSE", 0);
        LevelUpProc();
        var bulk = hold.AtFullSpeed ? BulkLevels(sm!.money, curCost) : 0;
        hold.Stepped();
        for (var i = 0; i < bulk; i++)
            LevelUpProc();
    }

    /// <summary>The levels a full-speed step buys beyond its first: 9 with money of a million times the price, 4 of
    /// a thousand times, 2 of a hundred times, 1 of ten times, else none.</summary>
    public static int BulkLevels(double money, double cost)
    {
        if (money >= cost * 1_000_000)
            return 9;
        if (money >= cost * 1_000)
            return 4;
        if (money >= cost * 100)
            return 2;
        return money >= cost * 10 ? 1 : 0;
    }

    /// <summary>The creature's first frame, scaled down to fit a box of 80 by 32.</summary>
    private void ShowPicture(string spriteName)
    {
        if (CharaImage is null || fishAtlas?.GetSprite(spriteName) is not { } sprite)
            return;
        CharaImage.Sprite = sprite;
        CharaImage.SetNativeSize();
        var s = MathF.Min(1f, 80f / sprite.Size.X);
        var fit = 32f / (s * sprite.Size.Y);
        if (fit < 1f)
            s *= fit;
        CharaImage.Transform.LocalScale = new Vector3(s, s, 1f);
    }

    private void Subscribe()
    {
        sm ??= Singleton<MainEngine>.Instance.statusManager;
        if (sm is null || _subscribed)
            return;
        sm.moneyRp.action += _updateColor;
        sm.CharaSpecChanged += _charaSpecListener;
        _subscribed = true;
    }

    private IEnumerator SubscribeLater()
    {
        yield return null;
        Subscribe();
    }
}
