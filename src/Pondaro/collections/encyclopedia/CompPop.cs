using System.Collections;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The celebration of a complete collection (every ordinary and every big creature owned), shown once per
/// save: its lines appear one after another over two rows of creatures swimming across the screen, then the share
/// button (a screenshot of the celebration handed to the share popup) and the close button fade in.</summary>
/// <remarks>Opening sets <see cref="StatusManager.CompFlg"/> to 3, so the celebration is not offered again. Input is
/// ignored from the opening until the buttons have appeared, about 7.5 s later. <see cref="PopupShape.Closed"/> is
/// raised when the fade ends, before the root is deactivated.</remarks>
public sealed class CompPop : PopupShape
{
    public static readonly IReadOnlyList<string> message1 = ["正是馆长的努力", "才让水族馆前所未有的热闹起来，", "成为全世界最棒的水族馆啦！", "感谢您一直以来的努力呀！"];

    public static readonly IReadOnlyList<string> message1_2 = ["正是馆长的努力", "才让水族馆、", "前所未有的热闹起来。", "成为全世界最棒的水族馆啦！"];

    public static readonly IReadOnlyList<string> message2 = ["今后也请您继续", "关注「Pondaro」呢！"];

    public const int FISH_NUM = 6;

    /// <summary>Creatures apart in a row, the row's speed, and where a creature leaving one side comes back.</summary>
    public const float FishSpacing = 200f;
    public const float FishSpeed = 50f;
    public const float RowEdge = 600f;

    /// <summary>The pause before the first line, between lines, and before the buttons fade in.</summary>
    public const float StartWait = 0.8f;
    public const float LineWait = 0.6f;
    public const float ButtonsDelay = 1f;
    public const float ButtonsFade = 0.5f;

    public SceneObject? ShareButton;

    /// <summary>The share and close buttons, hidden until the lines are done.</summary>
    public SceneObject? UIs;

    public Label?[] AnimeText1s = new Label?[4];
    public Label?[] AnimeText2s = new Label?[2];
    public SceneObject? FishArea1;
    public SceneObject? FishArea2;

    /// <summary>A creature picture carrying a <see cref="FishImage"/>.</summary>
    public SceneObject? FishPrefab;

    public SharePop? sharePop;
    public Camera? ArCam;

    public float deltaTime;
    public float charInterval = 0.075f;
    public int curCharNum;

    /// <summary>-1 idle, 0 the first group, 1 the second, 2 done.</summary>
    public int messageState = -1;

    public string curMessage = "";
    public int textIndex = -1;
    public float waitTime = -1f;
    public float startMessageWait = -1f;
    public List<SceneObject> fishList1 = new();
    public List<SceneObject> fishList2 = new();
    public bool shareFlg;
    public bool is2ndComp;

    public Texture? screenShot;
    public Texture? screenShot2;
    public Texture? screenShot3;
    public Sprite? texture_sprite;

    private readonly Action _buttonsShown;
    private readonly Action<MouseEvent> _onShare;

    public CompPop()
    {
        _buttonsShown = () => isPopAnimationNow = false;
        _onShare = OnShareButton;
    }

    protected override PopupStyle Style => PopupStyle.SlowFade;

    protected override PopupMoment ClosedMoment => PopupMoment.FadeEnded;

    protected override void AddButtons() => AddButton(ShareButton, _onShare);

    protected override void OnStart()
    {
        base.OnStart();
        if (FishPrefab is null)
            return;
        for (var i = 0; i < FISH_NUM; i++)
            fishList1.Add(Copy(FishArea1, 200f * i - RowEdge, mirrored: true));
        for (var j = 0; j < FISH_NUM; j++)
            fishList2.Add(Copy(FishArea2, RowEdge - 200f * j, mirrored: false));
    }

    private SceneObject Copy(SceneObject? area, float x, bool mirrored)
    {
        var copy = SceneObject.Clone(FishPrefab!, area?.Transform);
        copy.SetActive(true);
        copy.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        copy.Transform.LocalScale = new Vector3(mirrored ? -1f : 1f, 1f, 1f);
        copy.GetComponent<FishImage>()?.SetType(RandomFish());
        return copy;
    }

    private static int RandomFish() => RandomSource.Shared.Range(1, 101);

    protected override void OnShowWindow()
    {
        UIs?.SetActive(false);
        curCharNum = 0;
        messageState = -1;
        textIndex = -1;
        waitTime = -1f;
        startMessageWait = -1f;
        deltaTime = 0f;
        foreach (var label in AnimeText1s)
            if (label is not null)
                label.Text = "";
        foreach (var label in AnimeText2s)
            if (label is not null)
                label.Text = "";
        var sm = Singleton<MainEngine>.Instance.statusManager ?? Singleton<StatusManager>.Instance;
        is2ndComp = sm.CompFlg != 0;
        sm.CompFlg = 3;
        Singleton<SoundManager>.Instance.stopFadeBGM(0.5f);
        Singleton<SoundManager>.Instance.PrepareChosenBGM();
    }

