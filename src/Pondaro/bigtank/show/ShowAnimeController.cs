/*
 * Runs one show from a clock that StartShow sets to zero and OnUpdate advances. StartShow first
 * draws the performer and the swimming fish from what the player owns and writes the fish pictures
 * into the act players, and RunPhase later shows those players pair by pair as the times in
 * showSeqStaTimes pass. The large bubble runs beside the clock: its move restarts itself on
 * arrival, and its player's paused or finished state tells whether it waits for a tap or must be
 * set up again. StopShow ends both, and mainIndex, rowShown and the size flags carry the draws
 * from StartShow to the phases.
 */
using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The director of the show's presentation under the show theme: three acts in which one of the player's big
/// creatures performs and the player's own fish swim along, the whale's rare visit, a large bubble that drifts and
/// bursts when tapped, and the four bubble waves at their times.</summary>
/// <remarks>With the whale as the only big creature nobody performs, and a row or group with no owned fish of its size
/// stays hidden, rather than picking from an empty list.</remarks>
public class ShowAnimeController : Component
{
    public const int PerformerPart = 0;

    /// <summary>The instance part in which the performer plays.</summary>
    public const string MainPart = "主役1";

    public const string TapPart = "ショー_アニメ_泡_タップ用効果_anime_";
    public const string Act2MediumPart = "show_awa_3_anime_1";
    public const string Act3TapPart = "ショー_アニメ3_泡_タップ用_anime_1";
    /// <summary>
    /// Left out of the performer draw, since the whale has its own player in ssRootKujira.
    /// </summary>
    public const int WhaleId = 8;

    public SpriteAnimationPlayer?[] ssRootBGs = new SpriteAnimationPlayer?[2];
    /// <summary>
    /// Used in pairs: 0 and 1 for act 1, 2 and 3 for act 2, 4 and 5 for act 3. The even one carries
    /// the performer, the odd one the parts that are hidden by name.
    /// </summary>
    public SpriteAnimationPlayer?[] ssRootAnimes = new SpriteAnimationPlayer?[6];
    public SpriteAnimationPlayer? ssRootAnime1_Sub1;
    /// <summary>
    /// Its playback state is the large bubble's state: paused means waiting for a tap, playing on
    /// means bursting, and no longer playing makes OnUpdate set it up again.
    /// </summary>
    public SpriteAnimationPlayer? ssRootAnime1_Bubble;
    public SceneObject? Item;
    public SceneObject? Bubble;
    public SceneObject? BubbleSub;
    public SceneObject? BubbleTouchArea;
    public CellMap? cellmap;
    public CellMap? cellmap2;
    public CellMap? cellmap3;
    public ShowBubbleController? bubbleCtrl;

    /// <summary>
    /// One list per act 1 row and size, then act 2's groups. All players of a list are dressed as
    /// the same creature, and of a row's two lists only the one matching the drawn size is dressed.
    /// </summary>
    public List<SpriteAnimationPlayer> fishAssRootList_1_s_1 = new();
    public List<SpriteAnimationPlayer> fishAssRootList_1_s_2 = new();
    public List<SpriteAnimationPlayer> fishAssRootList_1_s_3 = new();
    public List<SpriteAnimationPlayer> fishAssRootList_1_m_1 = new();
    public List<SpriteAnimationPlayer> fishAssRootList_1_m_2 = new();
    public List<SpriteAnimationPlayer> fishAssRootList_1_m_3 = new();
    public List<SpriteAnimationPlayer> fishAssRootList_2_s_1 = new();
    public List<SpriteAnimationPlayer> fishAssRootList_2_s_2 = new();
    public List<SpriteAnimationPlayer> fishAssRootList_2_m_1 = new();

    public SpriteAnimationPlayer? ssRootKujira;

    /// <summary>
    /// The rise and fade of Item after a tap; sequence2 is the endless bobbing of BubbleSub.
    /// </summary>
    public Sequence sequence;
    public Sequence sequence2;

