using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The result of a fishing visit: a panel that grows in under its falling title, the number of creatures
/// caught and a row of them that flip between two frames and scroll in from the right. From it the player goes home,
/// fishes again in a fresh scene, opens the add-friend popup or shares the visit's picture; it is left only by a scene
/// change, and every way out passes an interstitial request first.</summary>
public sealed class ResultPop : PopupShape
{
    /// <summary>Where each creature stands in the row from the one before it, and where the row starts.</summary>
    public const float ItemSpacing = 200f;

    public const float RowStartX = 400f;

    /// <summary>The opening's end, when buttons other than the end button start to take taps.</summary>
    public const float OpeningSeconds = 1.35f;

    /// <summary>Seconds between the row's frame flips.</summary>
    public const float FlipSeconds = 0.5f;

    /// <summary>The row's creatures are drawn this much larger than their own size; their places stay 200 apart.</summary>
    public float PictureScale = 1f;

    public SceneObject? Nami;
    public SceneObject? Display;
    public SceneObject? Title;
    public SceneObject? DetailsButton;
    public SceneObject? GetItems;
    public SceneObject? EndButton;
    public SceneObject? RetryButton;
    public SceneObject? LineButton;
    public SceneObject? ShareButton;
    public Label? Title_HitCountText;

    public NativeAd? nativeAd;
    public FishingScene? fs;
    public LinePop? linePop;
    public StageController? stageController;
    public DetailPop? detailPop;

    /// <summary>The visit's catches in catch order, the fishing scene's own list; and a copy of their sizes.</summary>
    public List<int> hitList = new();

    public List<int> sizeList = new();

    /// <summary>One picture per catch, and its two frames.</summary>
    public List<Image>? fishes;

    public List<Sprite?[]>? fishSAs;

    public int curSAIdx;
    public float deltaTime;

    /// <summary>Where the opening's moving parts start from, as they were built.</summary>
    public float namiFromY, titleFromY, detailsFromY;

    /// <summary>An end or a retry has been asked: the scene is changing.</summary>
    public bool isLeaving;

    private readonly Action _toPlay;
    private readonly Action _toFishing;
    private readonly Action _uncovered;
    private readonly Action _opened;
    private Tween _rowMove;

    public ResultPop()
    {
        _toPlay = () =>
        {
            stageController?.ToPlay();
            Singleton<SoundManager>.Instance.stopFadeBGM(1f);
            Singleton<SoundManager>.Instance.PrepareChosenBGM();
        };
        _toFishing = () =>
        {
            stageController?.ToFishing();
            fs?.ADStop_ResultPop();
        };
        _uncovered = ShowAD;
        _opened = static () => { };
    }

    protected override PopupStyle Style => PopupStyle.OwnEntrance;

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override void AddButtons()
    {
        AddButton(EndButton, OnCloseButton);
        AddButton(RetryButton, OnRetryButton);
        AddButton(LineButton, OnLineButton);
        AddButton(ShareButton, OnShareButton);
        AddButton(DetailsButton, OnDetailsButton);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (linePop is not null)
            linePop.StartClose += _uncovered;
    }

    protected override void OnDestroy()
    {
        if (linePop is not null)
            linePop.StartClose -= _uncovered;
        _rowMove.Kill();
        RemoveRow();
    }

    /// <summary>Keeps a copy of the catches' sizes.</summary>
    public void SetSizeList(IReadOnlyList<int> sizes) => sizeList = new List<int>(sizes);

    /// <summary>Keeps the catches and builds the row: a picture each, 200 apart, showing its first frame.</summary>
    public void SetHitList(List<int> hits)
    {
        RemoveRow();
        hitList = hits;
        if (Title_HitCountText is not null)
        {
            var text = hits.Count.ToString(CultureInfo.InvariantCulture);
            Title_HitCountText.Text = text;
            Title_HitCountText.Transform.SetLocalScaleX(CountScale(text));
        }

        if (GetItems is null)
            return;
        fishes = new List<Image>(hits.Count);
        fishSAs = new List<Sprite?[]>(hits.Count);
        var pro = Singleton<Pro>.Instance;
        var atlas = SpriteSourcesManager.Instance?.FishSa;
        for (var i = 0; i < hits.Count; i++)
        {
            var names = pro.GetFishSpriteNames(hits[i]);
            var first = atlas?.GetSprite(names[0]);
            var second = names.Length > 1 ? atlas?.GetSprite(names[1]) : first;
            var image = UiBuild.Picture("Fish" + i.ToString(CultureInfo.InvariantCulture), GetItems.Transform, first, new Vector2(ItemSpacing * i, 0f));
            image.RaycastTarget = false;
            image.SetNativeSize();
            image.Transform.LocalScale = new Vector3(PictureScale, PictureScale, 1f);
            fishes.Add(image);
            fishSAs.Add([first, second]);
        }

        curSAIdx = 0;
        deltaTime = 0f;
    }

    /// <summary>The count's width: whole for one or two characters, 0.8 for more.</summary>
    public static float CountScale(string text) => text.Length >= 3 ? 0.8f : 1f;

