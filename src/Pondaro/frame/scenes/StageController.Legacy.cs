using System.Collections;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

// The adventure template's scenario engine: dialogue blocks from the scenario rows, typed out line by line with
// their commands, five item boxes, eight rooms behind a fade and the joint window. Its scenes' triggers call these;
// the aquarium and fishing scenes only run the tap check.
public partial class StageController
{
    /// <summary>The scenario table: one row of columns per line (see <see cref="ScenarioScript"/>).</summary>
    public readonly List<IReadOnlyList<string>> scenarioRows = new();

    public SceneObject? ActiveObject;
    public string color = "";
    public string size = "";
    public readonly Queue<string> dialogueLines = new();
    public readonly Queue<int> nowposLines = new();

    /// <summary>The speakers of the lines queued with a destroying block; kept, nothing reads them.</summary>
    public readonly Queue<string> charaLines = new();

    /// <summary>The row after the current block's last line, and whether that line has been shown.</summary>
    public int endrowPos;
    public bool endrowflg;

    public readonly List<string> roomsstring = ["自室", "玄関", "縁側", "分かれ道", "本部", "公園", "休憩所", "河原"];

    /// <summary>The tap-catcher "empty": shown while a line waits for its tap.</summary>
    public SceneObject? EmptyObj;

    /// <summary>Types the lines.</summary>
    public TypewriterText? typewriter;

    /// <summary>The five item boxes "Item1" to "Item5".</summary>
    public SceneObject[] ItemBoxs = [];

    // Per box: [0] selected, [1] zoomed.
    public readonly bool[] Item1_Stat = new bool[2];
    public readonly bool[] Item2_Stat = new bool[2];
    public readonly bool[] Item3_Stat = new bool[2];
    public readonly bool[] Item4_Stat = new bool[2];
    public readonly bool[] Item5_Stat = new bool[2];

    public SceneObject? ItemFocusObj;
    public Sprite? itemFocusOnSprite;
    public Sprite? itemFocusOffSprite;

    /// <summary>The item zoom window; its child "View" holds the zoomed pictures.</summary>
    public SceneObject? ItemupWindow;

    public Label? roomText;

    /// <summary>Hidden during a room change.</summary>
    public SceneObject? TargetObject;

    /// <summary>The unlock banner; its child "Text" holds the text.</summary>
    public SceneObject? Onlockobj;

    public SceneObject? BlackBg;
    public SceneObject? JointWindow;
    public SceneObject[] JointPart = [];
    public SceneObject? ContentsWindow;
    public int StageNum;

    private readonly List<RaycastHit2D> _hits = new();
    private Sequence _unlockSequence;

    private bool[][] ItemStats => [Item1_Stat, Item2_Stat, Item3_Stat, Item4_Stat, Item5_Stat];

    /// <summary>The tap check of every scene this root serves: a press whose ray meets the tap-catcher advances the
    /// script, unless the tap-catcher's own trigger takes the press.</summary>
    private void TapToAdvance()
    {
        if (!Input.GetMouseButtonDown(0))
            return;
        var pointer = Input.MousePosition;
        if (Physics2D.RaycastFromScreen(new Vector2(pointer.X, pointer.Y), _hits) == 0 || _hits[0].SceneObject.Name != "empty")
            return;
        // Its trigger advances this press itself; a second advance would finish the line it just began.
        if (_hits[0].SceneObject.GetComponent<EventTrigger>() is { } own && own.Count(EventTriggerType.PointerDown) > 0)
            return;
        ShowScript();
    }

    private bool TypingSkipped()
    {
        if (typewriter is not { IsSkippable: true })
            return typewriter is { IsTyping: true };
        typewriter.Skip();
        return true;
    }

    private bool ZoomOpen => ItemupWindow is { ActiveInHierarchy: true };

    private static void ClearRows(Queue<string> lines, Queue<int> rows)
    {
        lines.Clear();
        rows.Clear();
    }

