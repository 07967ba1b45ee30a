using Pondaro.Engine;

namespace Pondaro;

/// <summary>The souvenir tab of the management window: the hundred souvenirs, three a line, opened at the last line
/// whose first souvenir is developed.</summary>
/// <remarks>So far the tab's list length and opening line; the lines and their souvenirs come with the souvenirs,
/// and the list stays empty until then.</remarks>
public sealed class OmiyageTabObj : Component
{
    /// <summary>The list of souvenir lines; none until its lines exist.</summary>
    public Scroll2? iScroll;

    /// <summary>Lines of the list; -1 before the first refresh.</summary>
    public int lineNum = -1;

    /// <summary>On the first call sets the list's length; then, from the fifth line on, opens the list at the last
    /// line whose first souvenir is developed.</summary>
    public void Refresh()
    {
        if (lineNum == -1)
        {
            lineNum = (Pro.BONUS_ITEM_NUM + 2) / 3;
            iScroll?.ResetRange(lineNum, true);
        }

        if (lineNum < 5 || Singleton<MainEngine>.Instance.statusManager is not { } sm)
            return;
        for (var line = lineNum; line >= 5; line--)
        {
            if (sm.GetBonusItemStat(3 * line - 2) <= 0)
                continue;
            iScroll?.SetBottomIndex(line - 1);
            return;
        }
    }
}
