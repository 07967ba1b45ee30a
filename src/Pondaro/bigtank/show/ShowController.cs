using System.Collections;
using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The show's state machine: the cool-down and its sign, the start behind the curtain (after the tutorial on
/// the first show), 35 seconds at the show factor that the bubble points raise, the result, and the end.</summary>
/// <remarks>A running show is saved at its start and, while its score grows, every few seconds: a show cut short by a
/// quit or a crash is not lost, the next start opens its result (with its counts, its coins and the doubling video)
/// instead of resuming it.</remarks>
public sealed class ShowController : Component
{
    /// <summary>Seconds gathered before the machine looks at its state again.</summary>
    public const float TICK = 0.1f;

    /// <summary>Seconds at least between two saves of a running show's score.</summary>
    public const float RUN_SAVE_INTERVAL = 5f;

    public ShowBubbleController? bubbleController;
    public ShowItem? showItem;
    public CurtainAnime? curtainAnime;
    public BHitoContainer? bHitoContainer;
    public BigTankManager? btm;
    public BaseUIManager? uiMng;
    public ShowResultPop? resultPop;
    public ShowUI? showUI;
    public ShowADPop? showADPop;
    public stage1? st1Obj;
    public ShowTutorialPop? tutorialPop;

    public StatusManager? sm;

    /// <summary>The point totals at which the gauge passes 0.3, 0.7 and 1.</summary>
    public readonly float[] pointThres = [5000f, 10000f, 15000f];

    public bool isInit;
    public float deltaTime;

    /// <summary>Seconds the running show has lasted.</summary>
    public float passTimeF;

    public SHOW_STATE state;

    private Action<int>? _pointApply;
    private Action<bool>? _adClosed;
    private Action<int>? _signClicked;
    private Action? _tutorialEnd;
    private Action? _endShow;
    private Action? _endCutShort;

    /// <summary>A show that a quit or a crash cut short waits for its result to be opened.</summary>
    private bool _cutShort;

    private Action? _cutShortClosed;
    private float _sinceRunSave;
    private int _runSavedPoint;

    protected override void OnWake()
    {
        _pointApply = PointApply;
        _adClosed = ShowADWinClosed;
        _signClicked = ShowSignClicked;
        _tutorialEnd = TutorialEnd;
        _endShow = EndShow;
        _endCutShort = EndCutShortShow;
    }

    protected override void OnStart()
    {
        StartRoutine(Init());
        if (bubbleController is not null)
            bubbleController.PointAdded += _pointApply;
        if (showADPop is not null)
            showADPop.Closed += _adClosed;
    }

    protected override void OnDestroy()
    {
        if (bubbleController.IsAlive())
            bubbleController!.PointAdded -= _pointApply;
        if (showADPop.IsAlive())
            showADPop!.Closed -= _adClosed;
        if (showItem.IsAlive())
            showItem!.SignClicked -= _signClicked;
        if (tutorialPop.IsAlive())
            tutorialPop!.Closed -= _tutorialEnd;
        if (resultPop.IsAlive())
        {
            resultPop!.Closed -= _endShow;
            resultPop.Closed -= _endCutShort;
        }
    }

    private IEnumerator Init()
    {
        yield return null;
        sm = MainEngine.PlayerState();
        if (sm is null)
        {
            Log.Error("ShowController: no player state; the show stays off");
            yield break;
        }

        state = StateAt(sm.showCoolTime);
        if (sm.IsShowRunSaved)
        {
            // Its result comes first; the sign stays hidden behind it, as after any show.
            _cutShort = true;
            state = SHOW_STATE.END;
            Log.Info("ShowController: a show was cut short before its end; its result opens");
        }
        else if (sm.GetBigTankCharaAvailNum() == 0)
        {
            state = SHOW_STATE.DISABLE;
            Log.Info("showItem.ShowSign");
            showItem?.ShowSign?.SetActive(false);
        }

        if (showItem is not null)
        {
            showItem.SignClicked += _signClicked;
            showItem.SetShowState(_cutShort ? SHOW_STATE.EFFECTIVE : state);
        }

        Singleton<Pro>.Instance.ShowNow = false;
        isInit = true;
    }

    /// <summary>The state a scene starts in for a cool-down of <paramref name="showCoolTime"/> ms still to wait.</summary>
    public static SHOW_STATE StateAt(long showCoolTime)
    {
        var elapsed = Pro.SHOW_COOL_TIME - Math.Min(showCoolTime, Pro.SHOW_COOL_TIME);
        if (elapsed >= Pro.SHOW_COOL_TIME)
            return SHOW_STATE.AVAIL;
        if (elapsed > Pro.SHOW_EFFECT_TIME + Pro.SHOW_AD_COOL_TIME)
            return SHOW_STATE.WAIT;
        return elapsed > Pro.SHOW_EFFECT_TIME ? SHOW_STATE.WAIT_NON_AD : SHOW_STATE.EFFECTIVE;
    }

