using System.Collections;
using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The tank field: the owned tanks in rows, the next locked one as a goal (gaps before it stay locked too),
/// the visitors' viewing spots, culling far off screen, and the arrival of creatures caught while away.</summary>
/// <remarks>On "TankArea", inside the scrolling floor; its lists run by tank id - 1.</remarks>
public sealed partial class TankContainer : Component
{
    /// <summary>The first row's place; rows lie this far apart downward.</summary>
    public const float FirstRowY = -105f;

    public const float RowSpacing = 260f;

    /// <summary>Where the small tanks of a row stand, left and right; a middle tank stands alone at x 0.</summary>
    public const float SmallTankX = 135f;

    /// <summary>Tanks farther than this from the view's centre are switched off.</summary>
    public const float CullBand = 1000f;

    /// <summary>Seconds between two culling passes.</summary>
    public const float CullInterval = 0.1f;

    public stage1? st1;
    public StageController? stageController;
    public NewGetAnimation? newAnime;

    /// <summary>The floor content that scrolls; the tanks lie inside it.</summary>
    public SceneObject? MovableItems;

    public Scroll? scroll;
    public FloorObjectManager? foM;
    public SmoneyManager? smoneyMng;

    /// <summary>The tank template; its component is <see cref="TankManager"/>.</summary>
    public SceneObject? TankPrefab;

    /// <summary>By tank id - 1; null where the field builds no tank.</summary>
    public List<SceneObject?>? tanks;

    public int tankNum = 6;

    /// <summary>The place of every tank id, index tank id - 1.</summary>
    public List<Vector2>? tankPosList;

    /// <summary>The world positions of the viewing spots of all open tanks, in tank and spot order.</summary>
    public List<Vector3> posList = new();

    /// <summary>Ornaments standing before the tanks: visitors walk among them, so they share the visitors' depth order.</summary>
    public List<SceneObject> objeGOs = new();

    public float lowestY;
    public bool isInit;
    public int usedTankNum = -1;

    /// <summary>Seconds summed toward the next culling pass.</summary>
    public float deltaTime;

    public float LowestY => lowestY;

    public bool IsInit => isInit;

    protected override void OnStart() => StartRoutine(SetUp());

    /// <summary>The tank at list position <paramref name="index"/> (tank id - 1); none past the list, where no tank is
    /// built, or for a locked tank.</summary>
    public TankManager? GetTankManager(int index)
    {
        if (tanks is null || index < 0 || index >= tanks.Count || tanks[index] is not { } obj)
            return null;
        var tank = obj.GetComponent<TankManager>();
        return tank is { IsUnrel: false } ? tank : null;
    }

    /// <summary>How many open tanks the field built; counted once, as the field does not change during a visit.</summary>
    public int GetTankNum()
    {
        if (usedTankNum != -1)
            return usedTankNum;
        var n = 0;
        for (var i = 0; i < (tanks?.Count ?? 0); i++)
            if (GetTankManager(i) is not null)
                n++;
        return usedTankNum = n;
    }

    /// <summary>Shows or hides every built tank's overlay (open and locked).</summary>
    public void SetUIVisible(bool isVisible)
    {
        if (tanks is null)
            return;
        foreach (var obj in tanks)
            obj?.GetComponent<TankManager>()?.SetUIVisible(isVisible);
    }

    /// <summary>After a creature swap: every open tank's income text and creatures anew.</summary>
    public void RefreshFishPositions()
    {
        for (var i = 0; i < (tanks?.Count ?? 0); i++)
            GetTankManager(i)?.RefreshFishContainer();
    }

    /// <summary>Redraws an open tank's decorations after its theme was chosen.</summary>
    public void ResetTheme(int tankID) =>
        GetTankManager(tankID - 1)?.SetTheme(Singleton<StatusManager>.Instance.GetTankTheme(tankID));

    /// <summary>The place of every tank id: a middle tank fills a row alone at x 0, small tanks pair up at -135 and
    /// +135; rows lie 260 apart from y -105 down.</summary>
    public static List<Vector2> CreatTankPosList(IReadOnlyList<TankData?> tankData, int count)
    {
        var list = new List<Vector2>(count);
        var y = FirstRowY + RowSpacing;
        var lastWentLeft = false;
        for (var n = 1; n <= count; n++)
        {
            if (tankData[n]?.tankType == 1)
            {
                y -= RowSpacing;
                list.Add(new Vector2(0f, y));
            }
            else if (lastWentLeft)
            {
                list.Add(new Vector2(SmallTankX, y));
                lastWentLeft = false;
            }
            else
            {
                y -= RowSpacing;
                list.Add(new Vector2(-SmallTankX, y));
                lastWentLeft = true;
            }
        }

        return list;
    }