    /// <summary>
    /// Seconds after StartShow at which phases 0 to 3 run. The times must ascend, because only the
    /// next one is checked, and each entry needs its case in RunPhase.
    /// </summary>
    public float[] showSeqStaTimes = [0.8f, 10.4f, 20f, 27.8f];

    /// <summary>Big creature id of the performer; 0 when nobody performs.</summary>
    public int mainIndex = 2;

    /// <summary>
    /// Indexed by big creature id minus one, so id 1 is the first name and WhaleId 8 is "クジラ". The
    /// 35 names cover ids 1 to 35; a performer with a higher id would index past the end.
    /// </summary>
    public static readonly string[] animeNames =
    [
        "イルカ", "マンタ", "コウテイペンギン_親", "コウテイペンギン_子", "デバスズメダイ", "ラッコ", "アザラシ", "クジラ", "アシカ", "カジキ",
        "ベルーガ", "ヒメツバメウオ", "オオメジロザメ", "シャチ", "アデリーペンギン_親", "アデリーペンギン_子", "ジンベエザメ", "ベタ",
        "リュウグウノツカイ", "ジェリービーンテトラ", "オサガメ_親", "タイガークイーン", "オサガメ_子", "ヨスジフエダイ", "カモノハシ",
        "オグロクロユリハゼ", "アザラシベビー", "プリステラ", "ホホジロザメ", "クマササハナムロ", "マッコウクジラ", "カクレナイクマノミ",
        "セイウチ", "イトヒキテンジクダイ", "ミッシー",
    ];

    /// <summary>Ordinary creatures that never appear in the show.</summary>
    public static readonly int[] notAppear = [8, 48, 53, 64, 82, 87, 90, 95, 132, 176, 196];

    public bool isAnimationNow;
    /// <summary>
    /// Seconds since StartShow while phases are still due; negative means the clock is off.
    /// </summary>
    public float showSeqTime = -1f;
    /// <summary>
    /// The next phase to run, which is also the next index into showSeqStaTimes.
    /// </summary>
    public int showSeqIndex;
    /// <summary>
    /// True when the row drew a small fish, but also when it drew none, so rowShown has to be
    /// consulted along with it.
    /// </summary>
    public bool anime1_1_isS;
    public bool anime1_2_isS;
    public bool anime1_3_isS;
    public bool anime2_m;

    /// <summary>Whether each act 1 row has an owned fish to show (a row without one stays hidden).</summary>
    public readonly bool[] rowShown = new bool[3];

    /// <summary>Whether each act 2 small group has an owned small fish to show.</summary>
    public readonly bool[] groupShown = new bool[2];

    /// <summary>
    /// Picture number by ordinary creature id: id 1 gives 12, id 21 gives 34. Entry 0 only fills
    /// the place of the missing id 0, while the 0 at id 43 is a real picture number. The last entry
    /// is id 200, and Dress indexes without a check, so the table must grow with Pro.FISH_NUM.
    /// </summary>
    public static readonly int[] toAnimeNo =
    [
        0,
        12, 5, 18, 68, 14, 73, 2, 48, 43, 37, 79, 32, 22, 38, 8, 29, 21, 56, 55, 93,
        34, 87, 66, 64, 35, 39, 83, 61, 19, 15, 76, 10, 94, 17, 51, 65, 27, 97, 49, 80,
        71, 99, 0, 7, 3, 16, 20, 63, 90, 4, 45, 11, 50, 95, 59, 62, 1, 26, 88, 75,
        82, 42, 28, 72, 31, 9, 36, 98, 25, 78, 77, 23, 81, 60, 54, 52, 53, 13, 69, 40,
        44, 70, 58, 89, 6, 96, 100, 67, 86, 102, 84, 33, 24, 41, 103, 91, 30, 92, 85, 47,
        167, 188, 182, 170, 104, 153, 202, 158, 106, 112, 134, 109, 154, 151, 176, 120, 201, 179, 130, 135,
        194, 107, 195, 122, 139, 200, 189, 148, 178, 143, 110, 192, 162, 169, 141, 132, 108, 174, 187, 131,
        193, 105, 125, 157, 114, 155, 156, 123, 113, 136, 126, 116, 124, 138, 164, 128, 185, 147, 203, 137,
        172, 171, 165, 196, 118, 198, 129, 199, 150, 180, 173, 146, 144, 197, 111, 159, 121, 117, 168, 127,
        145, 149, 177, 184, 119, 186, 166, 115, 175, 142, 161, 163, 183, 140, 133, 181, 160, 195, 190, 152,
    ];

