using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A locked tank's notice: which creature will move in and where to catch it (the stage's name, or its price
/// while it is still locked), so the player knows what opens the tank.</summary>
/// <remarks>Kind 1 and stage 1 stand in when the tables name none, so the notice never shows blanks. Any tap closes it.</remarks>
public sealed class TankUnreleasedPop : PopupShape
{
    public SceneObject? ClearArea;
    public Image? FSImage;
    public Image? CharaImage;
    public Label? RelCostText;
    public Label? StageNameText;

    /// <summary>The frames of a released and of a locked stage.</summary>
    public SceneObject? DefFrame;

    public SceneObject? UnrelFrame;

    /// <summary>The stage picture's group, the release price and the stage's name.</summary>
    public SceneObject? FSItem;

    public SceneObject? RelCostItem;
    public SceneObject? StageNameItem;

    public StatusManager? sm;
    public SpriteAtlas? fishAtlas;
    public SpriteAtlas? fStageSA;

    /// <summary>The kind and the stage last shown.</summary>
    public int fishType;

    public int stageNo;

    protected override PopupStyle Style => PopupStyle.QuickInnerPage;

    protected override void AddButtons() => AddButton(ClearArea, OnCloseButton);

    /// <summary>Fills the popup for locked tank <paramref name="tankNo"/>.</summary>
    public void SetTankNo(int tankNo)
    {
        var pro = Singleton<Pro>.Instance;
        var sprites = SpriteSourcesManager.Instance;
        fishAtlas ??= sprites?.FishSa;
        fStageSA ??= sprites?.FStageSa;
        sm ??= Singleton<MainEngine>.Instance.statusManager;
        fishType = 1;
        for (var kind = 1; kind <= Pro.FISH_NUM; kind++)
        {
            if (pro.charDatas.getData(kind).defaultTankID != tankNo)
                continue;
            fishType = kind;
            break;
        }

        KindLook.Picture(CharaImage, ref fishAtlas, fishType);

        stageNo = 1;
        for (var stage = 1; stage <= Pro.FISHING_STAGE_NUM; stage++)
        {
            if (!pro.GetGettableFishList(stage).Contains(fishType))
                continue;
            stageNo = stage;
            break;
        }

        if (FSImage is not null)
            FSImage.Sprite = fStageSA?.GetSprite(ManageNames.StagePicture + Pro.GetFStageImgName(stageNo));
        var stageData = pro.fStageDataList[stageNo]!;
        var released = sm?.GetFishingStageStat(stageNo) == Pro.FSTAGE_STAT.RELEASED;
        DefFrame?.SetActive(released);
        StageNameItem?.SetActive(released);
        UnrelFrame?.SetActive(!released);
        RelCostItem?.SetActive(!released);
        if (released)
        {
            if (StageNameText is not null)
                StageNameText.Text = stageData.stageName;
            return;
        }

        FSItem?.Transform.SetLocalPositionY(0f);
        if (RelCostText is not null)
            RelCostText.Text = LevelUpLook.Money(stageData.releaseCost);
    }

    /// <summary>The tap area spreads over the whole screen and the page stands on its middle, wherever the popup stands.</summary>
    protected override void OnShowWindow()
    {
        TankManagePop.PlaceAt(ClearArea, Vector2.Zero);
        TankManagePop.PlaceAt(PopItems, TankPopLayout.PagePosition);
    }
}
