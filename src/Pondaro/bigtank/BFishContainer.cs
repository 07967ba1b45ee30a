using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The big tank's cast: a big creature picked from those owned and three small groups of one owned kind each,
/// all changed on their own timers (the star every two minutes, the groups every half to whole minute) so the tank
/// never looks the same for long.</summary>
/// <remarks>A change is a swim-out and a swim-in; each creature's <see cref="Fish.ChangeEnded"/> moves it on, so no
/// timer waits on an animation.</remarks>
public class BFishContainer : FishContainer
{
    public const float TYPE_CHANGE_INTERVAL_BASE = 30f;
    public const float TYPE_CHANGE_INTERVAL_PLUS = 30f;
    public const float MAIN_TYPE_CHANGE_INTERVAL = 120f;

    /// <summary>The ordinary kinds a group shows alone after a kind change.</summary>
    public static readonly int[] mList =
    [
        4, 7, 8, 18, 19, 20, 22, 25, 27, 31, 33, 35, 38, 39, 40, 42, 46, 48, 49, 53, 54, 56, 59, 60, 61, 64, 67, 69, 70, 73,
        74, 79, 82, 83, 84, 86, 87, 90, 91, 94, 95, 96, 98, 99, 100,
    ];

    /// <summary>Entry n - 1 is the template of big creature n.</summary>
    public SceneObject?[] BFishTemplates = [];

    public StatusManager? sm;

    /// <summary>The owned big creatures' ids, ascending.</summary>
    public List<int>? mainList;

    public int mainType = -1;

    public List<SceneObject>? mainFishes;

    /// <summary>The owned ordinary kinds at the first refresh, ascending; kept for the scene's life.</summary>
    public List<int>? miniFishList;

    public int mini1Type = -1;
    public int mini2Type = -1;
    public int mini3Type = -1;

    public List<SceneObject>? mini1Fishes;
    public List<SceneObject>? mini2Fishes;
    public List<SceneObject>? mini3Fishes;

    /// <summary>Countdowns in seconds; not above 0 is stopped.</summary>
    public float mini1ChangeInter = -1f;
    public float mini2ChangeInter = -1f;
    public float mini3ChangeInter = -1f;
    public float mainChangeInter = -1f;

    private Action<int>? _mainEnded;
    private Action<int>? _memberEnded;

    protected override void OnWake()
    {
        base.OnWake();
        _mainEnded = SetMainFishChange;
        _memberEnded = SetChangeInterval;
    }

    /// <summary>Rebuilds the main creature (it places itself when it starts) and the three groups.</summary>
    public override void Refresh()
    {
        sm ??= PlayerState();
        if (mainFishes is null)
        {
            mainFishes = new List<SceneObject>();
            mini1Fishes = new List<SceneObject>();
            mini2Fishes = new List<SceneObject>();
            mini3Fishes = new List<SceneObject>();
        }

        if (sm is null)
        {
            Log.Warn("BFishContainer: no player state; the big tank stays empty");
            return;
        }

        if (miniFishList is null)
        {
            miniFishList = new List<int>();
            for (var id = 1; id <= Pro.FISH_NUM; id++)
                if (sm.getCharStock(id) > 0)
                    miniFishList.Add(id);
        }

        RebuildMainList();
        if (mainList!.Count > 0)
        {
            mainType = mainList[RandomSource.Shared.Range(0, mainList.Count)];
            RleaseFish(mainFishes);
            if (AddBFFish(mainType) is { } obj)
                mainFishes.Add(obj);
            mainChangeInter = mainList.Count > 1 ? MAIN_TYPE_CHANGE_INTERVAL : -1f;
        }
        else
        {
            mainChangeInter = -1f;
        }

        if (miniFishList.Count < 2)
        {
            LogRebuilt();
            return;
        }

        var random = RandomSource.Shared;
        for (var g = 1; g <= 3; g++)
        {
            SetGroupType(g, miniFishList[random.Range(0, miniFishList.Count)]);
            SetGroupInter(g, NextInterval());
        }

        var pro = Singleton<Pro>.Instance;
        for (var g = 1; g <= 3; g++)
        {
            var list = Group(g);
            RleaseFish(list);
            var kind = GroupType(g);
            var n = sm.getCharStock(kind);
            var shown = pro.GetFishSizeType(kind) == 4 ? 1 : Math.Min(n, 3);
            for (var i = 0; i < 3; i++)
            {
                var obj = AddFFish(kind, g);
                obj.GetComponent<Fish>()!.ChangeEnded += _memberEnded;
                if (i >= shown)
                    obj.SetActive(false);
                list.Add(obj);
            }
        }

        LogRebuilt();
    }

