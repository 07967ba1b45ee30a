using Pondaro.Engine;

namespace Pondaro;

// The pointer input of both screens: the cast button and the touch area, the back button, the boat and rank-mark
// buttons, the rod selector, the page buttons and cards, the bus and the list buttons; registered while the component
// is enabled.
public sealed partial class FishingScene
{
    protected override void OnEnable()
    {
        var cm = Singleton<MyClickManager>.Instance;
        cm.addEventListenerDownUp(PlayUI_MainButton, OnMainButtonDown, OnMainButtonUp);
        cm.addEventListenerDownUp(PlayUI_TapArea, OnTapAreaDown, OnTapAreaUp);
        Click(cm, BackButton?.SceneObject, OnBackButtonClick);
        cm.addEventListenerDownUp(PlayUI_LeftButton, OnPlayLeftButtonDown, OnPlayLeftButtonUp);
        cm.addEventListenerDownUp(PlayUI_RightButton, OnPlayRightButtonDown, OnPlayRightButtonUp);
        cm.addEventListener(MouseEventType.MOUSE_DOWN, PlayUI_RankButton, OnPlayRankButtonDown);
        cm.addEventListener(MouseEventType.MOUSE_UP, PlayUI_RankButton, OnPlayRankButtonUp);
        cm.addEventListener(MouseEventType.MOUSE_OUT, PlayUI_RankButton, OnPlayRankButtonUp);
        Click(cm, RodSel_LButton, OnRodSel_LButton);
        Click(cm, RodSel_RButton, OnRodSel_RButton);
        Click(cm, LeftButton, OnLeftButton);
        Click(cm, RightButton, OnRightButton);
        Click(cm, FLevelR, OnFLevelR);
        Click(cm, FLevelL, OnFLevelL);
        Click(cm, FLevelD, OnFLevelD);
        Click(cm, FoundFishButton, OnFoundFishButton);
        Click(cm, BusButton, OnBusButton);
        Click(cm, doubleFishButton, OnDoubleFishButton);
        for (var i = 0; i < StageItemList.Length; i++)
        {
            var area = StageItemList[i].Transform.Find("ClickArea")?.SceneObject;
            if (area is null)
                continue;
            cm.addEventListener(MouseEventType.CLICK, area, OnStageItemClick);
            cm.setKey(area, i);
        }

        for (var i = 0; i < TestButtons.Length; i++)
        {
            cm.addEventListener(MouseEventType.CLICK, TestButtons[i], OnTestButton);
            cm.setKey(TestButtons[i], i);
        }
    }

    /// <summary>A tap handler on an object the scene holds; the developer's buttons this build leaves out are skipped.</summary>
    private static void Click(MyClickManager cm, SceneObject? obj, Action<MouseEvent> handler)
    {
        if (obj is not null)
            cm.addEventListener(MouseEventType.CLICK, obj, handler);
    }

    protected override void OnDisable()
    {
        var cm = Singleton<MyClickManager>.Instance;
        cm.removeEventListener(PlayUI_MainButton);
        cm.removeEventListener(PlayUI_TapArea);
        cm.removeEventListener(BackButton?.SceneObject);
        cm.removeEventListener(PlayUI_LeftButton);
        cm.removeEventListener(PlayUI_RightButton);
        cm.removeEventListener(PlayUI_RankButton);
        cm.removeEventListener(RodSel_LButton);
        cm.removeEventListener(RodSel_RButton);
        cm.removeEventListener(LeftButton);
        cm.removeEventListener(RightButton);
        cm.removeEventListener(FLevelR);
        cm.removeEventListener(FLevelL);
        cm.removeEventListener(FLevelD);
        cm.removeEventListener(FoundFishButton);
        cm.removeEventListener(BusButton);
        cm.removeEventListener(doubleFishButton);
        cm.removeEventListener(KaihukuButton);
        foreach (var item in StageItemList)
            cm.removeEventListener(item.Transform.Find("ClickArea")?.SceneObject);
        foreach (var button in TestButtons)
            cm.removeEventListener(button);
    }