    /// <summary>
    /// Ids drawn as medium fish; an id not listed counts as small. Ids that are also in notAppear,
    /// such as 8 or 48, are dropped before this list is read.
    /// </summary>
    public static readonly int[] mList =
    [
        4, 7, 8, 18, 19, 20, 22, 25, 27, 31, 33, 35, 38, 39, 40, 42, 46, 48, 49, 53,
        54, 56, 59, 60, 61, 64, 67, 69, 70, 73, 74, 79, 82, 83, 84, 86, 87, 90, 91, 94,
        95, 96, 98, 99, 100, 107, 108, 109, 118, 120, 121, 123, 125, 126, 128, 133, 137, 138, 140, 151,
        154, 155, 156, 158, 160, 161, 167, 169, 175, 177, 178, 181, 182, 184, 185, 187, 189, 191, 192, 193,
        194, 197, 198, 199, 200,
    ];

    // Act 1's rows: their small parts and their medium parts.
    public static readonly string[][] RowSmallParts =
    [
        ["上_小魚泡", "上_小魚1匹目", "上_小魚2匹目", "上_小魚3匹目"],
        ["中_小魚泡_1", "中_小魚_1匹目_1", "中_小魚_1匹目_2", "中_小魚_1匹目_3"],
        ["下_小魚泡", "下_小魚_1匹目", "下_小魚_2匹目", "下_小魚_3匹目"],
    ];

    /// <summary>
    /// Must keep the row order of RowSmallParts, because HideRows reads both with the same index.
    /// </summary>
    public static readonly string[][] RowMediumParts =
    [
        ["上_中魚", "上_中魚泡"],
        ["中_中魚_1", "中_中魚泡_1"],
        ["下_中魚", "下_中魚泡"],
    ];

    // The tap parts each act hides, named once.
    private static readonly string[] Act1Taps = TapNames(1, 2, 3, 4, 6, 7, 8);
    private static readonly string[] Act2Taps = TapNames(1, 2, 3, 4, 5);

    // Every picture's two cell names, made once: "fish_s_07a" and "fish_s_07b" for picture 7.
    private static readonly string[] CellNames = MakeCellNames();

    /// <summary>
    /// Owned creature ids, refilled by each StartShow. Every id in _all is in exactly one of _small
    /// and _medium, which is why PickRow can tell the size by looking in _small.
    /// </summary>
    private readonly List<int> _all = new();
    private readonly List<int> _small = new();
    private readonly List<int> _medium = new();
    private readonly List<int> _candidates = new();
    private Action<MouseEvent>? _onTouchBubble;
    /// <summary>
    /// Kept as one delegate so that the bubble's endless chain of moves does not allocate a new one
    /// at each arrival.
    /// </summary>
    private Action? _createBabbleMove;
    private bool _started;

    protected override void OnWake()
    {
        // Has to be set before OnEnable hands it to the click manager.
        _onTouchBubble = OnTouchBubble;
        _createBabbleMove = CreateBabbleMove;
    }

    protected override void OnStart() => EnsureStarted();

    private void EnsureStarted()
    {
        // Reached from OnStart and from StartShow, whichever comes first; the flag keeps a second
        // bobbing sequence from being started.
        if (_started)
            return;
        _started = true;
        cellmap ??= ssRootAnime1_Sub1?.GetCellMap("fish_s");
        cellmap2 ??= ssRootAnime1_Sub1?.GetCellMap("fish_2");
        cellmap3 ??= ssRootAnime1_Sub1?.GetCellMap("fish_3");
        Log.Info("cellmap " + (cellmap?.Name ?? "null"));
        if (BubbleSub is not null)
        {
            var t = BubbleSub.Transform;
            // Up 20 units in one second and back in the next, repeated without end until OnDestroy
            // kills it.
            sequence2 = Tween.Sequence().SetTarget(this)
                .Append(t.TweenLocalMoveY(20f, 1f).SetEase(Ease.Linear))
                .Append(t.TweenLocalMoveY(0f, 1f).SetEase(Ease.Linear));
            sequence2.SetLoops(-1);
        }
    }