    private void LogRebuilt() =>
        Log.Info("BFishContainer: creatures rebuilt: main " + mainType.ToString(CultureInfo.InvariantCulture) + ", groups "
                 + mini1Type.ToString(CultureInfo.InvariantCulture) + " " + mini2Type.ToString(CultureInfo.InvariantCulture) + " "
                 + mini3Type.ToString(CultureInfo.InvariantCulture));

    /// <summary>Adds big creature <paramref name="fishType"/> on the wide area; null (logged) for an id without a template.</summary>
    public SceneObject? AddBFFish(int fishType)
    {
        if (fishType < 1 || fishType > BFishTemplates.Length || BFishTemplates[fishType - 1] is not { } template)
        {
            Log.Warn("BFishContainer: no template for big creature " + fishType.ToString(CultureInfo.InvariantCulture));
            return null;
        }

        var obj = SceneObject.Clone(template, Transform);
        obj.Transform.Position = Transform.Position;
        fishes!.Add(obj);
        var fish = obj.GetComponent<Fish>()!;
        fish.setMovableArea(WideArea(movableArea));
        fish.SetParentTankType(parentTankType);
        fish.ChangeEnded += _mainEnded;
        return obj;
    }

    /// <summary>Adds one ordinary creature of kind <paramref name="fishType"/> to group <paramref name="miniIndex"/>,
    /// drawn without the tank's mask.</summary>
    public SceneObject AddFFish(int fishType, int miniIndex)
    {
        AddFFish(fishType);
        var obj = fishes![^1];
        var fish = obj.GetComponent<Fish>()!;
        fish.miniIndex = miniIndex;
        fish.SetMaskInside(false);
        fish.setMovableArea(movableArea);
        return obj;
    }

    /// <summary>Stores the area: the main creature takes it widened to x -500 to 500, the others as it is.</summary>
    public override void SetMovableArea(RectF area)
    {
        movableArea = area;
        if (fishes is null)
            return;
        foreach (var obj in fishes)
        {
            var isMain = mainFishes is not null && mainFishes.Contains(obj);
            obj.GetComponent<Fish>()?.setMovableArea(isMain ? WideArea(area) : area);
        }
    }

    protected override void OnUpdate()
    {
        var dt = Time.DeltaTime;
        for (var g = 1; g <= 3; g++)
        {
            var inter = GroupInter(g);
            if (inter <= 0f)
                continue;
            inter -= dt;
            if (inter <= 0f)
            {
                var kind = GroupType(g);
                foreach (var obj in Group(g))
                    obj.GetComponent<Fish>()?.SetChangeTypeAnime(kind);
                inter = -1f;
            }

            SetGroupInter(g, inter);
        }

        if (mainChangeInter > 0f)
        {
            mainChangeInter -= dt;
            if (mainChangeInter <= 0f)
            {
                foreach (var obj in mainFishes!)
                    obj.GetComponent<Fish>()?.SetChangeProv();
                mainChangeInter = -1f;
            }
        }
    }

    /// <summary>A group member has hidden itself after its exit: when none of its group still shows, a new kind comes.</summary>
    public void SetChangeInterval(int miniIndex)
    {
        foreach (var obj in Group(GroupOf(miniIndex)))
            if (obj.ActiveSelf)
                return;
        SetTypeChange(miniIndex);
    }

    /// <summary>Brings a new kind into group <paramref name="miniIndex"/>: one of a kind in <see cref="mList"/>, else
    /// as many as are owned, at most three, each swimming in from its side.</summary>
    public void SetTypeChange(int miniIndex)
    {
        if (miniFishList is not { Count: > 0 } || sm is null)
            return;
        var kind = miniFishList[RandomSource.Shared.Range(0, miniFishList.Count)];
        var shown = Array.IndexOf(mList, kind) >= 0 ? 1 : Math.Min(sm.getCharStock(kind), 3);
        var g = GroupOf(miniIndex);
        SetGroupType(g, kind);
        var list = Group(g);
        for (var i = 0; i < shown && i < list.Count; i++)
        {
            list[i].SetActive(true);
            var fish = list[i].GetComponent<Fish>()!;
            fish.SetType(kind, true);
            fish.SetChangeTypeAnime2();
            if (g == 1)
                Log.Info("SetTypeChange" + i.ToString(CultureInfo.InvariantCulture));
        }

        SetGroupInter(g, NextInterval());
    }