    /// <summary>A press of the cast button: from <see cref="FISHING_STAT.PRE_START"/> the cast is set up and the hook
    /// sinks at once; from <see cref="FISHING_STAT.SET_POSITION"/> the hook sinks.</summary>
    public void OnMainButtonDown(MouseEvent e)
    {
        Tutorial_Buy?.SetActive(false);
        if (stat == FISHING_STAT.PRE_START)
        {
            var state = State;
            if ((isGold ? state.GetSpRodCnt() : state.GetRodCnt()) < 1)
            {
                OfferRodRefill();
                return;
            }

            Log.Info("Fishing start");
            VantrelAnalyticsManager.DesignEvent(VantrelLogType.VantrelSdk, "Behavior", "click", "Fishing_begin", 1, "");
            VantrelAnalyticsManager.DesignEvent(VantrelLogType.VantrelSdk, "Behavior", "click", "Fishing", 0, "");
            if (RodSelector is not null)
            {
                var selector = RodSelector;
                selector.TweenFade(0f, 0.5f).OnComplete(() => selector.SceneObject.SetActive(false));
            }

            fm?.StartFishing();
            stat = FISHING_STAT.SET_POSITION;
            PlayUI_TapArea?.SetActive(true);
            fm?.StopBoatMoveAnime();
        }

        if (stat != FISHING_STAT.SET_POSITION)
            return;
        if (PlayUI_StartUI is not null)
            PlayUI_StartUI.TweenFade(0f, 0.5f);
        SinkHook();
    }

    public void OnMainButtonUp(MouseEvent e)
    {
        Log.Info("OnMainButtonUp");
        ReleaseHook();
    }

    /// <summary>A press on the field sinks the hook when the cast waits for it.</summary>
    public void OnTapAreaDown(MouseEvent e)
    {
        if (stat == FISHING_STAT.SET_POSITION)
            SinkHook();
    }

    public void OnTapAreaUp(MouseEvent e) => ReleaseHook();

    /// <summary>After a finished cast the visit ends in its result, saved. Without one: from the stage select back to
    /// the aquarium, from the play screen back to the stage select; the double catch ends either way.</summary>
    public void OnBackButtonClick(MouseEvent e)
    {
        if (isChangingType || stat != FISHING_STAT.PRE_START)
            return;
        if (fishingCnt > 0)
        {
            ShowResultPop();
            State._save(EndSaveReason);
            stat = FISHING_STAT.POST_FINISH;
            return;
        }

        fm?.FinishDouble();
        if (isStageSelect)
            LeaveToAquarium();
        else
            BackToStageSelect();
    }

    public void OnPlayLeftButtonDown(MouseEvent e) => fm?.SetBotMoveAnime2(true);

    public void OnPlayLeftButtonUp(MouseEvent e) => fm?.StopBoatMoveAnime();

    public void OnPlayRightButtonDown(MouseEvent e) => fm?.SetBotMoveAnime2(false);

    public void OnPlayRightButtonUp(MouseEvent e) => fm?.StopBoatMoveAnime();

    /// <summary>The rank marks of the creatures show while the rank button is held.</summary>
    public void OnPlayRankButtonDown(MouseEvent e) => fm?.SetRankDisp(true);

    public void OnPlayRankButtonUp(MouseEvent e) => fm?.SetRankDisp(false);

    private void SinkHook()
    {
        PlayUI_ExpImg1?.SetActive(false);
        PlayUI_ExpImg2?.SetActive(true);
        fm?.StartReelDown();
        stat = FISHING_STAT.REELING_DOWN;
    }

    /// <summary>Releasing the button or the field while the hook sinks pulls it up.</summary>
    private void ReleaseHook()
    {
        if (tapType || stat != FISHING_STAT.REELING_DOWN)
            return;
        PlayUI_TapArea?.SetActive(false);
        PlayUI_ExpImg2?.SetActive(false);
        UpReal();
    }
}
