using System.Collections;
using System.Numerics;
using System.Text.RegularExpressions;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The holder of a web-view ad: its status, where it would show and where it parks. No page is loaded on
/// this build, so a reload only marks it loading and a time-out failed; it never becomes available.</summary>
public sealed partial class UniWebAd : Component
{
    /// <summary>The ad's form on the screen.</summary>
    public enum AD_TYPE
    {
        RECTANGLE = 0,
        FOOTER = 1,
        HEADER = 2,
    }

    /// <summary>Shown in place, or parked off the screen.</summary>
    public enum POSITION
    {
        SET = 0,
        ESCAPE = 1,
    }

    public const int FAILED = 0;
    public const int LOADING = 1;
    public const int LOADED = 2;
    public const int VIEWING = 3;

    /// <summary>The model this build reports for its device.</summary>
    public const string DeviceModel = "Desktop";

    public int status = -1;

    /// <summary>Seconds in the status and since the last reload; reset by a reload, advanced by nothing here.</summary>
    public float timer;
    public float r_timer;

    public float reload_sec = 60f;
    public string my_url = "";
    public bool _isStart;
    public bool focus = true;
    public bool chudanFlg;
    public bool standby;
    public AD_NG? adNg;
    public List<string> ngList = [];
    public float posx = -99999f;
    public float posy = -99999f;
    public Vector3 escapePos = new(-99999f, -99999f, 0f);
    public RectTransform? escapeTransform;
    public RectTransform? lastReference;
    public float width;
    public float height;

    /// <summary>The object with a rect that shows the ad.</summary>
    public SceneObject? target;

    public AD_TYPE bannerType;
    public POSITION adPosition = POSITION.ESCAPE;

    /// <summary>The holder's own log lines are written only when set.</summary>
    public bool debugMode;

    public bool elementChecked;
    public bool isSinsaMode;

    private MainEngine? _engine;

    public bool isIPad => DeviceModel.Contains("iPad", StringComparison.Ordinal);

    protected override void OnWake() => Log.Info(Name + " awake");

    protected override void OnStart()
    {
        Log.Info(Name + " start");
        SceneObject.KeepAcrossLoads();
        _engine = Singleton<MainEngine>.Instance;
        _engine.OnActiveHandler += onActiveHandler;
        _engine.OnDeactiveHandler += onDeactiveHandler;
        Log.Info("SystemInfo.deviceModel == " + DeviceModel);
    }

    protected override void OnDestroy()
    {
        if (_engine is not null)
        {
            _engine.OnActiveHandler -= onActiveHandler;
            _engine.OnDeactiveHandler -= onDeactiveHandler;
        }

        Log.Info("★★★★★" + Name + "が破棄されます★★★★★★");
    }

    private void DebugLog(string line)
    {
        if (debugMode)
            Log.Info(line);
    }

    public void onActiveHandler(object? sender, EventArgs e)
    {
        Log.Info(Name + ".onActiveHandler STATUS:" + status);
        focus = true;
    }

    public void onDeactiveHandler(object? sender, EventArgs e)
    {
        Log.Info(Name + ".onDeactiveHandler STATUS:" + status);
        focus = false;
    }

    public void onCompleteSetup()
    {
        standby = true;
        escapeTransform = Singleton<AdManager>.Instance.getEscapePoint();
    }

    public bool isAvailable() => status == VIEWING;

    public void setAdNg(AD_NG ng)
    {
        adNg = ng;
        StartRoutine(TakeNgList());
    }

    /// <summary>Waits for the holder's download, then for a list that is not empty, and takes it.</summary>
    private IEnumerator TakeNgList()
    {
        if (adNg is null)
            yield break;
        if (!adNg.isComplete)
            yield return null;
        while (adNg.IsAlive() && adNg.ng_list.Count == 0)
            yield return null;
        if (adNg.IsAlive())
            ngList = adNg.ng_list;
    }

    public void setUrl(string url)
    {
        DebugLog("setUrl:" + url);
        my_url = url;
        _reload();
    }

