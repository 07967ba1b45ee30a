using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The big-tank tab of the management window: the total income bonus of every owned big creature over the
/// list of them, two a line.</summary>
/// <remarks>It is refreshed only when its tab is selected, so a big creature got meanwhile shows at the next
/// selection.</remarks>
public sealed class BigTankTab : Component
{
    public StatusManager? sm;

    /// <summary>The list of the owned big creatures, two a line.</summary>
    public MyInfiniteScroll? iScroll;

    /// <summary>The total bonus.</summary>
    public Label? PerText;

    public SceneObject? DressButton;

    /// <summary>The dress-up pop the dress button opens.</summary>
    public BTChangePop? changePop;

    public SceneObject? GachaButton;

    /// <summary>The gacha button has fired since the last refresh.</summary>
    public bool gachaClicked;

    /// <summary>Lines of the list; -1 before the first refresh.</summary>
    public int lineNum = -1;

    private Action? _gachaClicked;
    private readonly Action<MouseEvent> _onDress;
    private readonly Action<MouseEvent> _onGacha;

    public BigTankTab()
    {
        _onDress = OnDressButton;
        _onGacha = OnGachaButton;
    }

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
        var owned = OwnedTypes(sm);
        var count = owned.Count;
        // In decimals, so that a whole total is not cut one short by rounding (1.1 x 1.2 is 1.32 exactly).
        var product = 1m;
        foreach (var type in owned)
            product *= 1m + pro.bCharaDatas[type]!.bonusPer / 100m;

        lineNum = (count + 1) / 2;
        if (PerText is not null)
        {
            PerText.Text = decimal.Truncate((product - 1m) * 100m).ToString(CultureInfo.InvariantCulture) + "%";
            PerText.FontSize = FontSizeFor(PerText.Text.Length);
        }

        iScroll?.ResetRange(lineNum);
        gachaClicked = false;
    }

    /// <summary>The total's font size by its length in characters, the sign included: smaller as it grows longer.</summary>
    public static float FontSizeFor(int length) => length switch
    {
        <= 6 => 27f,
        7 => 24f,
        8 => 21f,
        _ => 18f,
    };

    public void OnDressButton(MouseEvent e) => changePop?.ShowWindow();

    /// <summary>Fires once a refresh, so that a double tap leads to the gacha once.</summary>
    public void OnGachaButton(MouseEvent e)
    {
        if (gachaClicked)
            return;
        Log.Info("ToGachaPop()");
        _gachaClicked?.Invoke();
        gachaClicked = true;
    }

    protected override void OnEnable()
    {
        var cm = Singleton<MyClickManager>.Instance;
        cm.addEventListener(DressButton, _onDress);
        cm.addEventListener(GachaButton, _onGacha);
    }

    protected override void OnDisable()
    {
        if (!Singleton<MyClickManager>.HasInstance)
            return;
        Singleton<MyClickManager>.Instance.removeEventListener(DressButton);
        Singleton<MyClickManager>.Instance.removeEventListener(GachaButton);
    }

    /// <summary>The owned big creature types, ascending.</summary>
    public static List<int> OwnedTypes(StatusManager sm)
    {
        var owned = new List<int>();
        for (var type = 1; type <= Pro.BFISH_NUM; type++)
            if (sm.getBCharStock(type) > 0)
                owned.Add(type);
        return owned;
    }
}