    protected override void OnUpdate()
    {
        if (!isInit || sm is null)
            return;
        // Without the aquarium's popup queue to wait for, the result of a show cut short opens at once.
        if (_cutShort && st1Obj is null)
            OpenCutShortResult(null);
        deltaTime += Time.DeltaTime;
        if (deltaTime < TICK)
            return;
        switch (state)
        {
            case SHOW_STATE.AVAIL:
                break;
            case SHOW_STATE.SHOWING:
                passTimeF += deltaTime;
                if (passTimeF >= Pro.SHOW_TIME / 1000)
                    TimeUp();
                else
                    SaveRunningShow(deltaTime);
                break;
            case SHOW_STATE.END:
            case SHOW_STATE.DISABLE:
                break;
            default:
                CoolDownStep();
                break;
        }

        deltaTime = 0f;
    }

    /// <summary>The cool-down's steps, each seeing the one before.</summary>
    private void CoolDownStep()
    {
        var elapsed = Pro.SHOW_COOL_TIME - sm!.showCoolTime;
        if (state == SHOW_STATE.EFFECTIVE && elapsed >= Pro.SHOW_EFFECT_TIME)
            SetState(SHOW_STATE.WAIT_NON_AD);
        if (state == SHOW_STATE.WAIT_NON_AD && elapsed >= Pro.SHOW_EFFECT_TIME + Pro.SHOW_AD_COOL_TIME)
            SetState(SHOW_STATE.WAIT);
        if (state == SHOW_STATE.WAIT && elapsed >= Pro.SHOW_COOL_TIME)
            SetState(SHOW_STATE.AVAIL);
    }

    /// <summary>The running show's score reaches the save every few seconds while it grows, so that a crash loses
    /// at most those seconds of it.</summary>
    private void SaveRunningShow(float seconds)
    {
        _sinceRunSave += seconds;
        var point = bubbleController?.ShowPoint ?? 0;
        if (_sinceRunSave < RUN_SAVE_INTERVAL || point == _runSavedPoint)
            return;
        _sinceRunSave = 0f;
        _runSavedPoint = point;
        sm!._save("ショー途中");
    }

    /// <summary>The 35 s are over: the bonus ends and the result opens with the factor that was in force.</summary>
    private void TimeUp()
    {
        // The sign is not told: the curtain hides it until the show has ended.
        state = SHOW_STATE.END;
        var s = sm!;
        s.SetShow(false);
        s.EndShowRun();
        var per = s.curShowBonus;
        s.curShowBonus = 0;
        if (resultPop is not null)
        {
            var b = bubbleController;
            resultPop.SetShowData(b?.NormalBubbleNum ?? 0, b?.SpBubbleNum ?? 0, b?.ShowPoint ?? 0, per);
            resultPop.Closed += _endShow;
            resultPop.ShowWindow();
        }

        uiMng?.SetMainUIOff();
    }

    public void SetState(SHOW_STATE s)
    {
        state = s;
        showItem?.SetShowState(s);
    }

    /// <summary>The first big creature has come: the show is available at once.</summary>
    public void SetAvail()
    {
        if (state != SHOW_STATE.DISABLE)
            return;
        Log.Info("ShowController: the first big creature came; the show is available");
        SetState(SHOW_STATE.AVAIL);
    }

    /// <summary>The sign's tap: 0 opens the video offer, anything else starts the show.</summary>
    public void ShowSignClicked(int type)
    {
        if (type == 0)
            showADPop?.ShowWindow();
        else
            StartShow();
    }

    /// <summary>The video offer closed: a watched video starts the show.</summary>
    public void ShowADWinClosed(bool isAD)
    {
        if (isAD)
            StartShow();
    }

    /// <summary>The curtain closes and the crowd comes; the first show waits for its tutorial before its time starts.</summary>
    public void StartShow()
    {
        var s = sm ?? MainEngine.PlayerState();
        if (s is not null && s.ShowTutorialFlg != 0)
        {
            curtainAnime?.StartAnimation(true, false);
            StartShowCommon();
        }
        else
        {
            if (tutorialPop is not null)
            {
                tutorialPop.Closed += _tutorialEnd;
                tutorialPop.ShowWindow();
            }

            curtainAnime?.StartAnimation(true, true);
        }

        Singleton<SoundManager>.Instance.stopFadeBGM(0.5f);
        Singleton<SoundManager>.Instance.PrepareBGM("ShowBGM1");
        bHitoContainer?.StartSeeShow();
        btm?.SetShowPosition();
        uiMng?.SetShowMode(true);
        Singleton<Pro>.Instance.ShowNow = true;
    }

    public void TutorialEnd()
    {
        if (tutorialPop is not null)
            tutorialPop.Closed -= _tutorialEnd;
        curtainAnime?.SetOpenWaitEnd();
        StartShowCommon();
    }

