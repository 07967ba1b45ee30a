using Pondaro.Engine;

namespace Pondaro;

/// <summary>The tank filter of the tank tab: all tanks, or one tank-rank group (two creature ranks) chosen with the
/// arrows or the group's button; <see cref="Changed"/> with each choice.</summary>
/// <remarks>The arrows and the group button work from the group last shown on the mark, so choosing all tanks
/// keeps the mark where it was.</remarks>
public sealed class SortTankItem : Component
{
    public SceneObject? AllButton;
    public SceneObject? RankButton;
    public SceneObject? LeftButton;
    public SceneObject? RightButton;
    public Image? RankMark;

    /// <summary>The group's letters over <see cref="RankMark"/>.</summary>
    public Label? RankLetters;

    /// <summary>Covers that mark the button not in effect.</summary>
    public SceneObject? AllButton_Cover;

    public SceneObject? RankButton_Cover;

    /// <summary>The chosen group 0 to 9, or -1 for all.</summary>
    public int rank = -1;

    /// <summary>The group last shown on the mark; -1 before the first reset.</summary>
    public int lastSetRank = -1;

    public readonly int rankNum = Pro.TANK_RANK_STRINGS.Count;

    /// <summary>The list direction, 1 or -1, as the creature filter's; the reset puts it back to 1.</summary>
    public int curDir = 1;

    public SpriteAtlas? rankMarkAtlas;

    private Action<int>? changed;
    private readonly ClickButtons _buttons;

    public SortTankItem() => _buttons = new ClickButtons()
        .Add(() => AllButton, OnAllButton)
        .Add(() => RankButton, OnRankButton)
        .Add(() => LeftButton, OnLeftButton)
        .Add(() => RightButton, OnRightButton);

    /// <summary>The chosen group, or -1 for all.</summary>
    public event Action<int> Changed
    {
        add => changed += value;
        remove => changed -= value;
    }

    protected override void OnEnable() => _buttons.Register();

    protected override void OnDisable() => _buttons.Remove();

    /// <summary>All tanks, with group 0 on the mark, as the window opens.</summary>
    public void ResetRank()
    {
        rank = -1;
        SetRankImage(true);
        curDir = 1;
    }

    public void SetRank(int rankIn, bool isInit)
    {
        rank = rankIn;
        SetRankImage(isInit);
    }

    public void OnAllButton(MouseEvent e)
    {
        rank = -1;
        SetRankImage(false);
    }

    public void OnRankButton(MouseEvent e)
    {
        rank = lastSetRank;
        SetRankImage(false);
    }

    public void OnLeftButton(MouseEvent e)
    {
        rank = lastSetRank <= 0 ? rankNum - 1 : lastSetRank - 1;
        SetRankImage(false);
    }

    public void OnRightButton(MouseEvent e)
    {
        rank = lastSetRank + 1 >= rankNum ? 0 : lastSetRank + 1;
        SetRankImage(false);
    }

    /// <summary>The covers by the choice, the mark (all tanks keep the group shown, unless <paramref name="isInit"/>
    /// puts group 0 there), then the announcement.</summary>
    public void SetRankImage(bool isInit)
    {
        if (rank == -1)
        {
            AllButton_Cover?.SetActive(false);
            RankButton_Cover?.SetActive(true);
            if (isInit)
                ShowGroup(0);
        }
        else
        {
            AllButton_Cover?.SetActive(true);
            RankButton_Cover?.SetActive(false);
            ShowGroup(rank);
        }

        changed?.Invoke(rank);
    }

    private void ShowGroup(int group)
    {
        lastSetRank = group;
        rankMarkAtlas ??= SpriteSourcesManager.Instance?.RankMarkSa;
        if (RankMark is not null && rankMarkAtlas?.GetSprite(ManageNames.TankFilterRankMark + Pro.TANK_RANK_STRINGS[group]) is { } sprite)
        {
            RankMark.Sprite = sprite;
            RankMark.SetNativeSize();
        }

        if (RankLetters is not null)
            RankLetters.Text = ManageNames.GroupLetters(group);
    }
}
