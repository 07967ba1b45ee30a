using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Fills one tank with its swimmers: the player owns the kinds, this picks how many of each to show, and it
/// stages a newcomer's entrance while the rest keep still.</summary>
/// <remarks>On each tank's creature field; the big tank's container extends it.</remarks>
public class FishContainer : Component
{
    /// <summary>The kinds that are shown alone, whatever the stock.</summary>
    private static readonly int[] SingleShownKinds = [140, 193];

    public List<SceneObject>? fishes;

    public int parentTankID = -1;

    /// <summary>0 small tank, 1 middle tank.</summary>
    public int tankType;

    /// <summary>0 an ordinary tank, 1 the big tank.</summary>
    public int parentTankType;

    /// <summary>The area given to every creature, in the creature field's own units.</summary>
    public RectF movableArea;

    /// <summary>How many of a tank's single kind are shown: small bodies, and the two middle sizes.</summary>
    public int MAX_NUM_1 = 3;

    public int MAX_NUM_2 = 2;

    /// <summary>After <see cref="Refresh"/>, how many creatures were made.</summary>
    public int fishNum = 2;

    /// <summary>The creature template; its component is <see cref="Fish"/>.</summary>
    public SceneObject? FishPrefab;

    private readonly List<int> _kinds = new();

    protected override void OnWake()
    {
        fishes = new List<SceneObject>();
        movableArea = new RectF(-80f, 0f, 160f, 110f);
    }

    /// <summary>Fills the tank when it is built: one kind shows up to three of it, several kinds one each and a
    /// second of each small-bodied one while the tank has room.</summary>
    public void Init(int tankID, int tankTypeIn)
    {
        tankType = tankTypeIn;
        if (tankType == 1)
            movableArea = new RectF(-230f, 0f, 460f, 110f);
        parentTankID = tankID;
        foreach (var kind in KindsToShow(tankID, tankTypeIn))
        {
            var fish = Make(kind);
            fish.SetMaskInside(true);
        }
    }

    /// <summary>The kinds of the creatures <see cref="Init"/> makes for a tank, in making order.</summary>
    private List<int> KindsToShow(int tankID, int tankTypeIn)
    {
        var sm = Singleton<StatusManager>.Instance;
        var pro = Singleton<Pro>.Instance;
        var kinds = new List<int>();
        var stocks = new List<int>();
        for (var k = 1; k <= Pro.FISH_NUM; k++)
        {
            if (sm.GetFishSetTank(k) != tankID)
                continue;
            kinds.Add(k);
            stocks.Add(sm.getCharStock(k));
        }

        var shown = new List<int>();
        if (kinds.Count == 1)
        {
            var kind = kinds[0];
            var n = pro.GetFishSizeType(kind) switch
            {
                2 or 3 => MAX_NUM_2,
                4 => 1,
                _ => MAX_NUM_1,
            };
            if (Array.IndexOf(SingleShownKinds, kind) >= 0)
                n = 1;
            n = Math.Min(n, stocks[0]);
            for (var i = 0; i < n; i++)
                shown.Add(kind);
        }
        else if (kinds.Count > 1)
        {
            shown.AddRange(kinds);
            var capacity = tankTypeIn == 1 ? 6 : 3;
            // The second pass does not look at the room again: two small kinds in a small tank make four.
            if (capacity > kinds.Count)
                for (var i = 0; i < kinds.Count; i++)
                    if (stocks[i] - 1 > 0 && pro.GetFishSizeType(kinds[i]) == 1)
                        shown.Add(kinds[i]);
        }

        return shown;
    }

