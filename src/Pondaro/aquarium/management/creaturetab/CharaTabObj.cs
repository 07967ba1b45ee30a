using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The creature tab of the management window, on two pages: the class list (one cell a rank the player's
/// progress opens) and the creature list of one rank, with the creature filter and the class header over it. A tap
/// on a class opens its creatures; the filter's back button returns; each switch cross-fades for half a second
/// with input blocked.</summary>
public sealed class CharaTabObj : Component
{
    /// <summary>Seconds of each half of a page switch.</summary>
    public const float FadeSeconds = 0.25f;

    public SortItem? sortItem;
    public CharaList? charaList;

    /// <summary>The class list page: its object carries an alpha group and the list.</summary>
    public SceneObject? RankList;

    /// <summary>Blocks input while a page switch runs.</summary>
    public SceneObject? TouchCover;

    public ClassManageItem? classManageItem;

    /// <summary>The creature filter's object.</summary>
    public SceneObject? SortItem;

    /// <summary>The list direction, 1 or -1; always 1 as no input flips it.</summary>
    public int dir = 1;

    public StatusManager? sm;
    public Sequence sequence;
    public bool isAnimationNow;
    public int dispRank;

    private readonly Action _switched;
    private RectTransform? _rankListRect;
    private RectTransform? _charaListRect;
    /// <summary>The built heights of the class list (x) and the creature list (y).</summary>
    private Vector2? _baseHeights;

    public CharaTabObj() => _switched = () =>
    {
        TouchCover?.SetActive(false);
        isAnimationNow = false;
    };

    protected override void OnDestroy() => sequence.Kill();

    /// <summary>Shows the class list from its top, its creature list reset behind it.</summary>
    public void Refresh()
    {
        Log.Info("Refresh" + dispRank.ToString(CultureInfo.InvariantCulture));
        sm ??= Singleton<MainEngine>.Instance.statusManager;
        if (RankList is not null)
        {
            RankList.SetActive(true);
            Group(RankList).Alpha = 1f;
            if (sm is not null)
                RankList.GetComponent<Scroll2>()?.ResetRange(sm.GetAvailRank(), true);
        }

        charaList?.Refresh();
        charaList?.SceneObject.SetActive(false);
        Hide(classManageItem?.SceneObject);
        Hide(SortItem);
    }

    /// <summary>To the creature list of <paramref name="rank"/> (1-based), or back to the class list; ignored while
    /// a switch runs.</summary>
    public void ChangeDispList(bool toCharaList, int rank)
    {
        if (isAnimationNow)
            return;
        isAnimationNow = true;
        TouchCover?.SetActive(true);
        sequence.Kill();
        var s = Tween.Sequence().SetTarget(this);
        var list = charaList?.SceneObject;
        var header = classManageItem?.SceneObject;
        if (toCharaList)
        {
            if (charaList is not null)
            {
                charaList.SceneObject.SetActive(true);
                charaList.dispRank = rank - 1;
                charaList.Refresh();
            }

            header?.SetActive(true);
            SortItem?.SetActive(true);
            sortItem?.SetRank(rank - 1);
            classManageItem?.SetRank(rank - 1);
            SetAlpha(list, 0f);
            SetAlpha(header, 0f);
            SetAlpha(SortItem, 0f);
            FadeThenHide(s, RankList);
            Append(s, list, 1f);
            Insert(s, FadeSeconds, header, 1f);
            Insert(s, FadeSeconds, SortItem, 1f);
        }
        else
        {
            if (RankList is not null)
            {
                RankList.SetActive(true);
                SetAlpha(RankList, 0f);
            }

            FadeThenHide(s, list);
            Append(s, RankList, 1f);
            InsertFadeThenHide(s, header);
            InsertFadeThenHide(s, SortItem);
        }

        sequence = s.OnComplete(_switched);
    }

    /// <summary>Both lists reach <paramref name="adjY"/> further up and down into a tall screen's extra height.</summary>
    /// <remarks>Heights are set from the built layout, so a second call (the screen changed again) does not add up.</remarks>
    public void SetAdjY(float adjY)
    {
        _rankListRect ??= RankList?.Transform as RectTransform;
        _charaListRect ??= charaList?.Transform as RectTransform;
        _baseHeights ??= new Vector2(_rankListRect?.SizeDelta.Y ?? 0f, _charaListRect?.SizeDelta.Y ?? 0f);
        Grow(_rankListRect, _baseHeights.Value.X, adjY);
        Grow(_charaListRect, _baseHeights.Value.Y, adjY);
    }

    /// <summary>A list's height from its built one, and its resting range with it.</summary>
    private static void Grow(RectTransform? rect, float baseHeight, float adjY)
    {
        if (rect is null)
            return;
        rect.SizeDelta = rect.SizeDelta with { Y = baseHeight + 2f * adjY };
        rect.SceneObject.GetComponent<Scroll2>()?.SetSize();
    }

    private static CanvasGroup Group(SceneObject obj) => obj.GetComponent<CanvasGroup>() ?? obj.AddComponent<CanvasGroup>();

    private static void SetAlpha(SceneObject? obj, float alpha)
    {
        if (obj is not null)
            Group(obj).Alpha = alpha;
    }

    private static void Hide(SceneObject? obj)
    {
        if (obj is null)
            return;
        obj.Transform.SetPositionX(0f);
        obj.SetActive(false);
    }

    private static Tween Fade(SceneObject obj, float to) => Group(obj).TweenFade(to, FadeSeconds).SetEase(Ease.Linear);

    private static void Append(Sequence s, SceneObject? obj, float to)
    {
        if (obj is not null)
            s.Append(Fade(obj, to));
    }

    private static void Insert(Sequence s, float at, SceneObject? obj, float to)
    {
        if (obj is not null)
            s.Insert(at, Fade(obj, to));
    }

    private static void FadeThenHide(Sequence s, SceneObject? obj)
    {
        if (obj is null)
            return;
        s.Append(Fade(obj, 0f).OnComplete(() => obj.SetActive(false)));
    }

    private static void InsertFadeThenHide(Sequence s, SceneObject? obj)
    {
        if (obj is not null)
            s.Insert(0f, Fade(obj, 0f).OnComplete(() => obj.SetActive(false)));
    }
}
