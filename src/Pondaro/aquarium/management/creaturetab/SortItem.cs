using Pondaro.Engine;

namespace Pondaro;

/// <summary>The creature filter over the creature list: arrows that cycle through the ranks the player's progress
/// opens, the chosen rank's mark, and the button back to the class list; <see cref="Changed"/> with each choice.</summary>
/// <remarks>The list always runs in ascending kind order: the direction it keeps has no button that flips it.</remarks>
public sealed class SortItem : Component
{
    public SceneObject? LeftButton;
    public SceneObject? RightButton;
    public SceneObject? BackButton;

    /// <summary>The direction button; none is built, as no input flips the direction.</summary>
    public SceneObject? AlignmentButton;

    public Image? RankMark;

    /// <summary>The rank's letters over <see cref="RankMark"/>.</summary>
    public Label? RankLetters;

    public CharaTabObj? charaTabObj;

    /// <summary>The chosen rank, 0-based in <see cref="Pro.RANK_STRINGS"/> order; -1 would be every rank.</summary>
    public int rank;

    /// <summary>How many ranks can be chosen: every rank until the first reset, then as far as the player's
    /// fishing progress reaches.</summary>
    public int rankNum = Pro.RANK_STRINGS.Count;

    /// <summary>The list direction, 1 or -1.</summary>
    public int curDir = 1;

    public SpriteAtlas? rankMarkAtlas;

    private Action<int>? changed;
    private Action<int>? directionChanged;
    private readonly ClickButtons _buttons;

    public SortItem() => _buttons = new ClickButtons()
        .Add(() => LeftButton, OnLeftButton)
        .Add(() => RightButton, OnRightButton)
        .Add(() => BackButton, OnBackButton);

    /// <summary>The chosen rank, 0-based.</summary>
    public event Action<int> Changed
    {
        add => changed += value;
        remove => changed -= value;
    }

    public event Action<int> DirectionChanged
    {
        add => directionChanged += value;
        remove => directionChanged -= value;
    }

    protected override void OnEnable() => _buttons.Register();

    protected override void OnDisable() => _buttons.Remove();

    /// <summary>Chooses <paramref name="rankIn"/> (0-based) among the ranks the player's progress opens.</summary>
    public void SetRank(int rankIn)
    {
        rankNum = AvailRank();
        rank = rankIn;
        SetRankImage();
    }

    /// <summary>Back to the first rank and the ascending direction, as the window opens.</summary>
    public void ResetRank()
    {
        rankNum = AvailRank();
        SetRank(0);
        curDir = 1;
        AlignmentButton?.Transform.SetLocalScaleY(1f);
        directionChanged?.Invoke(1);
    }

    public void OnLeftButton(MouseEvent e)
    {
        rank = rank <= 0 ? rankNum - 1 : rank - 1;
        SetRankImage();
    }

    public void OnRightButton(MouseEvent e)
    {
        rank = rank + 1 >= rankNum ? 0 : rank + 1;
        SetRankImage();
    }

    public void OnBackButton(MouseEvent e) => charaTabObj?.ChangeDispList(false, -1);

    /// <summary>Shows the chosen rank's mark and announces the choice.</summary>
    private void SetRankImage()
    {
        rankMarkAtlas ??= SpriteSourcesManager.Instance?.RankMarkSa;
        var all = rank < 0 || rank >= Pro.RANK_STRINGS.Count;
        if (RankMark is not null && rankMarkAtlas?.GetSprite(ManageNames.FilterRankMark + (all ? ManageNames.FilterAll : Pro.RANK_STRINGS[rank])) is { } sprite)
        {
            RankMark.Sprite = sprite;
            RankMark.SetNativeSize();
        }

        if (RankLetters is not null)
            RankLetters.Text = all ? "全部" : Pro.RANK_STRINGS_B[rank];
        changed?.Invoke(rank);
    }

    private static int AvailRank() => Singleton<MainEngine>.Instance.statusManager?.GetAvailRank() ?? 1;
}