    /// <summary>Where the row's holder ends for <paramref name="n"/> catches: up to three centred on it, more with the
    /// last creature at x 200.</summary>
    public static float RowEndX(int n) => n switch
    {
        <= 1 => 0f,
        2 => -100f,
        3 => -200f,
        _ => RowStartX - ItemSpacing * n,
    };

    /// <summary>Seconds of the row's linear move for <paramref name="n"/> catches: a display's width every four seconds.</summary>
    public static float RowSeconds(int n) => (640f - RowEndX(n)) / 1280f * 8f;

    /// <summary>Hands the catches to the catch list and opens it; its close runs the native-ad placeholder.</summary>
    public void SetInfoList()
    {
        if (detailPop is null)
            return;
        detailPop.SetHitList(hitList, sizeList);
        detailPop.ShowWindow(ShowNativeAd);
    }

    private void ShowNativeAd() => nativeAd?.ShowNativeAd();

    /// <summary>The result is uncovered again (panel grown; catch list, add-friend or share popup closed).</summary>
    public void ShowAD() => fs?.ADStart_ResultPop();

    protected override void OnShowWindow()
    {
        ShowNativeAd();
        isLeaving = false;
    }

    protected override void AddOwnTweens(Sequence s)
    {
        if (BG is not null)
        {
            var bg = Group(BG);
            bg.Alpha = 0f;
            s.Insert(0f, bg.TweenFade(1f, 0.5f));
        }

        if (Nami is not null)
        {
            Nami.Transform.SetLocalPositionY(namiFromY);
            s.Insert(0.25f, Nami.Transform.TweenLocalMoveY(-200f, 0.625f));
        }

        if (Display is not null)
        {
            var t = Display.Transform;
            t.LocalScale = new Vector3(0f, 0f, 1f);
            s.Insert(0.5f, t.TweenScaleX(1f, 0.5f));
            s.Insert(0.5f, t.TweenScaleY(1f, 0.5f));
            s.InsertCallback(1f, _uncovered);
        }

        if (Title is not null)
        {
            Title.Transform.SetLocalPositionY(titleFromY);
            s.Insert(0.5f, Title.Transform.TweenLocalMoveY(528.5f, 0.65f));
        }

        if (DetailsButton is not null)
        {
            var t = DetailsButton.Transform;
            t.SetLocalPositionY(detailsFromY);
            s.Insert(0.5f, t.TweenLocalMoveY(404f, 0.65f));
            s.Insert(1.15f, t.TweenLocalMoveY(412f, 0.1f));
            s.Insert(1.25f, t.TweenLocalMoveY(404f, 0.1f));
        }

        // Taps wait for the details button's bounce, not for the row, which may take many seconds more.
        s.InsertCallback(OpeningSeconds, _opened);
        if (GetItems is not null)
        {
            var n = hitList.Count;
            _rowMove.Kill();
            GetItems.Transform.SetLocalPositionX(RowStartX);
            _rowMove = GetItems.Transform.TweenLocalMoveX(RowEndX(n), RowSeconds(n)).SetEase(Ease.Linear).SetDelay(0.5f).SetTarget(this);
        }
    }

    protected override void OnUpdate()
    {
        if (fishes is null || fishSAs is null)
            return;
        deltaTime += Time.DeltaTime;
        if (deltaTime < FlipSeconds)
            return;
        deltaTime -= FlipSeconds;
        curSAIdx = 1 - curSAIdx;
        for (var i = 0; i < fishes.Count; i++)
        {
            fishes[i].Sprite = fishSAs[i][curSAIdx];
            fishes[i].SetNativeSize();
        }
    }

    protected override void OnCloseWindow() => fs?.ADStop_ResultPop();

    /// <summary>The end button, taken even during the opening: home after the interstitial request.</summary>
    public override void OnCloseButton(MouseEvent e)
    {
        if (isLeaving)
            return;
        isLeaving = true;
        VantrelAdManager.Instance.ShowInterstitial(_toPlay, "");
    }

    /// <summary>Fishes again in a fresh scene after the interstitial request.</summary>
    public void OnRetryButton(MouseEvent e)
    {
        if (isPopAnimationNow || isLeaving)
            return;
        isLeaving = true;
        VantrelAdManager.Instance.ShowInterstitial(_toFishing, "");
    }

    public void OnLineButton(MouseEvent e)
    {
        if (isPopAnimationNow || isLeaving)
            return;
        fs?.ADStop_ResultPop();
        linePop?.ShowWindow();
    }

    public void OnShareButton(MouseEvent e)
    {
        if (isPopAnimationNow || isLeaving)
            return;
        fs?.ShowResultSharePop();
    }

    /// <summary>The details button opens the catch list again, as the result's opening does.</summary>
    public void OnDetailsButton(MouseEvent e)
    {
        if (isPopAnimationNow || isLeaving)
            return;
        fs?.ADStop_ResultPop();
        SetInfoList();
    }

    /// <summary>Destroys the row's pictures and forgets their frames.</summary>
    private void RemoveRow()
    {
        if (fishes is not null)
            foreach (var image in fishes)
                SceneObject.Destroy(image.SceneObject);
        fishes = null;
        fishSAs = null;
    }
}