    /// <summary>Queues the block of <paramref name="key"/>; speakers go to <see cref="charaLines"/> when asked.</summary>
    /// <returns>The block's end row.</returns>
    private int LoadBlock(string key, bool speakers)
    {
        ScenarioScript.FindBlock(scenarioRows, key, out var start, out var end);
        for (var i = start; i < end; i++)
        {
            var row = scenarioRows[i];
            if (ScenarioScript.Column(row, ScenarioScript.ColorColumn) is { Length: > 0 } c)
                color = c;
            if (ScenarioScript.Column(row, ScenarioScript.SizeColumn) is { Length: > 0 } s)
                size = s;
            var head = ScenarioScript.Column(row, ScenarioScript.KeyColumn);
            if (head.StartsWith(ScenarioScript.StageClear, StringComparison.Ordinal))
                dialogueLines.Enqueue(ScenarioScript.StageClear);
            else if (ScenarioScript.IsCommand(head))
                dialogueLines.Enqueue(head);
            else
            {
                dialogueLines.Enqueue(ScenarioScript.RichLine(ScenarioScript.Column(row, ScenarioScript.TextColumn), size, color));
                if (speakers)
                    charaLines.Enqueue(ScenarioScript.Column(row, ScenarioScript.SpeakerColumn));
            }

            nowposLines.Enqueue(i);
        }

        return end;
    }

    /// <summary>Queues <paramref name="obj"/>'s block for the next tap on the tap-catcher; later presses on the
    /// object only reset the end row.</summary>
    public void SinarioEvent(SceneObject? obj)
    {
        endrowPos = 0;
        if (obj is null)
            return;
        var trigger = obj.GetComponent<EventTrigger>() ?? obj.AddComponent<EventTrigger>();
        trigger.RemoveAll(EventTriggerType.PointerDown);
        trigger.Add(EventTriggerType.PointerDown, _ => SinarioEvent(null));
        ClearRows(dialogueLines, nowposLines);
        LoadBlock(obj.Name, false);
        ActiveObject = obj;
    }

    /// <summary>Plays <paramref name="obj"/>'s block from its first line.</summary>
    public void ObjectEvent(SceneObject obj)
    {
        Log.Info("ObjectEventObjectEvent === " + obj.Name);
        ObjectEventNotification(obj);
        endrowflg = false;
        ClearRows(dialogueLines, nowposLines);
        charaLines.Clear();
        endrowPos = LoadBlock(obj.Name, false);
        ShowScript();
    }

    /// <summary>Plays <paramref name="obj"/>'s block and destroys the object after its last line.</summary>
    public void ObjectEventDestroy(SceneObject obj)
    {
        ObjectEventNotification(obj);
        endrowflg = false;
        ClearRows(dialogueLines, nowposLines);
        charaLines.Clear();
        LoadBlock(obj.Name, true);
        endrowPos = 0;
        ShowScriptDestroy(obj);
    }

    /// <summary>Shows the next queued line, or completes the one being typed.</summary>
    public void ShowScript()
    {
        Log.Info("ShowScriptShowScript");
        if (TypingSkipped())
            return;
        if (dialogueLines.Count == 0)
        {
            if (!ZoomOpen)
                roomBoxCollider2DOn();
            return;
        }

        var line = dialogueLines.Dequeue();
        var row = nowposLines.Count > 0 ? nowposLines.Dequeue() : -1;
        if (RunCommand(line, ShowScript))
            return;
        Type(line);
        if (endrowPos == row + 1)
            endrowflg = true;
    }

    /// <summary>The same for a destroying block: after its last line the object goes and the tap-catcher plays
    /// ordinary blocks again.</summary>
    public void ShowScriptDestroy(SceneObject obj)
    {
        if (EmptyObj.IsAlive())
        {
            EmptyObj!.SetActive(true);
            var trigger = EmptyObj.GetComponent<EventTrigger>() ?? EmptyObj.AddComponent<EventTrigger>();
            trigger.RemoveAll(EventTriggerType.PointerDown);
            trigger.Add(EventTriggerType.PointerDown, _ => ShowScriptDestroy(obj));
        }

        if (TypingSkipped())
            return;
        if (dialogueLines.Count == 0)
        {
            if (!ZoomOpen)
                roomBoxCollider2DOn();
            if (EmptyObj?.GetComponent<EventTrigger>() is { } trigger)
            {
                trigger.RemoveAll(EventTriggerType.PointerDown);
                trigger.Add(EventTriggerType.PointerDown, _ => ShowScript());
            }

            ObjectDestroyNotification(obj);
            SceneObject.Destroy(obj);
            return;
        }

        var line = dialogueLines.Dequeue();
        if (nowposLines.Count > 0)
            nowposLines.Dequeue();
        if (RunCommand(line, () => ShowScriptDestroy(obj)))
            return;
        Type(line);
    }

