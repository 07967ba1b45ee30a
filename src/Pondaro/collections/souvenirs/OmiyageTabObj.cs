using Pondaro.Engine;

namespace Pondaro;

/// <summary>The souvenir tab of the management window: the hundred souvenirs, three a line, opened at the last line
/// whose first souvenir is developed.</summary>
public sealed class OmiyageTabObj : Component
{
    /// <summary>Souvenirs to a line.</summary>
    public const int PerLine = 3;

    /// <summary>The list of souvenir lines (<see cref="OmiyageLineItem"/>).</summary>
    public Scroll2? iScroll;

    /// <summary>Lines of the list; -1 before the first refresh.</summary>
    public int lineNum = -1;

    /// <summary>On the first call sets the list's length; then, from the fifth line on, opens the list at the last
    /// line whose first souvenir is developed, or leaves it where it was.</summary>
    /// <remarks>Either way the cells are bound again: a souvenir unlocked while the tab was hidden (by the gacha, say)
    /// shows as it is now.</remarks>
    public void Refresh()
    {
        if (lineNum == -1)
        {
            lineNum = (Pro.BONUS_ITEM_NUM + PerLine - 1) / PerLine;
            iScroll?.ResetRange(lineNum, true);
        }

        if (lineNum >= 5 && MainEngine.PlayerState() is { } sm)
        {
            for (var line = lineNum; line >= 5; line--)
            {
                if (sm.GetBonusItemStat(PerLine * line - 2) <= 0)
                    continue;
                iScroll?.SetBottomIndex(line - 1);
                return;
            }
        }

        iScroll?.ReUpdateDatas(false);
    }

    /// <summary>The list reaches <paramref name="adjY"/> further up and down into a tall screen's extra height.</summary>
    public void SetAdjY(float adjY) => ManageBuild.Grow(iScroll, ref _baseHeight, adjY);

    private float? _baseHeight;
}
