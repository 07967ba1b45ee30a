using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

// The stage-select screen: the pages of stage cards, a tap on a card by its stage's state, the release, the switch
// between the two screens behind the black fade, the bus bonus, the doubled catch and the creature lists.
public sealed partial class FishingScene
{
    /// <summary>The dark plate under the rod's name, on its light plate: shown on the dark stages, whose white name
    /// would not read on the light one.</summary>
    public const string RodNameDarkPlate = "DarkPlate";

    /// <summary>The seconds of each half of the black fade.</summary>
    public const float BlackFadeSeconds = 0.5f;

    /// <summary>The first page of a visit: the one of the highest released stage on the first visit of the run, the
    /// page last shown on later ones.</summary>
    private void ShowFirstPage()
    {
        var pro = Singleton<Pro>.Instance;
        if (pro.LastFStagePage == -1)
        {
            Log.Info("LastFStagePage -1");
            for (var stage = Pro.FISHING_STAGE_NUM; stage >= 1; stage--)
            {
                if (State.GetFishingStageStat(stage) != Pro.FSTAGE_STAT.RELEASED)
                    continue;
                curStagePageNo = _pages.PageOf(stage);
                SetStageStat();
                return;
            }

            // A save without any released stage is broken; cards left as built would show all their looks at once.
            Log.Warn("FishingScene: no released stage in the save; the first page is shown");
            curStagePageNo = 1;
            SetStageStat();
            return;
        }

        Log.Info("LastFStagePage " + pro.LastFStagePage.ToString(CultureInfo.InvariantCulture));
        curStagePageNo = pro.LastFStagePage;
        SetStageStat();
    }

    /// <summary>Lays out the current page: its four cards, the page buttons and label; the page is remembered for
    /// the run.</summary>
    public void SetStageStat()
    {
        for (var i = 0; i < StageItemList.Length; i++)
        {
            var stage = _pages.StageAt(i);
            Log.Info("SetStageStat " + stage.ToString(CultureInfo.InvariantCulture));
            StageItemList[i].SetStageNo(stage);
        }

        LeftButton?.SetActive(curStagePageNo != 1);
        RightButton?.SetActive(curStagePageNo != maxPageNo);
        SetPageText(curStagePageNo);
        Singleton<Pro>.Instance.LastFStagePage = curStagePageNo;
    }

    private void SetPageText(int page)
    {
        if (PageText is not null)
            PageText.Text = page.ToString(CultureInfo.InvariantCulture) + " / " + maxPageNo.ToString(CultureInfo.InvariantCulture);
    }

    public void OnLeftButton(MouseEvent e)
    {
        if (_pages.Back())
            SetStageStat();
    }

    public void OnRightButton(MouseEvent e)
    {
        if (_pages.Forward())
            SetStageStat();
    }

    /// <summary>A tap on a card (its slot is the event's key): a stage for sale opens the release popup, a released
    /// one is entered behind the black fade, a locked one does nothing.</summary>
    public void OnStageItemClick(MouseEvent e)
    {
        // A second tap during the fade would switch the screens back.
        if (isChangingType)
            return;
        GuideFishingPopController.RaiseOnGotoFishingClick();
        doubleFishButton?.SetActive(true);
        var key = Singleton<MyClickManager>.Instance.getKey(e);
        var stage = _pages.StageAt(key);
        switch (State.GetFishingStageStat(stage))
        {
            case Pro.FSTAGE_STAT.UNRELEASED:
                curStageIndex = key;
                releasePop?.SetStageNo(stage);
                releasePop?.ShowWindow();
                return;
            case Pro.FSTAGE_STAT.RELEASED:
                EnterStage(stage);
                return;
        }
    }

    /// <summary>Switches to the play screen behind the black fade and fills the field for the stage's first cast, in
    /// the stage's look.</summary>
    private void EnterStage(int stage)
    {
        SwitchScreenBehindBlack();
        var pro = Singleton<Pro>.Instance;
        selectedStageNo = stage;
        targetStageFLevel = pro.GetFStageReqLevel(stage);
        // The field wakes under the stage select's cover, so that its creatures are made awake; the switch shows it.
        field?.SetActive(true);
        fm?.SetFish(stage, targetStageFLevel, addLevel + FishingLevel, curPlayCnt, false);
        ShowBootsFor(stage);
        var name = pro.fStageDataList[stage]!.stageName;
        var night = name.Contains('夜');
        var dark = night || name.Contains("おかしな", StringComparison.Ordinal);
        fishingLevelItem?.SetIsBlack(!dark);
        if (RodSel_NameText is not null)
        {
            RodSel_NameText.Color = dark ? Pro.TEXT_COLER_WHITE : Pro.TEXT_COLER_DEF;
            // The white name needs the dark plate under it.
            RodSel_NameText.Transform.Parent?.Find(RodNameDarkPlate)?.SceneObject.SetActive(dark);
        }
        fm?.SetIsNight(night);
        if (State.FishingTutorialFlg == 0)
            SetTutorialStart();
    }