    /// <summary>Runs a command line; false for a line to type.</summary>
    private bool RunCommand(string line, Action advance)
    {
        if (line.StartsWith(ScenarioScript.WaitCommand, StringComparison.Ordinal))
        {
            if (ScenarioScript.WaitSeconds(line) is not { } seconds)
            {
                Log.Warn("Scenario: \"" + line + "\" has no whole number of seconds; the line is skipped");
                advance();
                return true;
            }

            StartRoutine(SerifShowWait(null, seconds));
            EmptyObj?.SetActive(false);
            return true;
        }

        if (line.StartsWith(ScenarioScript.UnlockPrefix, StringComparison.Ordinal))
        {
            UnlockWindowAnimationStart(line[ScenarioScript.UnlockPrefix.Length..]);
            advance();
            return true;
        }

        return line == ScenarioScript.StageClear;
    }

    private void Type(string line)
    {
        typewriter?.Type(line);
        EmptyObj?.SetActive(true);
    }

    /// <summary>Waits <paramref name="seconds"/>, then shows the next line, or activates <paramref name="obj"/>.</summary>
    public IEnumerator SerifShowWait(SceneObject? obj, int seconds)
    {
        Log.Info("SerifShowWait == " + seconds);
        yield return Wait.Seconds(seconds);
        if (obj is null)
        {
            Log.Info("eeee");
            ShowScript();
        }
        else
        {
            Log.Info("ffff");
            obj.SetActive(true);
        }
    }

    /// <summary>Slides the unlock banner in with <paramref name="text"/>, and out again five seconds later.</summary>
    public void UnlockWindowAnimationStart(string text)
    {
        if (!Onlockobj.IsAlive())
            return;
        if (Onlockobj!.Transform.Find("Text")?.SceneObject.GetComponent<Label>() is { } label)
            label.Text = text;
        var t = Onlockobj.Transform;
        var p = t.LocalPosition;
        t.LocalPosition = p with { Z = 0f };
        _unlockSequence.Kill();
        _unlockSequence = Tween.Sequence().SetTarget(this)
            .Append(t.TweenLocalMoveX(-90f, 1f).SetEase(Ease.InQuint))
            .AppendInterval(5f)
            .Append(t.TweenLocalMoveX(-565f, 1f).SetEase(Ease.InQuint));
    }

    // Items.

    /// <summary>The "up" picture of the item named <paramref name="name"/>, among the children of "ItemHidden".</summary>
    private static SceneObject? UpPicture(string name)
    {
        var hidden = SceneObject.Find("ItemHidden");
        var picture = hidden?.Transform.Find(name + "_アイテムアップ")?.SceneObject;
        if (picture is null)
            Log.Warn("Scenario: no picture \"" + name + "_アイテムアップ\" under ItemHidden; the item is not boxed");
        return picture;
    }

    /// <summary>Puts the item's picture into the first empty box; with all five full it stays where it is.</summary>
    private void PutInBox(string name)
    {
        if (UpPicture(name) is not { } picture)
            return;
        foreach (var box in ItemBoxs)
        {
            if (!box.IsAlive() || box.Transform.Children.Count > 0)
                continue;
            picture.Transform.SetParent(box.Transform, false);
            picture.Transform.LocalPosition = Vector3.Zero;
            return;
        }
    }

    private IEnumerator PutInBoxLater(string name)
    {
        yield return Wait.Seconds(0.1f);
        PutInBox(name);
    }

    public void ItemGet(SceneObject obj)
    {
        ItemstatALLOff();
        PutInBox(obj.Name);
    }

    public void ItemGet2(SceneObject obj)
    {
        ObjectEventDestroy(obj);
        ItemstatALLOff();
        PutInBox(obj.Name);
    }

    public void ItemGet3(string name, SceneObject obj, SceneObject? zoomObj)
    {
        ItemstatALLOff();
        ObjectEvent(obj);
        StartRoutine(PutInBoxLater(name));
    }

    public void ItemGet4(string name, SceneObject? zoomObj)
    {
        Log.Info("itemget4 == " + name);
        Log.Info("ItemHidden === " + SceneObject.Find("ItemHidden")?.Name);
        ItemstatALLOff();
        PutInBox(name);
    }

    public void ItemGet5(string name)
    {
        ItemstatALLOff();
        StartRoutine(PutInBoxLater(name));
    }

    /// <summary>Every box unselected and unzoomed.</summary>
    public void ItemstatALLOff()
    {
        foreach (var box in ItemBoxs)
            BoxSprite(box, false);
        foreach (var stat in ItemStats)
            stat[0] = stat[1] = false;
        ItemFocusObj = null;
    }

    /// <summary>A tap on a boxed item: the first selects it, the second zooms it and plays its block, the third
    /// lets it go.</summary>
    public void ItemUse(SceneObject obj) => UseItem(obj.Transform.Parent?.SceneObject, obj, obj);

