using System.Collections;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Brings the title's still tank to life: creatures, bubbles, rays, sparkles and swaying plants, each an
/// endless tween loop made once, a frame after the start so that the builder's objects are all there.</summary>
/// <remarks>Creatures the player has not found yet swim as dim silhouettes (read once, at set-up). The builder sets
/// every field but <see cref="sequences"/>.</remarks>
public sealed partial class TitleAnimationManager : Component
{
    /// <summary>The big creature that crosses the tank; its first child carries the sprite.</summary>
    public SceneObject? Fish1;

    /// <summary>The creature that stays still in front.</summary>
    public SceneObject? Fish3;

    /// <summary>The creature that wanders by itself.</summary>
    public SceneObject? Fish4;

    /// <summary>The group, index-aligned with <see cref="fishTypes"/>; empty entries are skipped.</summary>
    public SceneObject?[] Fishes = [];

    /// <summary>Draws a creature the player does not own as a silhouette.</summary>
    public Material BetaMat = Material.Flat;

    /// <summary>Every loop the set-up started, in the order of creation; null until then and after destruction.</summary>
    public List<Sequence>? sequences;

    /// <summary>The creature of each entry of <see cref="Fishes"/>: below 1000 a tank creature, above it 1000 plus a big
    /// creature (1002 is big creature 2).</summary>
    public readonly int[] fishTypes = [.. GroupKinds];

    private static readonly int[] GroupKinds = [67, 31, 90, 1, 11, 64, 41, 37, 61, 60, 46, 48, 2, 98, 15, 88, 1002];

    /// <summary>The big creature passing in front, the tank creature wandering, the still one in front.</summary>
    private const int PassingBig = 13;
    private const int Wanderer = 1;
    private const int StillKind = 25;

    /// <summary>Every creature picture the backdrop shows (owned or as a silhouette), for drawing them ahead.</summary>
    public static List<string> CreaturePictures()
    {
        var pro = Singleton<Pro>.Instance;
        var names = new List<string>(pro.GetBFishSpriteNames(PassingBig));
        names.AddRange(pro.GetFishSpriteNames(Wanderer));
        names.AddRange(pro.GetFishSpriteNames(StillKind));
        foreach (var kind in GroupKinds)
            names.AddRange(kind > 1000 ? pro.GetBFishSpriteNames(kind - 1000) : pro.GetFishSpriteNames(kind));
        return names;
    }

    /// <summary>The layers and order the set-up puts the creatures on.</summary>
    public const string FrontLayer = Fish.TankLayer1;

    public const string BackLayer = Fish.TankLayer2;
    public const int GroupOrder = 80;

    private StatusManager? _sm;

    protected override void OnStart() => StartRoutine(Init());

    /// <summary>Waits one frame, then builds every loop within that frame, so that all of them start in phase.</summary>
    private IEnumerator Init()
    {
        yield return null;
        // The first frame showed the cover alone: the creatures are painted on the workers while it hides them.
        SceneArt.PaintCreaturesAhead(TitleSceneBuilder.Name);
        sequences = new List<Sequence>();
        _sm = Singleton<MainEngine>.Instance.statusManager;
        if (_sm is not { isAwaken: true })
        {
            Log.Error("TitleAnimationManager: the player state is not ready; every creature is shown as not owned");
            _sm = null;
        }

        for (var n = 1; n <= BabbleCount; n++)
            SetBabbleAnime(n);
        SetAcce2Anime();
        SetAcce3Anime();
        SetAcce4Anime();
        SetLight1Anime();
        SetLight2Anime();
        SetLight3Anime();
        SetShadowAnime();
        for (var n = 1; n <= KiraCount; n++)
            SetKiraAnime(n);
        SetFish1Anime();
        SetFish2();
        SetFish3();
    }

    protected override void OnDestroy()
    {
        if (sequences is null)
            return;
        foreach (var s in sequences)
            s.Kill();
        sequences.Clear();
        sequences = null;
    }

    /// <summary>The crossing big creature: big creature 13 swims from the right edge to the left while it shrinks,
    /// then turns and swims back smaller and fainter, as if far behind, every 7.55 s.</summary>
    public void SetFish1Anime()
    {
        if (Fish1?.GetComponent<Fish>() is not { } fish)
            return;
        fish.SetBType(PassingBig);
        fish.SetFishState(FISH_STATE.OUTER_MOVE);
        var alpha = 1f;
        if (!OwnsBig(PassingBig))
        {
            fish.SetDark(BetaMat);
            alpha = 0.47f;
        }

        fish.SetLayer(FrontLayer);
        var sprite = Fish1.Transform.ChildCount > 0 ? Fish1.Transform.GetChild(0).SceneObject.GetComponent<SpriteRenderer>() : null;
        if (sprite is not null)
            sprite.Color = sprite.Color.WithAlpha(alpha);
        var t = Fish1.Transform;
        var start = new Vector3(454f, 77f, 0f);
        t.LocalPosition = start;
        var s = Tween.Sequence()
            .Append(t.TweenLocalMove(new Vector3(202f, 65f, 0f), 1.25f).SetEase(Ease.Linear))
            .Append(t.TweenLocalMove(new Vector3(-5f, 82f, 0f), 1.4f).SetEase(Ease.Linear))
            .Append(t.TweenLocalMove(new Vector3(-410f, 77f, 0f), 1.5f).SetEase(Ease.Linear))
            .Append(t.TweenLocalMove(new Vector3(415f, 77f, 0f), 3.4f).SetEase(Ease.Linear))
            .Insert(0f, t.TweenScaleX(0.75f, 4.15f).SetEase(Ease.Linear))
            .Insert(0f, t.TweenScaleY(0.75f, 4.15f).SetEase(Ease.Linear))
            .InsertCallback(4.15f, () =>
            {
                t.LocalScale = new Vector3(-0.75f, 0.75f, 1f);
                if (sprite is not null)
                    sprite.Color = sprite.Color.WithAlpha(alpha / 2f);
            })
            .AppendCallback(() =>
            {
                if (sprite is not null)
                    sprite.Color = sprite.Color.WithAlpha(alpha);
                t.LocalPosition = start;
            })
            .SetLoops(-1);
        sequences!.Add(s);
    }

