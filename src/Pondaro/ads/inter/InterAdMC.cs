/*
 * Runs the fish-scooping page from play through result to sharing. _start calls StartAnimation,
 * which lays out the fish and gives their bodies tap listeners keyed by index in Fishes. A tap
 * reaches OnFishTouch, then StartResultAnimation picks the pictures and text at once while
 * BuildTimeline schedules how they appear. When that timeline completes, ResultEnded makes the
 * share button tappable, and OnShareButton passes the stored text and sprites to the share card.
 * Another round needs StartAnimation first, because it brings back the play page and the caught
 * fish that the timeline hid.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The in-house interstitial's game: five goldfish swim on ellipses; a tap on one scoops it, drops it into
/// the bowl and draws a fortune, shown as a stamp, a fortune picture and a lucky item that can be shared.</summary>
public sealed class InterAdMC : BaseInterAdMC
{
    public const int FISH_NUM = 5;

    /// <summary>Seconds from the scoop to the share button.</summary>
    public const float ResultSeconds = 4.2f;

    /// <summary>
    /// The array's length is the range of the lucky-item draw, and the drawn index also names the
    /// picture: index 3 shows "Item2_3". A new entry therefore needs a picture of the same number.
    /// </summary>
    public static readonly string[] itemTexts =
        ["つりざお", "水玉のハンカチ", "青いもの", "貝殻", "冷たいもの", "アクアマリン", "イルカグッズ", "魚の骨", "ボトルシップ", "ビーチボール", "シーグラス", "浮き輪"];

    public SceneObject? InterFishPrefab;
    public SceneObject? FishField;
    public CanvasGroup? PlayObj;
    public SceneObject? ResultObj;
    public Label? ResultText;
    public Label? ItemText;
    public Image? Stamp;
    public CanvasGroup? TextSet;
    public SceneObject? Hachi;
    public CanvasGroup? ShareButton;
    public CanvasGroup? Poi1;
    public CanvasGroup? Poi2;
    public Image? GetFish;
    public Image? GetFish2;
    public Image? ResultImg1;
    public Image? ResultImg2;
    public InterSharePop? interSharePop;
    public NativeAd? nativeAd;

    public readonly List<SceneObject> Fishes = new();
    public Sequence sequence;
    public SpriteAtlas? fishAtlas;
    public string shareText = "";
    /// <summary>
    /// True from an accepted scoop until ResultEnded; while it is set, further scoops and share
    /// taps are refused.
    /// </summary>
    public bool isAnimation;
    /// <summary>
    /// The four sprites go to the share card in this order: caught fish, fortune picture, lucky
    /// item, stamp. Each is null when its picture is missing.
    /// </summary>
    public Sprite? shareSp1;
    public Sprite? shareSp2;
    public Sprite? shareSp3;
    public Sprite? shareSp4;
    public bool isShareSet;

    /// <summary>The fish kinds, ellipse turns, fortune rows and lucky items are drawn from this; the game's
    /// random lookups' source unless set.</summary>
    public Random? random;

    /// <summary>
    /// The source is fixed at the first draw, so a seeded one must be assigned to random before
    /// StartAnimation to get a repeatable round.
    /// </summary>
    private Random Rng => random ??= Singleton<Pro>.Instance.Random;

    private Action<MouseEvent>? _onFishTouch;
    private Action<MouseEvent>? _onShare;
    private Action? _sharePopClosed;
    private Action? _resultEnded;

    protected override void _startUp()
    {
        base._startUp();
        if (interSharePop is not null)
            interSharePop.StartClose += _sharePopClosed ??= SharePopClosed;
    }

    protected override void OnDestroy()
    {
        if (interSharePop is not null && _sharePopClosed is not null)
            interSharePop.StartClose -= _sharePopClosed;
        sequence.Kill();
        base.OnDestroy();
    }

    public override void _start()
    {
        base._start();
        StartAnimation();
        nativeAd?.ShowNativeAd();
    }

    public override void _stop()
    {
        base._stop();
        StopAnimation();
    }

    /// <summary>The play page: the fish (made on the first start) re-drawn, placed round the field and tappable.</summary>
    public void StartAnimation()
    {
        Poi1?.SceneObject.SetActive(false);
        Poi2?.SceneObject.SetActive(false);
        GetFish?.SceneObject.SetActive(false);
        if (PlayObj is not null)
        {
            // The last result faded this group to 0 and switched its object off, so both are
            // undone here.
            PlayObj.Alpha = 1f;
            PlayObj.SceneObject.SetActive(true);
        }

        var clicks = Singleton<MyClickManager>.Instance;
        // ResultEnded adds this listener again once a new result is fully shown; until then the
        // transparent button must not react.
        if (ShareButton is not null)
            clicks.removeEventListener(ShareButton.SceneObject);
        // The clones are made once and reused in later rounds. Without a prefab or field the list
        // stays empty and the loops over it do nothing.
        if (Fishes.Count == 0 && InterFishPrefab is not null && FishField is not null)
            for (var i = 0; i < FISH_NUM; i++)
            {
                var fish = SceneObject.Clone(InterFishPrefab, FishField.Transform);
                fish.Name = "InterFish" + i;
                fish.Transform.Position = FishField.Transform.Position;
                // Odd-numbered fish are mirrored, which also mirrors their path, so fish 1 and 3
                // circle the opposite way to 0, 2 and 4.
                fish.Transform.LocalScale = new Vector3(i % 2 == 0 ? 1f : -1f, 1f, 1f);
                Fishes.Add(fish);
            }

        _onFishTouch ??= OnFishTouch;
        for (var i = 0; i < Fishes.Count; i++)
        {
            var obj = Fishes[i];
            // Needed on later rounds too: the timeline switches the caught fish off rather than
            // destroying it.
            obj.SetActive(true);
            if (obj.GetComponent<InterFish>() is not { } fish)
                continue;
            fish.SetBaseRotate(Rng.NextSingle() * 360f);
            fish.SetFishType(Rng.Next(1, InterNames.FishKinds + 1));
            // Spreads the starting points along the ellipse: 0, 45, 90, 135 and 180 degrees for
            // the five fish. It is set before StartAnimation, which places the fish from it.
            fish.nDegree = 45f * i;
            fish.StartAnimation();
            if (fish.Hontai is { } body)
            {
                clicks.addEventListener(body.SceneObject, _onFishTouch);
                // OnFishTouch reads this key back as the index into Fishes, so the list order must
                // not change while the fish are tappable.
                clicks.setKey(body.SceneObject, i);
            }
        }

        interSharePop?.SceneObject.SetActive(false);
        // Makes the first share of the next result fill the card again instead of showing the
        // previous one.
        isShareSet = false;
    }

    public void StopAnimation()
    {
        foreach (var obj in Fishes)
            obj.GetComponent<InterFish>()?.StopAnimation();
        RemoveFishMouseEvents();
    }

    public void RemoveFishMouseEvents()
    {
        var clicks = Singleton<MyClickManager>.Instance;
        foreach (var obj in Fishes)
            if (obj.GetComponent<InterFish>()?.Hontai is { } body)
                clicks.removeEventListener(body.SceneObject);
    }

    public void OnFishTouch(MouseEvent e)
    {
        var index = Singleton<MyClickManager>.Instance.getKey(e);
        // All fish stop listening before the result starts, so a second fish cannot be tapped
        // during the timeline. The others keep swimming while the play page fades.
        RemoveFishMouseEvents();
        StartResultAnimation(index);
    }

    /// <summary>The scoop, the fish's flight into the bowl and the fortune, drawn now and shown over 4.2 s.</summary>
    public void StartResultAnimation(int fishIndex)
    {
        sequence.Kill();
        if (isAnimation || fishIndex < 0 || fishIndex >= Fishes.Count)
            return;
        isAnimation = true;
        var hit = Fishes[fishIndex];
        var fish = hit.GetComponent<InterFish>();
        // Kinds start at 1, so a fish without its component still gives a valid picture name,
        // "InterFish1a".
        var t = fish?.type ?? 1;
        // Must come before the first Picture call, which looks names up in this atlas and yields
        // null without it.
        fishAtlas ??= SpriteSourcesManager.Instance?.InterFishSa;

        var caught = Picture(InterNames.Caught(t));
        Show(GetFish, caught);
        Show(GetFish2, caught);
        shareSp1 = caught;
        DrawFortune();

        var k = Rng.Next(itemTexts.Length);
        shareSp3 = Picture(InterNames.Lucky(k));
        Show(ResultImg2, shareSp3);

        // The body's position is used because the fish's own object stays at the field's centre
        // while the body travels round it.
        var at = fish?.Hontai?.Transform.Position ?? hit.Transform.Position;
        sequence = Tween.Sequence().SetTarget(this);
        BuildTimeline(sequence, hit, at);
        sequence.OnComplete(_resultEnded ??= ResultEnded);
    }

    /// <summary>A fortune row at random: its text for sharing, its stamp and its picture. An empty table or a
    /// missing picture leaves that part out.</summary>
    private void DrawFortune()
    {
        var rows = Singleton<Pro>.Instance.omikujiDatas;
        shareText = "";
        // Cleared first so that an empty table cannot leave the previous fortune on the share
        // card.
        shareSp2 = shareSp4 = null;
        if (rows.Count == 0)
        {
            Log.Warn("InterAdMC: the fortune table is empty; the result has no fortune");
            Show(Stamp, null);
            Show(ResultImg1, null);
            return;
        }

        var r = Rng.Next(rows.Count);
        var fortune = rows[r];
        shareText = fortune.content.Replace("\n", "", StringComparison.Ordinal);
        // The stamp follows the row's type while the picture follows the row's index, so rows may
        // share a stamp but each has its own picture name.
        shareSp4 = Picture(InterNames.Stamp(fortune.type));
        Show(Stamp, shareSp4);
        shareSp2 = Picture(InterNames.Fortune(r));
        Show(ResultImg1, shareSp2);
    }

    private Sprite? Picture(string name)
    {
        var sprite = fishAtlas?.GetSprite(name);
        if (sprite is null)
            Log.Warn("InterAdMC: no picture \"" + name + "\"; the result shows without it");
        return sprite;
    }

    /// <summary>
    /// An image without a sprite is disabled rather than drawn blank, and is enabled again when a
    /// later result has one.
    /// </summary>
    private static void Show(Image? image, Sprite? sprite)
    {
        if (image is null)
            return;
        image.Sprite = sprite;
        image.Enabled = sprite is not null;
        if (sprite is not null)
            image.SetNativeSize();
    }

    /// <summary>
    /// Sets each part's starting state now and inserts its tweens at absolute seconds: scoop 0 to
    /// 0.35, fish flight 0.3 to 1.55, play page fading out until 2.55, drop into the bowl until
    /// 2.9, bowl sliding 2.95 to 3.45, stamp 3.65 to 3.9, captions and share button 3.95 to 4.2.
    /// That last end is ResultSeconds, so the two must change together. A part that is null is
    /// skipped without shifting the others.
    /// </summary>
    private void BuildTimeline(Sequence s, SceneObject hit, Vector3 at)
    {
        if (Poi1 is { } poi1)
        {
            var p = poi1.Transform;
            poi1.SceneObject.SetActive(true);
            p.Position = at;
            // Read after the scoop is put on the fish, so x is the fish's place in local units;
            // the scoop starts 90 to its right and slides back to it.
            var x = p.LocalPosition.X;
            p.LocalPosition = p.LocalPosition with { X = x + 90f };
            p.LocalScale = new Vector3(0.82f, 0.83f, 1f);
            poi1.Alpha = 0f;
            s.Insert(0f, Linear(p.TweenLocalMoveX(x, 0.25f)));
            s.Insert(0f, Linear(poi1.TweenFade(1f, 0.25f)));
            s.Insert(0f, Linear(p.TweenScale(new Vector3(0.77f, 0.88f, 1f), 0.25f)));
            s.Insert(0.25f, Linear(poi1.TweenFade(0f, 0.05f)));
            s.Insert(0.25f, Linear(p.TweenScale(Vector3.One, 0.05f)));
        }

        if (Poi2 is { } poi2)
        {
            var p = poi2.Transform;
            poi2.SceneObject.SetActive(false);
            p.Position = at;
            p.LocalScale = new Vector3(0.77f, 0.88f, 1f);
            poi2.Alpha = 0f;
            // The lifting scoop takes over at 0.25 s, just as the dipping one starts its 0.05 s
            // fade.
            s.Insert(0.25f, Linear(poi2.TweenFade(1f, 0.1f)).OnStart(() => poi2.SceneObject.SetActive(true)));
            s.Insert(0.25f, Linear(p.TweenScale(new Vector3(1.09f, 1.09f, 1f), 0.1f)));
        }

        if (GetFish is { } flying)
        {
            var f = flying.Transform;
            flying.SceneObject.SetActive(false);
            f.Position = at;
            f.LocalScale = f.LocalScale with { Y = 1f };
            s.Insert(0.3f, Linear(f.TweenScaleY(0.82f, 1f)).OnStart(() =>
            {
                flying.SceneObject.SetActive(true);
                // The swimming fish vanishes in the same step as its flying copy appears, so two
                // are not seen at once.
                hit.SetActive(false);
            }));
            s.Insert(0.55f, Linear(f.TweenMove(new Vector3(at.X - 100f, 800f, 0f), 1f)));
        }

        if (PlayObj is { } play)
            s.Insert(1.55f, Linear(play.TweenFade(0f, 1f)).OnComplete(() => play.SceneObject.SetActive(false)));

        if (GetFish2 is { } inBowl)
        {
            var b = inBowl.Transform;
            inBowl.Color = inBowl.Color.WithAlpha(0f);
            // The fish falls from 40 to -36, then rises to -30, a small bounce as it settles in
            // the bowl.
            b.LocalPosition = b.LocalPosition with { Y = 40f };
            s.Insert(2.55f, Linear(inBowl.TweenFade(1f, 0.25f)));
            s.Insert(2.55f, Linear(b.TweenLocalMoveY(-36f, 0.25f)));
            s.Insert(2.8f, Linear(b.TweenLocalMoveY(-30f, 0.1f)));
        }

        if (Hachi is { } bowl)
        {
            // The previous result left the bowl at 138.2, so it returns to the middle before
            // sliding again.
            bowl.Transform.LocalPosition = bowl.Transform.LocalPosition with { X = 0f };
            s.Insert(2.95f, Linear(bowl.Transform.TweenLocalMoveX(138.2f, 0.5f)));
        }

        if (Stamp is { } stamp)
        {
            var group = stamp.GetComponent<CanvasGroup>();
            if (group is not null)
                group.Alpha = 0f;
            stamp.Transform.LocalScale = new Vector3(1.36f, 1.36f, 1f);
            if (group is not null)
                s.Insert(3.65f, Linear(group.TweenFade(1f, 0.25f)));
            s.Insert(3.65f, Linear(stamp.Transform.TweenScale(Vector3.One, 0.25f)));
        }

        foreach (var group in (ReadOnlySpan<CanvasGroup?>)[TextSet, ShareButton])
        {
            if (group is null)
                continue;
            group.Alpha = 0f;
            s.Insert(3.95f, Linear(group.TweenFade(1f, 0.25f)));
        }
    }

    private static Tween Linear(Tween tween) => tween.SetEase(Ease.Linear);

    /// <summary>
    /// Runs on the timeline's completion, so the share button, though visible from 3.95 s on,
    /// reacts once its fade has ended.
    /// </summary>
    private void ResultEnded()
    {
        if (ShareButton is not null)
            Singleton<MyClickManager>.Instance.addEventListener(ShareButton.SceneObject, _onShare ??= OnShareButton);
        isAnimation = false;
    }

    /// <summary>Opens the share card of this result, filled on its first share; the web ad stops behind it.</summary>
    public void OnShareButton(MouseEvent e)
    {
        if (isAnimation)
            return;
        // Later shares of the same result reopen the card as already filled.
        if (!isShareSet && interSharePop is not null)
        {
            interSharePop.SetResult(shareText, shareSp1, shareSp2, shareSp3, shareSp4);
            isShareSet = true;
        }

        ad?._stop();
        interSharePop?.ShowWindow();
    }

    /// <summary>The share card begins to close: the web ad comes back in its frame.</summary>
    public void SharePopClosed() => ad?._start(AdDummy);
}