    /// <summary>The same for the match, whose zoom plays the block of its second picture.</summary>
    public void ItemUse2(SceneObject obj)
    {
        var match = SceneObject.Find("マッチ_アイテムアップ");
        if (match is null)
        {
            Log.Warn("Scenario: no \"マッチ_アイテムアップ\" in the scene");
            return;
        }

        UseItem(match.Transform.Parent?.SceneObject, match, SceneObject.Find("マッチ2_アイテムアップ"));
    }

    private void UseItem(SceneObject? box, SceneObject focus, SceneObject? block)
    {
        var index = BoxIndex(box);
        var stats = ItemStats;
        if (index >= 0)
        {
            for (var k = 0; k < stats.Length; k++)
                if (k != index)
                    stats[k][0] = stats[k][1] = false;
            var stat = stats[index];
            if (!stat[0] && !stat[1])
            {
                stat[0] = true;
                BoxSprite(box, true);
                ItemFocusObj = focus;
            }
            else if (stat[0] && !stat[1])
            {
                if (ItemupWindow?.Transform.Find("View") is { } view)
                    foreach (var child in view.Children)
                        child.SceneObject.SetActive(false);
                stat[0] = false;
                stat[1] = true;
                BoxSprite(box, true);
                if (block is not null)
                    ObjectEvent(block);
            }
            else
            {
                BoxSprite(box, false);
                stat[0] = stat[1] = false;
                ItemFocusObj = null;
            }
        }

        foreach (var other in ItemBoxs)
            if (!ReferenceEquals(other, box))
                BoxSprite(other, false);
    }

    /// <summary>0 to 4 for the boxes "Item1" to "Item5"; -1 for any other object.</summary>
    private static int BoxIndex(SceneObject? box) =>
        box?.Name is { Length: 5 } n && n.StartsWith("Item", StringComparison.Ordinal) && n[4] is >= '1' and <= '5' ? n[4] - '1' : -1;

    private void BoxSprite(SceneObject? box, bool selected)
    {
        if (box?.GetComponent<Image>() is { } image)
            image.Sprite = selected ? itemFocusOnSprite : itemFocusOffSprite;
    }

    // Rooms.

    /// <summary>Goes through <paramref name="obj"/>, a door named after the room it leads to, behind a fade.</summary>
    public void roomChangeEvent(SceneObject obj)
    {
        var room = obj.Transform.Parent?.SceneObject;
        if (ScenarioScript.DoorRoom(obj.Name) is not { } r || room is null || ScenarioScript.RoomDigits(room.Name) is not { } current)
        {
            Log.Warn("Scenario: door \"" + obj.Name + "\" in \"" + obj.Transform.Parent?.SceneObject.Name
                + "\" names no room 1 to 8 of a room \"word_NN\"; no room change");
            return;
        }

        DumyWall?.SetActive(true);
        StartRoutine(RoomChange(room, current, r, 0.5f));
    }

    private IEnumerator RoomChange(SceneObject room, string current, int r, float interval)
    {
        Singleton<SoundManager>.Instance.stopSEAll();
        TargetObject?.SetActive(false);
        TopButtons(false);
        FadeManager.Instance.LoadRoom(interval);
        yield return Wait.Seconds(interval);

        var target = "0" + r;
        Swap(room, SceneObject.Find("Room_" + target));
        Swap(SceneObject.Find("Bg" + current), SceneObject.Find("Bg" + target));
        if (roomText is not null)
            roomText.Text = roomsstring[r - 1];
        yield return Wait.Seconds(interval);

        roomBoxCollider2DOn();
        if (SceneObject.Find("Bg" + target) is { } bg)
            RoomMoveNotification(bg);
        TopButtons(true);
        TargetObject?.SetActive(true);
        DumyWall?.SetActive(false);
    }

    /// <summary>The room shown goes where the next one was, which comes to the middle.</summary>
    private static void Swap(SceneObject? shown, SceneObject? next)
    {
        if (shown is null || next is null)
        {
            Log.Warn("Scenario: a room or background of the room change is missing; it stays where it is");
            return;
        }

        shown.Transform.LocalPosition = next.Transform.LocalPosition;
        next.Transform.LocalPosition = Vector3.Zero;
    }

    private static void TopButtons(bool on)
    {
        var frame = SceneObject.Find("UI_top_frame");
        foreach (var name in (ReadOnlySpan<string>)["Hint", "Menu"])
            if (frame?.Transform.Find(name)?.SceneObject.GetComponent<Button>() is { } button)
                button.Interactable = on;
    }

