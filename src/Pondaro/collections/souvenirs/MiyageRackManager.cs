using System.Collections;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Chooses what the racks at the entrance show: up to four developed souvenirs, the favourites first, in
/// shuffled places; and shows the entrance's ornaments once one is found.</summary>
/// <remarks>Chosen one frame after the scene starts, again on every souvenir change and after a development; the
/// ornaments are shown or hidden at the start only.</remarks>
public sealed class MiyageRackManager : Component
{
    /// <summary>The most souvenirs shown.</summary>
    public const int Shown = 4;

    public MiyageRack[] Racks = [];

    /// <summary>The entrance's ornament objects.</summary>
    public SceneObject[] Objes = [];

    /// <summary>False until the first choice has been made.</summary>
    public bool isInit;

    private readonly Action _set;
    private StatusManager? _following;

    public MiyageRackManager() => _set = SetMiyage;

    protected override void OnStart() => StartRoutine(FirstChoice());

    private IEnumerator FirstChoice()
    {
        // The player's state is read once the scene's first frame has run.
        yield return null;
        SetMiyage();
        Follow(true);
        var found = MainEngine.PlayerState()?.GetEntranceObjeAvail() ?? false;
        foreach (var obje in Objes)
            obje.SetActive(found);
        isInit = true;
    }

    protected override void OnEnable()
    {
        if (isInit)
            Follow(true);
    }

    protected override void OnDisable() => Follow(false);

    private void Follow(bool on)
    {
        if (on && _following is null && MainEngine.PlayerState() is { } state)
        {
            _following = state;
            state.BonusItemChanged += _set;
        }
        else if (!on && _following is not null)
        {
            _following.BonusItemChanged -= _set;
            _following = null;
        }
    }

    /// <summary>Chooses and shows the souvenirs.</summary>
    public void SetMiyage()
    {
        if (MainEngine.PlayerState() is not { } state)
            return;
        var rnd = RandomSource.Shared;
        var chosen = Choose(state, rnd.Range);
        foreach (var rack in Racks)
        {
            for (var place = 0; place < 2; place++)
            {
                if (chosen.Count == 0)
                {
                    rack.SetTypes(place, -1);
                    continue;
                }

                var at = rnd.Range(0, chosen.Count);
                rack.SetTypes(place, chosen[at]);
                chosen.RemoveAt(at);
            }
        }
    }

    /// <summary>The same, after a development.</summary>
    public void ResetMiyage() => SetMiyage();

    /// <summary>The souvenirs to show: the favourites in number order up to four, then, when fewer, developed ones
    /// drawn from the rest without repetition until four are chosen or none is left.</summary>
    /// <param name="range">A uniform draw from [min, max).</param>
    public static List<int> Choose(StatusManager state, Func<int, int, int> range)
    {
        var chosen = new List<int>(Shown);
        var reserve = new List<int>();
        for (var n = 1; n <= Pro.BONUS_ITEM_NUM; n++)
        {
            var stat = state.GetBonusItemStat(n);
            if (stat == 2)
            {
                chosen.Add(n);
                if (chosen.Count == Shown)
                    return chosen;
            }
            else if (stat == 1)
            {
                reserve.Add(n);
            }
        }

        while (chosen.Count < Shown && reserve.Count > 0)
        {
            var at = range(0, reserve.Count);
            chosen.Add(reserve[at]);
            reserve.RemoveAt(at);
        }

        return chosen;
    }
}