    public void setSize(float w, float h)
    {
        if (target?.Transform is RectTransform rect)
            rect.SizeDelta = new Vector2(w, h);
        width = w;
        height = h;
    }

    /// <summary>Marks the ad loading again; no request is sent.</summary>
    public void _reload()
    {
        status = LOADING;
        r_timer = 0f;
        timer = 0f;
        DebugLog("広告リロード:" + Name);
    }

    public void _reload_sec_over()
    {
        if (status == FAILED)
            _reload();
        else if (r_timer >= reload_sec)
            _reload();
    }

    public bool is_start() => _isStart;

    public void _start(SceneObject? frame)
    {
        DebugLog("ウェブビュースタート" + Name + " chudan?" + chudanFlg + "¥nSTANDBY..." + standby + "¥nSTATUS...." + status);
        _isStart = true;
        if (frame is not null)
        {
            var canvas = frame.GetComponentInParent<Canvas>();
            Log.Info(canvas is null ? "親にキャンバスがない" : "キャンバスのスケーラブル" + canvas.Transform.LocalScale);
        }

        DebugLog("★★スクリーンプロパティ再取得 width:" + Screen.Width + " height:" + Screen.Height);
        if (frame?.Transform is RectTransform rect)
            lastReference = rect;
        if (standby)
        {
            if (status == VIEWING)
                _set();
            else if (status == FAILED)
                _reload();
        }

        if (chudanFlg && standby)
            adPosition = POSITION.ESCAPE;
    }

    public void _stop()
    {
        DebugLog("広告ストップ : " + Name);
        _isStart = false;
        if (standby)
            adPosition = POSITION.ESCAPE;
    }

    public void _chudan()
    {
        chudanFlg = true;
        SceneObject.KeepAcrossLoads();
        if (!standby)
            return;
        adPosition = POSITION.ESCAPE;
        DebugLog("広告中断 : " + Name);
    }

    public void _adActive()
    {
        chudanFlg = false;
        if (!_isStart || status != VIEWING)
            return;
        _set();
        DebugLog("広告復帰 : " + Name);
    }

    public void _escape()
    {
        if (standby)
            adPosition = POSITION.ESCAPE;
    }

    public void fit()
    {
        if (adPosition == POSITION.SET)
            _set();
    }

    public void _set()
    {
        DebugLog(Name + "._set!! isStart?" + _isStart);
        adPosition = POSITION.SET;
        if (lastReference is not null || bannerType != AD_TYPE.FOOTER)
            return;
        Log.Info("フッター位置へ移動！！");
        (posx, posy) = FooterPosition(MainEngine.displayWidth, MainEngine.displayHeight, MainEngine.stageScale, Screen.Height, height);
    }

    /// <summary>The footer's screen position: centred on a display wider than the stage, at the screen's foot, raised
    /// by what a tall display's margin has beyond 80 units.</summary>
    public static (float X, float Y) FooterPosition(float displayWidth, float displayHeight, float stageScale, float screenHeight, float adHeight)
    {
        var x = displayWidth > 640f ? (displayWidth - 640f) * stageScale * 0.5f : 0f;
        var y = screenHeight - adHeight * stageScale;
        var margin = (displayHeight - 1120f) * 0.5f;
        if (margin > 80f)
            y -= stageScale * (margin - 80f);
        return (x, y);
    }

    public void getHtmlContent(string html)
    {
        isSinsaMode = NotFoundTitle().IsMatch(html);
        elementChecked = true;
    }

    public void OnTimeOut()
    {
        status = FAILED;
        timer = 0f;
        if (standby)
            adPosition = POSITION.ESCAPE;
    }

    /// <summary>This build never treats its ad as blocked.</summary>
    public bool autoJumpListCheck()
    {
        DebugLog("autoJumpListCheck");
        return false;
    }

    [GeneratedRegex("<title>.*404.*</title>")]
    private static partial Regex NotFoundTitle();
}