    protected override void OnEnable() => Singleton<MyClickManager>.Instance.addEventListener(MouseEventType.CLICK, BubbleTouchArea, _onTouchBubble);

    protected override void OnDisable()
    {
        // With the click manager already gone there is nothing to unregister from, so its instance
        // is not asked for.
        if (Singleton<MyClickManager>.HasInstance && BubbleTouchArea is not null)
            Singleton<MyClickManager>.Instance.removeEventListener(BubbleTouchArea);
    }

    protected override void OnDestroy()
    {
        sequence.Kill();
        sequence2.Kill();
    }

    /// <summary>The cell name of picture number <paramref name="p"/>, frame "a" or "b".</summary>
    public static string CellName(int p, char frame) =>
        p >= 0 && 2 * p + 1 < CellNames.Length && frame is 'a' or 'b' ? CellNames[2 * p + (frame - 'a')] : MakeCellName(p, frame);

    private static string MakeCellName(int p, char frame) => "fish_s_" + p.ToString("00", CultureInfo.InvariantCulture) + frame;

    private static string[] MakeCellNames()
    {
        // Reads toAnimeNo while the static fields are being initialised, which run in textual
        // order, so that table must stay declared above CellNames. The highest picture is 203,
        // giving 408 names.
        var max = toAnimeNo.Max();
        var names = new string[2 * (max + 1)];
        for (var p = 0; p <= max; p++)
        {
            // Frame "a" of picture p sits at 2p and "b" right after it, so picture 12 is at 24 and
            // 25; CellName relies on this layout.
            names[2 * p] = MakeCellName(p, 'a');
            names[2 * p + 1] = MakeCellName(p, 'b');
        }

        return names;
    }