    /// <summary>The wandering creature: tank creature 1, placed at random in its area and left to its own moves.</summary>
    public void SetFish2()
    {
        if (Fish4?.GetComponent<Fish>() is not { } fish)
            return;
        fish.SetType(Wanderer, true);
        fish.SetLayer(FrontLayer);
    }

    /// <summary>The still creature in front and the group with its motions.</summary>
    public void SetFish3()
    {
        if (Fish3?.GetComponent<Fish>() is { } still)
        {
            still.SetType(StillKind, true);
            still.SetFishState(FISH_STATE.OUTER_MOVE);
            if (!OwnsTank(StillKind))
                still.SetDark(BetaMat);
            still.SetLayer(BackLayer);
            var t = Fish3.Transform;
            t.LocalPosition = new Vector3(-261f, -112f, 0f);
            t.LocalScale = t.LocalScale with { X = -1f };
        }

        var count = Math.Min(Fishes.Length, fishTypes.Length);
        if (Fishes.Length > fishTypes.Length)
            Log.Warn($"TitleAnimationManager: {Fishes.Length} group entries for {fishTypes.Length} creatures; the rest stay as placed");
        var random = RandomSource.Shared;
        for (var i = 0; i < count; i++)
        {
            if (Fishes[i]?.GetComponent<Fish>() is not { } fish)
                continue;
            var type = fishTypes[i];
            // An entry of a big creature keeps the picture the scene gave it.
            if (type < 1000)
                fish.SetType(type, false);
            if (type > 1000 ? !OwnsBig(type - 1000) : !OwnsTank(type))
                fish.SetDark(BetaMat);
            fish.SetFishState(FISH_STATE.OUTER_MOVE);
            fish.SetLayer(FrontLayer);
            if (fish.GetComponent<SortingGroup>() is { } group)
                group.SortingOrder = GroupOrder;
            if (GroupMotion(i, fish.Transform, random) is { } motion)
                sequences!.Add(motion);
        }
    }

    /// <summary>The motion of group entry <paramref name="i"/>, chosen by its index; null for the entries that stay.</summary>
    private static Sequence? GroupMotion(int i, Transform t, RandomSource random)
    {
        var placed = t.LocalPosition;
        switch (i)
        {
            case 1:
            case 4:
            {
                t.LocalScale = t.LocalScale with { X = -1f };
                var d = random.Range(6f, 10f);
                var s = Tween.Sequence().Append(t.TweenLocalMoveX(placed.X + 30f, d).SetEase(Ease.OutQuad));
                if (i == 4)
                    s.AppendCallback(() => t.LocalScale = t.LocalScale with { X = 1f });
                s.Append(t.TweenLocalMoveX(placed.X, d).SetEase(Ease.OutQuad));
                if (i == 4)
                    s.AppendCallback(() => t.LocalScale = t.LocalScale with { X = -1f });
                return s.SetLoops(-1);
            }
            case >= 7 and <= 10:
            {
                var d = random.Range(2f, 3f);
                return Tween.Sequence()
                    .Append(t.TweenLocalMoveY(placed.Y + 10f, d).SetEase(Ease.OutQuad))
                    .Append(t.TweenLocalMoveY(placed.Y, d).SetEase(Ease.OutQuad))
                    .SetLoops(-1);
            }
            case >= 11 and <= 16:
            {
                var v = i == 11 ? 120f : random.Range(40f, 60f);
                return Tween.Sequence()
                    .Append(t.TweenLocalMoveX(-500f, (placed.X + 500f) / v).SetEase(Ease.Linear))
                    .AppendCallback(() => t.LocalPosition = t.LocalPosition with { X = 500f })
                    .Append(t.TweenLocalMoveX(placed.X, (500f - placed.X) / v).SetEase(Ease.Linear))
                    .SetLoops(-1);
            }
            default:
                return null;
        }
    }

    private bool OwnsTank(int kind) => _sm is not null && _sm.getCharStock(kind) != 0;

    private bool OwnsBig(int kind) => _sm is not null && _sm.getBCharStock(kind) != 0;
}