    /// <summary>How far the floor may scroll for a lowest row at <paramref name="lowestRowY"/>.</summary>
    public static float MovableHeight(float lowestRowY) => lowestRowY >= FirstRowY ? 100f : -5f - lowestRowY;

    /// <summary>Builds the tanks a frame after the container starts, once the player state is there.</summary>
    private IEnumerator SetUp()
    {
        tankNum = Pro.TANK_NUM;
        yield return null;
        Log.Info("InitStart" + Time.TimeSinceStart.ToString(CultureInfo.InvariantCulture));
        tanks = new List<SceneObject?>(tankNum);
        lowestY = 0f;
        var sm = Singleton<StatusManager>.Instance;
        var pro = Singleton<Pro>.Instance;
        TakeNewArrivals(sm);
        tankPosList = CreatTankPosList(pro.tankDataList, tankNum);

        var last = 1;
        for (var n = 1; n <= tankNum; n++)
            if (sm.GetTankLevel(n) >= 0)
                last = n;
        var showLocked = true;
        for (var n = 1; n <= tankNum; n++)
        {
            var level = sm.GetTankLevel(n);
            if (level >= 0)
            {
                var tank = BuildTank(n, false, sm, pro);
                posList.AddRange(tank.GetPosList());
                tank.SetCleanTime(level == 1 ? sm.GetTankCleanTime(n) : -1);
            }
            else if (showLocked)
            {
                BuildTank(n, true, sm, pro);
                // A locked gap among owned tanks stays visible; past the last owned one only the first shows.
                showLocked = n - 1 < last;
            }
            else
            {
                tanks.Add(null);
                showLocked = false;
            }
        }

        smoneyMng?.SetHouchiSmoney(posList);
        isInit = true;
        foM?.SetMaxHeight(MovableHeight(lowestY));
        Log.Info("InitEnd" + Time.TimeSinceStart.ToString(CultureInfo.InvariantCulture));
    }

    private TankManager BuildTank(int n, bool locked, StatusManager sm, Pro pro)
    {
        var obj = SceneObject.Clone(TankPrefab!, Transform);
        var place = tankPosList![n - 1];
        obj.Transform.LocalPosition = new Vector3(place.X, place.Y, obj.Transform.LocalPosition.Z);
        lowestY = MathF.Min(lowestY, place.Y);
        var tank = obj.GetComponent<TankManager>()!;
        tank.tankID = n;
        tank.st1 = st1;
        tank.Init(pro.tankDataList[n]?.tankType ?? 0, locked);
        tank.SetTheme(sm.GetTankTheme(n));
        if (sm.getTutorialFlg() == 0)
            tank.SetUIVisible(false);
        if (tank.ObjeSR is { } ornament && ornament.SceneObject.ActiveSelf && ornament.Transform.Parent is { } holder)
            objeGOs.Add(holder.SceneObject);
        tanks!.Add(obj);
        return tank;
    }

    protected override void OnUpdate()
    {
        if (!isInit)
            return;
        StepArrival();
        deltaTime += Time.DeltaTime;
        if (deltaTime < CullInterval)
            return;
        deltaTime = 0f;
        Cull();
    }

    /// <summary>Switches off the tanks outside the band around the view's centre and on again those inside it, so
    /// that only tanks near the screen run their creatures and hold input registrations.</summary>
    private void Cull()
    {
        if (tanks is null)
            return;
        for (var i = 0; i < tanks.Count; i++)
        {
            if (tanks[i] is not { } obj)
                continue;
            var y = obj.Transform.Position.Y;
            var inside = y is >= -CullBand and <= CullBand;
            if (obj.ActiveSelf != inside)
                obj.SetActive(inside);
        }
    }

    protected override void OnDestroy()
    {
        if (tanks is not null)
            foreach (var obj in tanks)
                SceneObject.Destroy(obj);
        tanks?.Clear();
        tanks = null;
        tankPosList?.Clear();
        tankPosList = null;
    }
}
