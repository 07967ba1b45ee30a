using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The big-tank tab of the management window: the total income bonus of every owned big creature over the
/// list of them, two a line.</summary>
/// <remarks>So far its header with the total; the list's lines and the dress-up and gacha buttons come with the big
/// tank's tab, and the list stays empty until then.</remarks>
public sealed class BigTankTab : Component
{
    public StatusManager? sm;

    /// <summary>The list of the owned big creatures, two a line; none until its lines exist.</summary>
    public MyInfiniteScroll? iScroll;

    /// <summary>The total bonus.</summary>
    public Label? PerText;

    /// <summary>The gacha button has fired since the last refresh.</summary>
    public bool gachaClicked;

    /// <summary>Lines of the list; -1 before the first refresh.</summary>
    public int lineNum = -1;

    private Action? _gachaClicked;

    /// <summary>Raised by the gacha button, once a refresh.</summary>
    public event Action GachaClicked
    {
        add => _gachaClicked += value;
        remove => _gachaClicked -= value;
    }

    /// <summary>The total bonus of the owned big creatures and their list; re-arms the gacha button.</summary>
    public void Reflesh()
    {
        sm ??= Singleton<MainEngine>.Instance.statusManager;
        if (sm is null)
            return;
        var pro = Singleton<Pro>.Instance;
        var count = 0;
        // In decimals, so that a whole total is not cut one short by rounding (1.1 x 1.2 is 1.32 exactly).
        var product = 1m;
        for (var type = 1; type <= Pro.BFISH_NUM; type++)
        {
            if (sm.getBCharStock(type) <= 0)
                continue;
            count++;
            product *= 1m + pro.bCharaDatas[type]!.bonusPer / 100m;
        }

        lineNum = (count + 1) / 2;
        if (PerText is not null)
        {
            PerText.Text = decimal.Truncate((product - 1m) * 100m).ToString(CultureInfo.InvariantCulture) + "%";
            PerText.FontSize = PerText.Text.Length switch
            {
                <= 6 => 27f,
                7 => 24f,
                8 => 21f,
                _ => 18f,
            };
        }

        iScroll?.ResetRange(lineNum);
        gachaClicked = false;
    }
}