    /// <summary>Rebuilds the tank's creatures after a swap: as many as there are owned individuals, at most the
    /// tank's room.</summary>
    public virtual void Refresh()
    {
        DestroyFishes();
        var sm = Singleton<StatusManager>.Instance;
        _kinds.Clear();
        for (var k = 1; k <= Pro.FISH_NUM; k++)
        {
            if (sm.GetFishSetTank(k) != parentTankID)
                continue;
            var stock = sm.getCharStock(k);
            for (var i = 0; i < stock; i++)
                _kinds.Add(k);
        }

        if (_kinds.Count == 0)
            return;
        var cap = _kinds[0] is 1 or 3 or 4 ? 2 : tankType == 1 ? 6 : 3;
        fishNum = Math.Min(_kinds.Count, cap);
        // Without the mask call: these creatures keep the template's mask setting.
        for (var i = 0; i < fishNum; i++)
            Make(_kinds[i]);
    }

    /// <summary>Gives every creature a new area.</summary>
    public virtual void SetMovableArea(RectF area)
    {
        movableArea = area;
        if (fishes is null)
            return;
        foreach (var obj in fishes)
            obj.GetComponent<Fish>()?.setMovableArea(area);
    }

    /// <summary>Makes one creature; a number past the ordinary kinds makes it without a kind.</summary>
    public virtual void AddFFish(int fishType)
    {
        var obj = SceneObject.Clone(FishPrefab!, Transform);
        fishes!.Add(obj);
        var fish = obj.GetComponent<Fish>()!;
        if (fishType <= Pro.FISH_NUM)
            fish.SetType(fishType, true);
        fish.setMovableArea(movableArea);
        fish.SetParentTankType(parentTankType);
        fish.SetMaskInside(true);
    }

    public void SetParentTankType(int type)
    {
        parentTankType = type;
        if (fishes is null)
            return;
        foreach (var obj in fishes)
            obj.GetComponent<Fish>()?.SetParentTankType(type);
    }

    /// <summary>The first creature of the new kind makes its entry behind the others, which hold still.</summary>
    public void StartNewGetAnime(int fishType)
    {
        var entered = false;
        foreach (var obj in fishes!)
        {
            if (obj.GetComponent<Fish>() is not { } fish)
                continue;
            if (!entered && fish.fishType == fishType)
            {
                entered = true;
                fish.SetNewGetAnimation();
                fish.SetLayer(Fish.TankLayer2);
            }
            else
            {
                fish.SetFishState(FISH_STATE.STOP);
                fish.SetLayer(Fish.TankLayer1);
            }
        }
    }

    /// <summary>Sets every creature moving again; those held in front go back to a layer at random.</summary>
    public void CompleteNewGetAnime()
    {
        foreach (var obj in fishes!)
        {
            if (obj.GetComponent<Fish>() is not { } fish)
                continue;
            fish.SetFishState(FISH_STATE.MOVE);
            if (fish.SortingLayerName == Fish.TankLayer1)
                fish.SetLayer(Fish.PickLayer(Fish.TankLayer1, Fish.TankLayer2));
        }
    }

    /// <summary>Shows or hides the creature at a list position; nothing in the game calls it.</summary>
    public void SetFishActive(int index, bool isActive)
    {
        if (fishes is not null && index >= 0 && index < fishes.Count)
            fishes[index].SetActive(isActive);
    }

    /// <summary>Sets every creature moving (true) or stops them; nothing in the game calls it.</summary>
    public void SetFishActive(bool isActive)
    {
        foreach (var obj in fishes!)
            obj.GetComponent<Fish>()?.SetFishState(isActive ? FISH_STATE.MOVE : FISH_STATE.STOP);
    }

    protected override void OnDestroy()
    {
        DestroyFishes();
        fishes = null;
    }

    /// <summary>A creature of <paramref name="kind"/> at the container's place, given the container's area.</summary>
    private Fish Make(int kind)
    {
        var obj = SceneObject.Clone(FishPrefab!, Transform);
        obj.Transform.LocalPosition = Vector3.Zero;
        var fish = obj.GetComponent<Fish>()!;
        fish.SetType(kind, true);
        fish.setMovableArea(movableArea);
        fishes!.Add(obj);
        return fish;
    }

    private void DestroyFishes()
    {
        if (fishes is null)
            return;
        foreach (var obj in fishes)
            SceneObject.Destroy(obj);
        fishes.Clear();
    }
}