    /// <summary>The opening's end: the fanfare, and the first line after a pause; input waits for the buttons.</summary>
    protected override void OnShowEnded()
    {
        isPopAnimationNow = true;
        PlaySE("CompSE2");
        startMessageWait = StartWait;
    }

    protected override void OnCloseWindow()
    {
        var sm = Singleton<MainEngine>.Instance.statusManager ?? Singleton<StatusManager>.Instance;
        Singleton<SoundManager>.Instance.playFadeBGM("BGM_" + sm.BGMType, 0.5f);
    }

    protected override void OnUpdate()
    {
        if (Pop is not { ActiveInHierarchy: true })
            return;
        var dt = Time.DeltaTime;
        MoveRows(dt);
        MessageTick(dt);
    }

    /// <summary>Row 1 swims right and row 2 left; a creature past the edge comes back at the other side as another.</summary>
    public void MoveRows(float dt)
    {
        foreach (var fish in fishList1)
        {
            var x = fish.Transform.LocalPosition.X + FishSpeed * dt;
            if (x > RowEdge)
            {
                x -= 2f * RowEdge;
                fish.GetComponent<FishImage>()?.SetType(RandomFish());
            }

            fish.Transform.SetLocalPositionX(x);
        }

        foreach (var fish in fishList2)
        {
            var x = fish.Transform.LocalPosition.X - FishSpeed * dt;
            if (x < -RowEdge)
            {
                x += 2f * RowEdge;
                fish.GetComponent<FishImage>()?.SetType(RandomFish());
            }

            fish.Transform.SetLocalPositionX(x);
        }
    }

    /// <summary>One frame of the lines: the pause before the first, the pause between lines, then the next line
    /// shown whole at the next interval.</summary>
    public void MessageTick(float dt)
    {
        if (startMessageWait != -1f)
        {
            startMessageWait -= dt;
            if (startMessageWait <= 0f)
            {
                startMessageWait = -1f;
                messageState = 0;
                NextMessage();
            }
        }

        if (waitTime != -1f)
        {
            waitTime -= dt;
            if (waitTime > 0f)
                return;
            waitTime = -1f;
        }

        deltaTime += dt;
        if (deltaTime < charInterval)
            return;
        deltaTime = 0f;
        if (messageState is not (0 or 1))
            return;
        var group = messageState == 0 ? AnimeText1s : AnimeText2s;
        if (textIndex >= 0 && textIndex < group.Length && group[textIndex] is { } label)
            label.Text = curMessage;
        curCharNum = curMessage.Length;
        NextMessage();
    }

    private void NextMessage()
    {
        curCharNum = 0;
        textIndex++;
        waitTime = LineWait;
        if (messageState == 0)
        {
            var lines = is2ndComp ? message1_2 : message1;
            if (textIndex >= lines.Count)
            {
                messageState = 1;
                textIndex = 0;
                curMessage = message2[0];
            }
            else
            {
                curMessage = lines[textIndex];
            }

            return;
        }

        if (textIndex >= message2.Count)
        {
            messageState = 2;
            ShowButtons();
            return;
        }

        curMessage = message2[textIndex];
    }

    private void ShowButtons()
    {
        if (UIs is null)
        {
            _buttonsShown();
            return;
        }

        UIs.SetActive(true);
        var group = Group(UIs);
        group.Alpha = 0f;
        group.TweenFade(1f, ButtonsFade).SetEase(Ease.Linear).SetDelay(ButtonsDelay).SetTarget(this).OnComplete(_buttonsShown);
    }

    /// <summary>The share button: the buttons hidden and the celebration captured at the end of the frame, then
    /// handed to the share popup in its completion form; a second tap during a capture is ignored.</summary>
    public void OnShareButton(MouseEvent e)
    {
        if (isPopAnimationNow || shareFlg)
            return;
        shareFlg = true;
        UIs?.SetActive(false);
        StartRoutine(ShareCapture());
    }

    private IEnumerator ShareCapture()
    {
        yield return Wait.EndOfFrame;
        screenShot ??= new Texture(Screen.Width, Screen.Height, name: "compShot");
        ArCam?.RenderToTexture(screenShot);
        Pro.GetClippedTexture(screenShot, ref screenShot2);
        screenShot2!.GetResized((int)MainEngine.stageWidth, (int)MainEngine.stageHeight, ref screenShot3);
        texture_sprite = new Sprite("compShot", screenShot3!, new RectF(0, 0, screenShot3!.Width, screenShot3.Height), Vector2.Zero, 1f);
        if (sharePop is not null)
        {
            sharePop.SetImage(texture_sprite, true);
            sharePop.ShowWindow();
        }
        else
        {
            UIs?.SetActive(true);
        }

        shareFlg = false;
    }

    protected override void OnDestroy()
    {
        foreach (var fish in fishList1)
            SceneObject.Destroy(fish);
        foreach (var fish in fishList2)
            SceneObject.Destroy(fish);
        fishList1.Clear();
        fishList2.Clear();
        screenShot = screenShot2 = screenShot3 = null;
        texture_sprite = null;
    }
}