    /// <summary>The black cover fades in, the screens switch, and it fades out again; the back button and the cards
    /// wait meanwhile.</summary>
    private void SwitchScreenBehindBlack()
    {
        isChangingType = true;
        if (Black is null)
        {
            ChangeSceneType();
            isChangingType = false;
            return;
        }

        var black = Black;
        black.Alpha = 0f;
        black.SceneObject.SetActive(true);
        Tween.Sequence().SetTarget(this)
            .Append(black.TweenFade(1f, BlackFadeSeconds))
            .AppendCallback(ChangeSceneType)
            .Append(black.TweenFade(0f, BlackFadeSeconds))
            .AppendCallback(() =>
            {
                black.SceneObject.SetActive(false);
                isChangingType = false;
            });
    }

    /// <summary>Releases a stage paid for in the release popup: its card flashes, the next stage goes on sale when it
    /// was still locked, and the state is saved.</summary>
    public void ReleaseStage(int stageNo)
    {
        var state = State;
        state.SetFishingStageStat(stageNo, Pro.FSTAGE_STAT.RELEASED);
        if (curStageIndex >= 0 && curStageIndex < StageItemList.Length)
            StageItemList[curStageIndex].StartReleaseAnimation();
        // Only a locked next stage goes on sale: one already on sale or released (an upgraded save's) keeps its state.
        if (stageNo < Pro.FISHING_STAGE_NUM && state.GetFishingStageStat(stageNo + 1) == Pro.FSTAGE_STAT.LOCKED)
        {
            state.SetFishingStageStat(stageNo + 1, Pro.FSTAGE_STAT.UNRELEASED);
            if (curStageIndex < STAGE_NUM_PER_PAGE - 1 && curStageIndex + 1 < StageItemList.Length)
                StageItemList[curStageIndex + 1].RefleshStat();
        }

        state._save("stage released");
    }

    /// <summary>Switches between the stage select and the play screen.</summary>
    public void ChangeSceneType()
    {
        var toPlay = isStageSelect;
        Select?.SetActive(!toPlay);
        LowerUI_Select?.SetActive(!toPlay);
        KaihukuButton?.SetActive(!toPlay);
        StageItems?.SetActive(!toPlay);
        MoneyDisplay?.SetActive(!toPlay);
        BusButton?.SetActive(false);
        LowerUI?.SetActive(toPlay);
        PlayUI?.SetActive(toPlay && State.FishingTutorialFlg != 0);
        fishingLevelItem?.SetType(toPlay);
        RodCounters?.SetActive(toPlay);
        field?.SetActive(toPlay);
        FoundFishButton?.SetActive(toPlay);
        isStageSelect = !toPlay;
        ZelvoraTraceManager.Instance?.ChangePanel(toPlay ? ScenePanelValue.fishing_panel : ScenePanelValue.fishery_panel);
        if (toPlay)
        {
            VantrelAdManager.Instance.HideBanner();
        }
        else
        {
            VantrelAdManager.Instance.ShowBanner();
            // The rod icons are drawn at the set-up and by the delivery; a cast on the play screen changes the count.
            ShowRodIcons(State.GetRodCnt(), exact: true);
        }
    }

    /// <summary>Back from the play screen between casts, behind the black fade.</summary>
    private void BackToStageSelect() => SwitchScreenBehindBlack();

    private void LeaveToAquarium()
    {
        Singleton<SoundManager>.Instance.stopFadeBGM(1f);
        Singleton<SoundManager>.Instance.PrepareChosenBGM();
        stageController?.ToPlay();
    }

    /// <summary>At set-up: the bus's waiting plate with the cool-down, or its badge.</summary>
    private void SetupBusDisplay()
    {
        var cool = State.BusCoolTime;
        if (cool > 0)
        {
            Bus_WaitItem?.SetActive(true);
            BusTime.Show(cool);
            BusAMark?.SetActive(false);
        }
        else
        {
            Bus_WaitItem?.SetActive(false);
            BusAMark?.SetActive(true);
        }
    }