    /// <summary>The show's time starts: the factor 20 and the income bonus, the cool-down from the start.</summary>
    public void StartShowCommon()
    {
        SetState(SHOW_STATE.SHOWING);
        var s = sm ?? MainEngine.PlayerState();
        if (s is null)
            return;
        s.ShowPlayStartTime = MyUtil.GetMsec();
        bubbleController?.ResetPoints();
        showUI?.SetPoint(0);
        showUI?.SetGuagePer(0f);
        s.SetShow(true);
        s.curShowBonus = Pro.SHOW_PER_DEF;
        s.showCoolTime = Pro.SHOW_COOL_TIME;
        passTimeF = 0f;
        uiMng?.SetShowUpAnime();
        // The cool-down is spent from here on: the show is saved, so that a quit or a crash keeps its result.
        s.BeginShowRun(s.ShowPlayStartTime + Pro.SHOW_TIME);
        _sinceRunSave = 0f;
        _runSavedPoint = 0;
        s._save("ショー開始");
    }

    /// <summary>True while the result of a show cut short by a quit or a crash waits to be opened.</summary>
    public bool CutShortResultDue => isInit && _cutShort;

    /// <summary>Opens the result of the show cut short: graded by its saved points, with its counts and coins, the
    /// cool-down and the achievements as after any show; <paramref name="closed"/> runs once it has closed.</summary>
    public void OpenCutShortResult(Action? closed)
    {
        if (!CutShortResultDue || sm is not { } s)
            return;
        _cutShort = false;
        var (point, normal, rainbow) = s.ShowRunPoints;
        s.EndShowRun();
        Log.Info("ShowController: the result of the show cut short: " + point.ToString(CultureInfo.InvariantCulture) + " points");
        if (resultPop is null)
        {
            SetState(SHOW_STATE.EFFECTIVE);
            closed?.Invoke();
            return;
        }

        _cutShortClosed = closed;
        resultPop.SetShowData(normal, rainbow, point, ShowPer(GuagePer(point)));
        resultPop.Closed += _endCutShort;
        resultPop.ShowWindow();
    }

    /// <summary>The result of the show cut short has closed: the cool-down runs from here, the tank was never dressed
    /// for the show.</summary>
    private void EndCutShortShow()
    {
        resultPop!.Closed -= _endCutShort;
        SetState(sm!.GetBigTankCharaAvailNum() == 0 ? SHOW_STATE.DISABLE : SHOW_STATE.EFFECTIVE);
        var closed = _cutShortClosed;
        _cutShortClosed = null;
        closed?.Invoke();
    }

    /// <summary>The gauge fraction for a point total: 0.3 at the first threshold, 0.7 at the second, 1 at the third,
    /// and on above it without a bound (in single precision, as the gauge takes it).</summary>
    public float GuagePer(int point)
    {
        float t0 = pointThres[0], t1 = pointThres[1], t2 = pointThres[2];
        if (point < t0)
            return point / t0 * 0.3f;
        if (point < t1)
            return 0.3f + (point - t0) / (t1 - t0) * 0.4f;
        return 0.7f + (point - t1) / (t2 - t1) * 0.3f;
    }

    /// <summary>The show factor for a gauge fraction: 20 at 0, 180 at 1 and above.</summary>
    /// <remarks>The four waves can give 16,400 points, a fraction past 1; the factor stops at its maximum there, as
    /// the gauge stops at its full width.</remarks>
    public static double ShowPer(float per) => Pro.SHOW_PER_DEF + (Pro.SHOW_PER_MAX - Pro.SHOW_PER_DEF) * Math.Min(per, 1f);

    /// <summary>A new point total: the gauge, the per-second income's count-up, the factor label (still showing the
    /// factor before this gain) and the new factor.</summary>
    public void PointApply(int point)
    {
        // Bubbles still rising when the time is up would otherwise raise a factor that no longer pays.
        if (state != SHOW_STATE.SHOWING)
        {
            Log.Info("ShowController: " + point.ToString(CultureInfo.InvariantCulture) + " points after the show's time are ignored");
            return;
        }

        sm!.SetShowRunPoints(point, bubbleController?.NormalBubbleNum ?? 0, bubbleController?.SpBubbleNum ?? 0);

        showUI?.SetPoint(point);
        var a = GuagePer(point);
        st1Obj?.SetPerSAnime();
        uiMng?.SetShowUpAnime();
        var s = sm!;
        s.curShowBonus = ShowPer(a);
        Log.Info(CultureInfo.InvariantCulture, $"SetGuagePer{a}{point},{s.curShowBonus}");
        showUI?.SetGuagePer(a);
    }

    /// <summary>The result has closed: the curtain brings the player's theme back and the floor is free again.</summary>
    public void EndShow()
    {
        SetState(SHOW_STATE.EFFECTIVE);
        curtainAnime?.StartAnimation(false, false);
        bHitoContainer?.SetShowFinished();
        Singleton<SoundManager>.Instance.stopFadeBGM(0.5f);
        Singleton<SoundManager>.Instance.PrepareChosenBGM();
        btm?.SetShowComplete();
        uiMng?.SetShowMode(false);
        if (resultPop is not null)
            resultPop.Closed -= _endShow;
        Singleton<Pro>.Instance.ShowNow = false;
    }
}