    /// <summary>Makes big creature <paramref name="idx"/> the main creature at once and lets it make its entry; a
    /// second owned creature arms the swap.</summary>
    public void SetMainFish(int idx)
    {
        mainFishes ??= new List<SceneObject>();
        mainType = idx;
        RleaseFish(mainFishes);
        if (AddBFFish(idx) is { } obj)
            mainFishes.Add(obj);
        RebuildMainList();
        if (mainList!.Count > 1)
            mainChangeInter = MAIN_TYPE_CHANGE_INTERVAL;
        foreach (var fish in mainFishes)
            fish.GetComponent<Fish>()?.SetNewPos();
    }

    /// <summary>The main creature has left: another owned one, never the same, comes in.</summary>
    /// <param name="index">Not used.</param>
    public void SetMainFishChange(int index)
    {
        var candidates = new List<int>(mainList ?? []);
        candidates.Remove(mainType);
        if (candidates.Count == 0)
        {
            // The swap is only armed with two owned; should the list have shrunk since, the same one comes back.
            Log.Warn("BFishContainer: no other big creature to swap in; " + mainType.ToString(CultureInfo.InvariantCulture) + " comes back");
            SetMainFish(mainType);
            return;
        }

        SetMainFish(candidates[RandomSource.Shared.Range(0, candidates.Count)]);
    }

    /// <summary>Destroys every creature of <paramref name="list"/> and removes it from <see cref="FishContainer.fishes"/> and the list.</summary>
    public void RleaseFish(List<SceneObject>? list)
    {
        if (list is null)
            return;
        while (list.Count > 0)
        {
            var obj = list[0];
            SceneObject.Destroy(obj);
            fishes?.Remove(obj);
            list.RemoveAt(0);
        }
    }

    /// <summary>After a theme is applied: a creature of kind 1003 is hidden; every other keeps whether it shows.</summary>
    /// <remarks>Showing them all would bring back group members hidden by their count and leavers waiting outside.</remarks>
    public void SetThemeType(int themeNo)
    {
        if (fishes is null)
            return;
        foreach (var obj in fishes)
            if (obj.GetComponent<Fish>()?.GetFishType() == 1003)
                obj.SetActive(false);
    }

    /// <summary>A tap on the tank reaches the container and changes nothing.</summary>
    public void SetTargetPos(float x, float y, float z)
    {
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mainFishes = null;
        mini1Fishes = mini2Fishes = mini3Fishes = null;
        mainList = null;
        miniFishList = null;
    }

    private void RebuildMainList()
    {
        mainList ??= new List<int>();
        mainList.Clear();
        for (var id = 1; id <= Pro.BFISH_NUM; id++)
            if (sm!.getBCharStock(id) > 0)
                mainList.Add(id);
    }

    private static RectF WideArea(RectF area) => new(-500f, area.Y, 1000f, area.Height);

    private static float NextInterval() => TYPE_CHANGE_INTERVAL_BASE + RandomSource.Shared.Value * TYPE_CHANGE_INTERVAL_PLUS;

    /// <summary>Groups 1 and 2 by their number, any other number group 3.</summary>
    private static int GroupOf(int miniIndex) => miniIndex is 1 or 2 ? miniIndex : 3;

    private List<SceneObject> Group(int g) => (g switch { 1 => mini1Fishes, 2 => mini2Fishes, _ => mini3Fishes }) ?? [];

    private int GroupType(int g) => g switch { 1 => mini1Type, 2 => mini2Type, _ => mini3Type };

    private void SetGroupType(int g, int kind)
    {
        switch (g)
        {
            case 1: mini1Type = kind; break;
            case 2: mini2Type = kind; break;
            default: mini3Type = kind; break;
        }
    }

    private float GroupInter(int g) => g switch { 1 => mini1ChangeInter, 2 => mini2ChangeInter, _ => mini3ChangeInter };

    private void SetGroupInter(int g, float value)
    {
        switch (g)
        {
            case 1: mini1ChangeInter = value; break;
            case 2: mini2ChangeInter = value; break;
            default: mini3ChangeInter = value; break;
        }
    }

    /// <summary>The player state: the root manager's, else the one made on its own (tests, tools).</summary>
    private static StatusManager? PlayerState() => MainEngine.PlayerState();
}
