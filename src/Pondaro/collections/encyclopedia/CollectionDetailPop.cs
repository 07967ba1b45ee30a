using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The encyclopedia's detail page: one owned creature a page, with its picture, names, description, count
/// and size records, its share card and its one-time reward, paged through the owned entries.</summary>
/// <remarks>Its static signal is raised with -1 by the player state after every change of an owned count, and with
/// an entry number here after a reward was taken; the bars' menu badge listens.</remarks>
public sealed class CollectionDetailPop : PopupShape
{
    static CollectionDetailPop() => SingletonResets.Register(static () => GetNewFishReward = null);

    /// <summary>Raised with an entry number when its reward was taken, and with -1 whenever an owned count changes.</summary>
    public static event Action<int>? GetNewFishReward;

    /// <summary>Raises <see cref="GetNewFishReward"/> when it has listeners.</summary>
    public static void RaiseGetNewFishReward(int fishIndex) => GetNewFishReward?.Invoke(fishIndex);

    /// <summary>The save's reason when a reward was taken.</summary>
    public const string RewardSaveReason = "collection reward";

    public SceneObject? LeftButton;
    public SceneObject? RightButton;
    public SceneObject? ShareButton;

    /// <summary>The layouts of an ordinary creature (with its sizes) and of a big one.</summary>
    public SceneObject? NormalItem;

    public SceneObject? BigItem;
    public SceneObject? BG_Normal;
    public SceneObject? No_Normal;
    public SceneObject? BG_Big;
    public SceneObject? No_Big;
    public Label? NoText;
    public Label? NameText;
    public Image? FishImage;
    public Label? Normal_CountText;
    public Label? Big_CountText;
    public Label? EngNameText;
    public Label? DetailText;
    public Label? MaxSizeText;
    public Label? MinSizeText;
    public CollectionSharePop? sharePop;
    public SceneObject? GetNewFishButton;
    public AchievementGetPop? GetNewFishRewardPop;

    /// <summary>The page on show, from 1.</summary>
    public int curPage;

    public const float imageWMax = 285f;
    public const float imageHMax = 140f;

    /// <summary>Whether the page shows a big creature.</summary>
    public bool isBig;

    /// <summary>The creature index of the page (among the ordinary or the big creatures).</summary>
    public int type;

    /// <summary>The page's display name.</summary>
    public string nameStr = "";

    /// <summary>The grid's pictures and names, shared.</summary>
    public EntryPictures? looks;

    /// <summary>The frames and plates, given their pictures at the first show.</summary>
    public PopupPictures? art;

    private readonly OwnedEntries _owned;
    private int _entry;

    public CollectionDetailPop() =>
        _owned = new OwnedEntries(n => MainEngine.PlayerState() is { } sm && CollectionEntries.IsOwned(sm, Entries.getData(n)),
            () => Entries.GetCount());

    /// <summary>The owned entry numbers; null until first used.</summary>
    public List<int>? indexList => _owned.List;

    /// <summary>The number of pages; -1 until the list is made.</summary>
    public int pageMax => _owned.PageMax;

    /// <summary>The entry number of the page on show.</summary>
    public int Entry => _entry;

    private static CollectionDataMaster Entries => Singleton<Pro>.Instance.collectionData;

    protected override PopupCloseSound CloseSound => PopupCloseSound.Close("NGSE");

    protected override void OnShowWindow() => art?.Fill();

    protected override void AddButtons()
    {
        AddButton(LeftButton, OnLeftButton);
        AddButton(RightButton, OnRightButton);
        AddButton(ShareButton, OnShareButton);
        AddButton(GetNewFishButton, OnGetNewFishButton);
    }

    /// <summary>Opens on entry <paramref name="index"/>; an entry not owned is refused with a warning.</summary>
    public void SetIndex(int index)
    {
        var page = _owned.PageOf(index);
        if (page == 0)
        {
            Log.Warn("CollectionDetailPop: entry " + index.ToString(CultureInfo.InvariantCulture) + " is not owned");
            return;
        }

        SetPage(page);
    }