    // The joint window.

    public void showJointWindow()
    {
        BlackBg?.SetActive(false);
        JointWindow?.SetActive(true);
    }

    public IEnumerator showJointparts()
    {
        yield return Wait.Seconds(2.5f);
        foreach (var part in JointPart)
        {
            if (!part.IsAlive())
                continue;
            part.SetActive(true);
            if (part.GetComponent<Button>() is { } button)
                button.Interactable = true;
        }

        if (!Singleton<AdManager>.Instance.__checkOKFlg)
            JointWindow?.Transform.Find("menu_rectangle_frame")?.SceneObject.SetActive(false);
    }

    public IEnumerator adshow600_menu()
    {
        yield return Wait.Seconds(1f);
    }

    public IEnumerator adshow600_joint()
    {
        yield return Wait.Seconds(1f);
    }

    /// <summary>Switches <paramref name="obj"/>'s box collider off for <paramref name="seconds"/>.</summary>
    public IEnumerator wait_off_colider(float seconds, SceneObject obj)
    {
        if (obj.GetComponent<BoxCollider2D>() is not { } collider)
            yield break;
        collider.Enabled = false;
        Log.Info(obj.Name + "　の当たり判定を一時的に停止");
        yield return Wait.Seconds(seconds);
        collider.Enabled = true;
        Log.Info(obj.Name + "　の当たり判定を復活");
    }

    public void wait_off_colider_fire(SceneObject obj) => StartRoutine(wait_off_colider(1f, obj));

    // Scene changes: the template's scenes are not part of this game, so the scene flow refuses them with its line.

    public IEnumerator Openingto1Stage()
    {
        yield return Wait.Seconds(3f);
        Singleton<SceneController>.Instance.toScene("Stage1");
    }

    public void ShowResult() => Singleton<SceneController>.Instance.toScene("Result");

    public void ShowNextStage(SceneObject obj)
    {
        Singleton<SceneController>.Instance.toScene("Stage" + (StageNum + 1));
        DisableButton(obj);
    }

    public void ShowStageSelect(SceneObject obj)
    {
        Singleton<SceneController>.Instance.toScene("StageSelect");
        DisableButton(obj);
    }

    public void onSceneChangeEnding() => Singleton<SceneController>.Instance.toScene("Ending");

    public void onSceneChange(MouseEvent e) => Singleton<SceneController>.Instance.toScene("TitleScene");

    private static void DisableButton(SceneObject obj)
    {
        if (obj.GetComponent<Button>() is { } button)
            button.Interactable = false;
    }

    // Telling the stage: only the template's own "Stage1" hears these.

    private stage1? TemplateStage =>
        World.Current.Scenes.ActiveName == "Stage1" ? Stage?.GetComponent<stage1>() : null;

    public void ObjectEventNotification(SceneObject obj) => TemplateStage?.ObjectEvent(obj);

    public void RoomMoveNotification(SceneObject obj) => TemplateStage?.RoomMoveEvent(obj);

    public void ZoomNotification(SceneObject obj) => TemplateStage?.ZoomEvent(obj);

    public void ObjectDestroyNotification(SceneObject obj) => TemplateStage?.ObjectDestoryEvent(obj);

    public void ItemWindowCloseNotification()
    {
        if (TemplateStage is not { } stage)
            return;
        stage.ItemWindowCloseEvent();
        Singleton<SoundManager>.Instance.stopSE("water_loop");
    }

    // Small operations.

    public void OnLong(string text) => Log.Info(text);

    public void Seui_tap() => Log.Info("Seui_tap: contents window active " + (ContentsWindow?.ActiveInHierarchy ?? false));

    public void adshow_f() => Log.Info("footer_show");

    public void Linefriend() => MyUtil.lineFriend();

    /// <summary>True when the first touch is not over an element of the interface.</summary>
    public bool FirstClickCheck()
    {
        var pointer = Input.MousePosition;
        World.Current.GetSystem<PointerInput>().TargetAt(new Vector2(pointer.X, pointer.Y), out var overUI);
        return !overUI;
    }

    public void roomBoxCollider2DOff()
    {
    }

    public void ShowScript2()
    {
    }

    public void ContentsWindowOpen()
    {
    }

    public void ContentsWindowCloseNotification()
    {
    }

    public void BtnSetup()
    {
    }

    public void InterstitialHandler()
    {
    }

    public void ShowTitle()
    {
    }

    public void StageClearNotification()
    {
    }
}