    /// <summary>Every half second on the stage select, the bus's waiting plate counts down and gives way to the badge.</summary>
    private void StepBusDisplay()
    {
        deltaTime += Time.DeltaTime;
        if (deltaTime < 0.5f)
            return;
        deltaTime = 0f;
        if (!isStageSelect || Bus_WaitItem is not { ActiveSelf: true })
            return;
        var cool = State.BusCoolTime;
        if (cool > 0)
        {
            BusTime.Show(cool);
            return;
        }

        Bus_WaitItem.SetActive(false);
        BusAMark?.SetActive(true);
    }

    private CoolTimeText BusTime => _busTime ??= new CoolTimeText(BusTimeText);

    private CoolTimeText? _busTime;

    public void OnBusButton(MouseEvent e)
    {
        if (busPop is null)
            return;
        busPop.SetMoney(State.GetRewardMoneyValue());
        busPop.ShowWindow();
    }

    /// <summary>The bus popup has closed: after the video the waiting plate shows the new cool-down.</summary>
    public void BusPopClosed(bool isAD)
    {
        if (!isAD)
            return;
        Bus_WaitItem?.SetActive(true);
        BusTime.Show(State.BusCoolTime);
        BusAMark?.SetActive(false);
    }

    /// <summary>The doubled catch for a video: more fish on the field from the next draw. Taken only between casts,
    /// where refilling the field loses no hooked fish.</summary>
    public void DoubleOnclick(SceneObject go)
    {
        if (stat != FISHING_STAT.PRE_START)
            return;
        VantrelSingleKompo<VTRewardAd>.Instance.ShowRV("DoubleFish", () =>
        {
            go.SetActive(false);
            fm?.DoubleFish();
            // A video that ends in another state still pays: the next cast's reset fills the doubled field.
            if (stat == FISHING_STAT.PRE_START)
                ResetFF();
        }, null);
    }

    private void OnDoubleFishButton(MouseEvent e)
    {
        if (doubleFishButton is not null)
            DoubleOnclick(doubleFishButton);
    }

    /// <summary>The stage's creatures with those now swimming marked (only while the hook is still).</summary>
    public void OnFoundFishButton(MouseEvent e)
    {
        if (stat is not (FISHING_STAT.PRE_START or FISHING_STAT.SET_POSITION or FISHING_STAT.SET_REEL))
            return;
        OpenFoundFishPop(selectedStageNo, false);
    }

    /// <summary>A card's creature list: the stage's creatures without the marks of those on the field.</summary>
    public void ShowFishListPop(int stageNo) => OpenFoundFishPop(stageNo, true);

    /// <summary>The list of <paramref name="stageNo"/>, given what the field holds for it at the player's own level
    /// (the rod's bonus left out).</summary>
    private void OpenFoundFishPop(int stageNo, bool forceNonNow)
    {
        if (foundFishPop is null || fm is null || stageNo is < 1 or > Pro.FISHING_STAGE_NUM)
            return;
        var now = fm.GetActiveFishList(stageNo, Singleton<Pro>.Instance.GetFStageReqLevel(stageNo), State.FishingLevel);
        foundFishPop.SetFishTypes(stageNo, now, forceNonNow);
        foundFishPop.ShowWindow();
    }

    public void OnFLevelR(MouseEvent e)
    {
        addLevel++;
        ShowAddLevel();
    }

    public void OnFLevelL(MouseEvent e)
    {
        if (addLevel > 0)
            addLevel--;
        ShowAddLevel();
    }

    public void OnFLevelD(MouseEvent e) =>
        fm?.SetLevelDiff(selectedStageNo, targetStageFLevel, addLevel + FishingLevel, curPlayCnt, FishF.FISH_F_STATE.MOVING);

    private void ShowAddLevel()
    {
        if (FLevelText is not null)
            FLevelText.Text = addLevel.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The developer's simulated casts, off in this build.</summary>
    public void OnTestButton(MouseEvent e)
    {
        if (Pro.TIME_ONLY_TEST == 1)
            return;
        Log.Info("OnTestButton " + Singleton<MyClickManager>.Instance.getKey(e).ToString(CultureInfo.InvariantCulture));
    }
}