    /// <summary>Shows the <paramref name="page"/>-th owned entry.</summary>
    public void SetPage(int page)
    {
        if (_owned.List is null)
            _owned.Build();
        if (page < 1 || page > pageMax)
            return;
        curPage = page;
        _entry = _owned.EntryAt(page);
        var pro = Singleton<Pro>.Instance;
        var entry = Entries.getData(_entry);
        isBig = entry.isBig;
        type = entry.fishIndex;
        nameStr = looks?.Name(_entry) ?? CollectionEntries.DisplayName(pro, entry);
        if (FishImage is not null)
            CollectionEntries.Fit(FishImage, looks?.Picture(_entry) ?? CollectionEntries.Picture(pro, entry), imageWMax, imageHMax);
        SetText(NameText, nameStr);
        SetText(EngNameText, entry.engName);
        SetText(DetailText, entry.description);
        SetText(NoText, CollectionEntries.NumberText(_entry));
        var sm = MainEngine.PlayerState();
        var count = sm is null ? "0" : CollectionEntries.OwnedCount(sm, entry).ToString(CultureInfo.InvariantCulture);
        count += " " + World.Current.GetSystem<LocalizationTable>().Translate(Terms.Unit);
        BigItem?.SetActive(isBig);
        NormalItem?.SetActive(!isBig);
        BG_Big?.SetActive(isBig);
        No_Big?.SetActive(isBig);
        BG_Normal?.SetActive(!isBig);
        No_Normal?.SetActive(!isBig);
        if (isBig)
            SetText(Big_CountText, count);
        else
        {
            SetText(Normal_CountText, count);
            SetText(MaxSizeText, CollectionEntries.SizeText(sm?.GetFishMaxSize(type) ?? -1));
            SetText(MinSizeText, CollectionEntries.SizeText(sm?.GetFishMinSize(type) ?? -1));
        }

        LeftButton?.SetActive(page != 1);
        RightButton?.SetActive(page != pageMax);
        GetNewFishButton?.SetActive(CollectionEntries.IsRewardOpen(World.Current.Prefs, _entry));
    }

    public void OnLeftButton(MouseEvent e)
    {
        if (!isPopAnimationNow && curPage > 1)
            SetPage(curPage - 1);
    }

    public void OnRightButton(MouseEvent e)
    {
        if (!isPopAnimationNow && curPage < pageMax)
            SetPage(curPage + 1);
    }

    /// <summary>The page's share card.</summary>
    public void OnShareButton(MouseEvent e)
    {
        if (isPopAnimationNow || sharePop is null)
            return;
        if (isBig)
            sharePop.SetBFish(nameStr, type);
        else
            sharePop.SetFish(nameStr, type);
        sharePop.ShowWindow();
    }

    /// <summary>Takes the page's one-time reward: the heart coins, the key marked taken, both written at once, and the
    /// reward-got popup.</summary>
    public void OnGetNewFishButton(MouseEvent e)
    {
        var prefs = World.Current.Prefs;
        if (isPopAnimationNow || _entry == 0 || !CollectionEntries.IsRewardOpen(prefs, _entry)
            || MainEngine.PlayerState() is not { } sm)
            return;
        var reward = isBig ? CollectionEntries.BigReward : CollectionEntries.NormalReward;
        sm.smoney += reward;
        prefs.SetString(CollectionEntries.RewardKey(_entry), CollectionEntries.RewardTaken);
        // Both at once: the key alone on disk would mark a reward taken whose coins a crash then lost.
        sm._save(RewardSaveReason);
        prefs.Save();
        GetNewFishButton?.SetActive(false);
        RaiseGetNewFishReward(_entry);
        if (GetNewFishRewardPop is null)
            return;
        GetNewFishRewardPop.SetInfo((int)Pro.ACHIEVEMENT_REWARD_TYPE.SUB_MONEY, reward, -1);
        GetNewFishRewardPop.ShowWindow();
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }
}