    private static string[] TapNames(params int[] taps) => taps.Select(n => TapPart + n.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>The cell map a picture number lives in.</summary>
    public static string CellMapName(int p) => p <= 40 ? "fish_s" : p <= 100 ? "fish_2" : "fish_3";

    /// <summary>Prepares and starts the presentation.</summary>
    public void StartShow()
    {
        // A show may be asked for before OnStart has run.
        EnsureStarted();
        var random = RandomSource.Shared;
        var sm = MainEngine.PlayerState();
        _candidates.Clear();
        for (var id = 1; id <= Pro.BFISH_NUM; id++)
            if (id != WhaleId && sm is not null && sm.getBCharStock(id) > 0)
                _candidates.Add(id);
        // The chance is drawn only when the whale is owned. The result is kept as the active state
        // of the whale's object, which phase 0 reads to decide whether to play it.
        var whale = sm is not null && sm.getBCharStock(WhaleId) > 0 && random.Value > 0.8f;
        ssRootKujira?.SceneObject.SetActive(whale);
        if (_candidates.Count > 0)
        {
            // The upper bound has to be exclusive, as an index equal to Count would be out of
            // range. Each owned kind has the same chance, whatever its stock.
            mainIndex = _candidates[random.Range(0, _candidates.Count)];
        }
        else
        {
            // Zero makes Perform hide the performer's part and makes act 3 skip its performer
            // animation.
            mainIndex = 0;
            Log.Info("ShowAnimeController: no big creature but the whale is owned, nobody performs");
        }

        if (isAnimationNow)
            foreach (var p in ssRootAnimes)
                p?.Stop();
        foreach (var p in ssRootAnimes)
        {
            // Playing and stopping at once puts each act player back at its start, so no act comes
            // up in a pose left by an earlier show.
            p?.Play();
            p?.Stop();
        }

        foreach (var p in ssRootBGs)
            p?.Play();
        // All acts stay hidden until their phase shows them; only the backgrounds run from the
        // start.
        foreach (var p in ssRootAnimes)
            p?.SceneObject.SetActive(false);

        isAnimationNow = true;
        if (Bubble is not null)
            Bubble.Transform.LocalPosition = RandomBubblePlace();
        // Comes after the bubble is placed, because the length of the move is worked out from
        // where it stands.
        CreateBabbleMove();
        // Restarts the clock, which the last phase leaves at -1; the first act then follows 0.8
        // seconds later.
        showSeqTime = 0f;
        showSeqIndex = 0;

        _all.Clear();
        _small.Clear();
        _medium.Clear();
        for (var id = 1; id <= Pro.FISH_NUM; id++)
        {
            // Without a player state no id passes, so all three lists stay empty and the rows are
            // hidden.
            if (Array.IndexOf(notAppear, id) >= 0 || sm is null || sm.getCharStock(id) <= 0)
                continue;
            _all.Add(id);
            (Array.IndexOf(mList, id) >= 0 ? _medium : _small).Add(id);
        }

        // The picks need the finished lists. They only dress the players and note the results; the
        // parts are shown or hidden when the phases run.
        anime1_1_isS = PickRow(0, fishAssRootList_1_s_1, fishAssRootList_1_m_1);
        anime1_2_isS = PickRow(1, fishAssRootList_1_s_2, fishAssRootList_1_m_2);
        anime1_3_isS = PickRow(2, fishAssRootList_1_s_3, fishAssRootList_1_m_3);
        groupShown[0] = PickFrom(_small, fishAssRootList_2_s_1, "小 fish_s_");
        groupShown[1] = PickFrom(_small, fishAssRootList_2_s_2, "小 fish_s_");
        anime2_m = PickFrom(_medium, fishAssRootList_2_m_1, "中 fish_s_");
    }

    // A row of act 1 shows the size of a fish drawn from every owned kind; true when it is a small one.
    private bool PickRow(int row, List<SpriteAnimationPlayer> small, List<SpriteAnimationPlayer> medium)
    {
        rowShown[row] = _all.Count > 0;
        if (!rowShown[row])
            return true;
        // Drawing from all owned kinds makes the size follow their mix: with three small kinds and
        // one medium, a row is small three times in four. Rows draw independently and may show the
        // same creature.
        var id = _all[RandomSource.Shared.Range(0, _all.Count)];
        var isS = _small.Contains(id);
        Dress(isS ? small : medium, id, isS ? "小 fish_s_" : "中 fish_s_");
        return isS;
    }

    private bool PickFrom(List<int> ids, List<SpriteAnimationPlayer> players, string log)
    {
        // Leaves the players undressed. For the medium group the false ends up in anime2_m, and
        // phase 2 then hides its part.
        if (ids.Count == 0)
            return false;
        Dress(players, ids[RandomSource.Shared.Range(0, ids.Count)], log);
        return true;
    }

    // Every player of the list shows creature id's two swim frames in its parts "a" and "b".
    private void Dress(List<SpriteAnimationPlayer> players, int id, string log)
    {
        // Id 7 gives picture 2, so cells "fish_s_02a" and "fish_s_02b" from map "fish_s". Id 101
        // gives 167, so "fish_s_167a" and "fish_s_167b" from map "fish_3": the cell names keep the
        // same prefix in all maps.
        var p = toAnimeNo[id];
        Log.Info(CultureInfo.InvariantCulture, $"{log}{p:00}");
        var mapName = CellMapName(p);
        foreach (var player in players)
        {
            // A player without this map keeps the cells it had.
            if (player.GetCellMap(mapName) is not { } map)
                continue;
            player.GetPart("a")?.ChangeCell(map, CellName(p, 'a'));
            player.GetPart("b")?.ChangeCell(map, CellName(p, 'b'));
        }
    }

    /// <summary>Stops the presentation.</summary>
    public void StopShow()
    {
        if (isAnimationNow)
        {
            foreach (var p in ssRootBGs)
                if (p is { IsPlaying: true })
                    p.Stop();
            foreach (var p in ssRootAnimes)
            {
                if (p is { IsPlaying: true })
                    p.Stop();
                p?.SceneObject.SetActive(false);
            }

            // Needed because each finished move starts the next one; without this the bubble would
            // drift on after the show.
            Bubble?.Transform.KillTweens();
        }

        isAnimationNow = false;
    }

    /// <summary>Launches bubble wave <paramref name="type"/>.</summary>
    public void StartBubbleAnime(int type)
    {
        Log.Info(CultureInfo.InvariantCulture, $"StartBubbleAnime{type}");
        bubbleCtrl?.StartAnimation(type);
    }

    protected override void OnUpdate()
    {
        if (!isAnimationNow)
            return;
        if (showSeqTime >= 0f)
        {
            showSeqTime += Time.DeltaTime;
            // At most one phase runs per frame. After a long frame that passes two times, the
            // second phase runs on the next frame, so none is skipped. The index moves on before
            // RunPhase's body runs.
            if (showSeqIndex < showSeqStaTimes.Length && showSeqTime >= showSeqStaTimes[showSeqIndex])
                RunPhase(showSeqIndex++);
        }

        // Reached on the first frame if the bubble has not been played yet, and again whenever a
        // burst has played out.
        if (ssRootAnime1_Bubble is { IsPlaying: false } bubble)
        {
            // Started and paused at once: OnTouchBubble accepts a tap only while the player is
            // paused.
            bubble.Play();
            bubble.Pause();
            if (Item is not null)
            {
                // Undoes the rise and the fade that the tap's sequence gave the item.
                Item.Transform.LocalPosition = new Vector3(-3.5f, -0.94f, 0f);
                if (ColorOf(Item) is { } look)
                    look.Color = look.Color with { A = 1f };
            }

            if (Bubble is not null)
            {
                // The old move must end first, or it would pull the bubble away from its new
                // place.
                Bubble.Transform.KillTweens();
                Bubble.Transform.LocalPosition = RandomBubblePlace();
            }

            CreateBabbleMove();
        }
    }

    private void RunPhase(int phase)
    {
        switch (phase)
        {
            case 0:
            case 1:
                // Phase 1 repeats act 1 with the same pair, which is already showing; only the
                // facing and the bubble wave differ.
                if (phase == 0)
                {
                    Act(0, true);
                    Act(1, true);
                }

                // A negative x scale mirrors the second pass, so it runs the other way.
                Face(0, phase == 0 ? 1f : -1f);
                Face(1, phase == 0 ? 1f : -1f);
                Perform(0);
                ssRootAnimes[0]?.PlayOnce();
                ssRootAnimes[1]?.PlayOnce();
                HideTaps(ssRootAnimes[1], Act1Taps);
                HideRows();
                StartBubbleAnime(phase);
                if (phase == 0 && ssRootKujira is { } whale && whale.SceneObject.ActiveSelf)
                    whale.PlayOnce();
                break;
            case 2:
                Act(0, false);
                Act(1, false);
                Act(2, true);
                Act(3, true);
                Perform(2);
                ssRootAnimes[2]?.PlayOnce();
                ssRootAnimes[3]?.PlayOnce();
                HideTaps(ssRootAnimes[3], Act2Taps);
                if (!anime2_m)
                    ssRootAnimes[3]?.SetPartHidden(Act2MediumPart, true);
                StartBubbleAnime(2);
                break;
            case 3:
                Act(2, false);
                Act(3, false);
                Act(4, true);
                Act(5, true);
                // Act 3 plays the performer's animation on the player itself, not through the
                // instance part as Perform does, so the missing performer is checked here.
                if (mainIndex > 0)
                    ssRootAnimes[4]?.Play(animeNames[mainIndex - 1], 1);
                ssRootAnimes[5]?.PlayOnce();
                ssRootAnimes[5]?.SetPartHidden(Act3TapPart, true);
                // The last phase turns the clock off. Act 3's objects stay active until StopShow
                // or a new StartShow hides them.
                showSeqTime = -1f;
                StartBubbleAnime(3);
                break;
        }
    }

    private void Act(int i, bool on) => ssRootAnimes[i]?.SceneObject.SetActive(on);

    private void Face(int i, float x)
    {
        if (ssRootAnimes[i]?.Transform.Parent is not { } parent)
            return;
        // Only the sign and size of x are replaced. The value overwrites the parent's own x scale,
        // so a parent scaled to something other than 1 across would lose that size.
        var s = parent.LocalScale;
        parent.LocalScale = new Vector3(x, s.Y, s.Z);
    }

    // The performer's animation in the player's instance part; nobody performs without a performer.
    private void Perform(int i)
    {
        if (ssRootAnimes[i] is not { } player)
            return;
        if (mainIndex <= 0)
        {
            player.SetPartHidden(MainPart, true);
            return;
        }

        // An earlier show without a performer may have left the part hidden.
        player.SetPartHidden(MainPart, false);
        // The result is only logged; the act goes on if the change fails.
        var ok = player.ChangeInstanceAnimation(MainPart, animeNames[mainIndex - 1], 100);
        Log.Info(CultureInfo.InvariantCulture, $"AnimationChangeInstance{ok}");
    }

    private static void HideTaps(SpriteAnimationPlayer? player, string[] taps)
    {
        if (player is null)
            return;
        foreach (var part in taps)
            player.SetPartHidden(part, true);
    }

    // Each row shows its small parts or its medium parts; a row without any owned fish shows neither.
    private void HideRows()
    {
        if (ssRootAnime1_Sub1 is not { } rows)
            return;
        for (var r = 0; r < 3; r++)
        {
            var isS = r switch { 0 => anime1_1_isS, 1 => anime1_2_isS, _ => anime1_3_isS };
            // A part is hidden if its row has no fish or shows the other size. For a shown row
            // with a small fish the small parts appear and the medium ones are hidden.
            foreach (var part in RowSmallParts[r])
                rows.SetPartHidden(part, !rowShown[r] || !isS);
            foreach (var part in RowMediumParts[r])
                rows.SetPartHidden(part, !rowShown[r] || isS);
        }
    }

    /// <summary>Sends the large bubble to a new random place; it moves on again when it arrives.</summary>
    public void CreateBabbleMove()
    {
        if (Bubble is null)
            return;
        var t = Bubble.Transform;
        // Keeps a single move alive, since this is called from StartShow, from OnUpdate and from
        // the end of the previous move.
        t.KillTweens();
        var target = RandomBubblePlace();
        var d = Vector3.DistanceSquared(t.LocalPosition, target);
        Log.Info(CultureInfo.InvariantCulture, $"CreateBabbleMove(){d}");
        // The time grows with the square of the distance: 100 units take 10000 / 5000 = 2 seconds,
        // 300 units take 18. Longer trips are therefore slower, not just longer.
        t.TweenLocalMove(target, d / 5000f).OnComplete(_createBabbleMove!);
    }

    /// <summary>A tap on the large bubble bursts it while it waits; it gives no points.</summary>
    public void OnTouchBubble(MouseEvent e)
    {
        // After the first tap the player is no longer paused, so further taps do nothing until
        // OnUpdate has set the bubble up again.
        if (ssRootAnime1_Bubble is not { IsPaused: true } bubble)
            return;
        bubble.Unpause();
        sequence.Kill();
        if (Item is null)
            return;
        // The item rises to 50 and fades out over the same half second; one without a colour
        // target only rises.
        sequence = Tween.Sequence().SetTarget(this).Insert(0f, Item.Transform.TweenLocalMoveY(50f, 0.5f));
        if (ColorOf(Item) is { } look)
            sequence.Insert(0f, look.TweenFade(0f, 0.5f));
    }

    // The item is a picture in the world or on a canvas; either fades through its colour.
    private static IColorTarget? ColorOf(SceneObject obj) => obj.GetComponent<IColorTarget>();

    private static Vector3 RandomBubblePlace()
    {
        var random = RandomSource.Shared;
        return new Vector3(random.Range(-300, 300), random.Range(300, 500), 0f);
    }
}
