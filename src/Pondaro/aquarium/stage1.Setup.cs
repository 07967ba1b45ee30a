using System.Collections;
using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

// The set-up a frame after the start, and the scene root's start step.
public sealed partial class stage1
{
    /// <summary>A flag of the adventure template, cleared when the scene starts.</summary>
    public bool KagiGetflg;

    /// <summary>Loads the sound labels, plays the player's chosen music and lets the frame update run.</summary>
    public void StageSetup()
    {
        var sound = Singleton<SoundManager>.Instance;
        sound.LoadGameLabels();
        sound.playBGM("BGM_" + Singleton<StatusManager>.Instance.BGMType);
        isStarted = true;
        KagiGetflg = false;
    }

    /// <summary>Reads the player state, prepares a new player's first visit and the story, queues what the state asks
    /// for and fills the bars once.</summary>
    private IEnumerator SetUp()
    {
        yield return null;
        sm = Singleton<MainEngine>.Instance.statusManager;
        if (sm is not { isAwaken: true })
        {
            // A state that did not load is never played on (nor saved over): the floor stays still.
            Log.Error("stage1: the player state is not ready; the aquarium does not start");
            yield break;
        }

        Log.Info("InitStart" + Time.TimeSinceStart.ToString(CultureInfo.InvariantCulture));
        sm.applyHouchiTime();
        if (sm.FirstPlayScene == 1)
        {
            isFirst = true;
            sm.FirstPlayScene = 0;
            sm.money = 2000;
            sm.SetTankCleanedTime(1, MyUtil.GetMsec());
        }

        if (sm.getTutorialFlg() == 0)
        {
            openingFlg = true;
            uiMng?.SceneObject.SetActive(false);
            HitoArea?.SetActive(false);
            SmoneyArea?.SetActive(false);
            Singleton<SoundManager>.Instance.volumeBGM.vol = 0.5f;
            btm?.UnrelObj?.SetActive(false);
        }

        if (sm.DXGachaTutorialFlg == 0 && sm.isBigTankEnable)
            gachaTutorialFlg = true;
        AcceButton?.SetActive(sm.GetBigTankCharaAvailNum() > 0);
        if (sm.LogboFlg == 1)
            logboFlg = true;
        if (sm.CompFlg != 3 && sm.IsCompleted())
            compPopFlg = true;
        preStageName = Singleton<MainEngine>.Instance.LastSceneName;
        if (tc is not null)
            tc.NewCompleted += TankNewAnimeCompleted;
        RefreshMoneyDisplay();

        var owned = 0;
        for (var i = 1; i <= Pro.FISH_NUM; i++)
            if (sm.getCharStock(i) > 0)
                owned++;
        if (sm.GetAchievementValue(false, Pro.ACHIEVEMENT_TYPE.FISH_COUNT) < owned)
            sm.SetAchievementValue(false, owned, Pro.ACHIEVEMENT_TYPE.FISH_COUNT);
        isInit = true;
    }
}
