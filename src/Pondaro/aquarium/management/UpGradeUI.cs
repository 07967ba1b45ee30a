using System.Collections;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The level-up strip of the heads-up display: the owned creature whose next level is the cheapest, with
/// its picture, name, level and price; <see cref="AllComp"/> when no owned creature can level up any more.</summary>
/// <remarks>So far the strip shows its creature and keeps its price's look with the money; buying from it comes
/// with the management window.</remarks>
public sealed class UpGradeUI : Component
{
    public Label? CharaNameText;
    public Image? CharaImage;
    public Label? LevelText;
    public SceneObject? LevelUpButton;
    public Label? LevelUpButton_ValueText;

    /// <summary>The material of a button the money does not cover.</summary>
    public Material GrayMaterial = Material.Grey;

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

    private static readonly Color Unaffordable = new(191f / 255f, 191f / 255f, 191f / 255f, 1f);

    private Action? allComp;
    private readonly Action _updateColor;
    private readonly Action<int> _charaSpecListener;
    private bool _subscribed;

    public UpGradeUI()
    {
        _updateColor = UpdateColor;
        _charaSpecListener = CharaSpecListener;
    }

    /// <summary>Raised each time the strip looks for the cheapest creature and finds none.</summary>
    public event Action AllComp
    {
        add => allComp += value;
        remove => allComp -= value;
    }

    protected override void OnEnable()
    {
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
        if (sm is not null)
            return;
        sm = Singleton<MainEngine>.Instance.statusManager;
        if (sm is not null)
            SetLowestCostChara();
    }

    protected override void OnDisable()
    {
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
        var image = LevelUpButton?.GetComponent<Image>();
        if (sm.money < curCost)
        {
            if (LevelUpButton_ValueText is not null)
                LevelUpButton_ValueText.Text = costStr;
            if (image is not null)
            {
                image.Material = GrayMaterial;
                image.Color = Unaffordable;
            }

            isGrayMat = true;
        }
        else
        {
            if (LevelUpButton_ValueText is not null)
                LevelUpButton_ValueText.Text = Pro.GetRichTextWithUnit(costStr, "#F42867");
            if (image is not null)
            {
                image.Material = null;
                image.Color = Color.White;
            }

            isGrayMat = false;
        }
    }

    /// <summary>Listens to the creatures' specs: any change may make another creature the cheapest.</summary>
    public void CharaSpecListener(int fishTypeIn) => SetLowestCostChara();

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
