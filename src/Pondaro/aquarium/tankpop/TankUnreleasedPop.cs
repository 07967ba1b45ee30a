using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The popup of a locked tank, opened at the tapped tank: the creature that will live there and the fishing
/// stage where it is caught, with the stage's name once the stage is released, or its release price before.</summary>
/// <remarks>Falls back to kind 1 when no kind has the tank as its own, and to stage 1 when no stage offers the kind.
/// A tap anywhere closes it.</remarks>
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
