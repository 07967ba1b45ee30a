using System.Collections;
using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The floor's visitor crowd on the visitor area: it makes three visitors per open tank, gives each the next
/// route when it has finished standing, counts the first visitors of the tutorial and draws every floor figure
/// (visitors and the tank field's ornaments) in depth order, the lower in front.</summary>
/// <remarks>The visitor area's coordinates and the tank field's coincide. The big tank's crowd derives from this and
/// replaces <see cref="Init"/>, <see cref="CreateNextRoute"/> and <see cref="CleanUp"/>.</remarks>
public class HitoContainer : Component
{
    /// <summary>Visitors per open tank.</summary>
    public const int HitosPerTank = 3;

    /// <summary>The object holding the <see cref="TankContainer"/>.</summary>
    public SceneObject? tankArea;

    public SmoneyManager? smoneyMng;

    /// <summary>The visitor template; its component is <see cref="HitoManager"/>.</summary>
    public SceneObject? HitoPrefab;

    /// <summary>The visitors in creation order followed by the tank field's ornaments; in depth order (highest first)
    /// once the first frame has sorted them.</summary>
    public List<SceneObject>? hitos;

    public int hitoNum = 3;

    /// <summary>-1 outside the tutorial; counts the visitors that finished standing since the tutorial began.</summary>
    public int tutorialCnt = -1;

    public bool isFirstStart;

    /// <summary>The visitors exist.</summary>
    public bool isInit;

    /// <summary>Where the tutorial's first three visitors start (x, depth below the lowest row) and how long they wait.</summary>
    private static readonly (float X, float Below, float Wait)[] TutorialStarts = [(-5f, 600f, 0.1f), (0f, 800f, 4.1f), (5f, 800f, 8.1f)];

    /// <summary>The y of every middle tank: a row that a walk must go round by a side corridor.</summary>
    public List<float>? sideOnlyYs = new();

    private Action<int>? _tutWatched;

    // What the depth sort moves along with each object of hitos: its sorting group and its visitor (none for an ornament).
    private readonly List<Figure> _figures = new();
    private readonly List<float> _ys = new();
    private readonly List<Vector2> _route = new();
    private Routine? _initRoutine;
    private bool _created;

    /// <summary>The tutorial's first visitors have been watched (1), or its third visitor was counted while another
    /// stood (0).</summary>
    public event Action<int> TutWatched
    {
        add => _tutWatched += value;
        remove => _tutWatched -= value;
    }

    protected TankContainer? Tanks => tankArea?.GetComponent<TankContainer>();

    protected override void OnWake() => hitos ??= new List<SceneObject>();

    protected override void OnStart() => _initRoutine = StartRoutine(Init());

    /// <summary>Starts the tutorial's visitors; the aquarium calls it when the first tutorial begins.</summary>
    public void ReInit() => StartRoutine(InitTutorial());

    /// <summary>Makes the crowd once the tank field is built: each visitor at a free spot of a random open tank.</summary>
    /// <remarks>The visitors are made once per visit of the scene: a second run (the tutorial's, or one restarted after
    /// the area was switched off) finds them made and ends.</remarks>
    public virtual IEnumerator Init()
    {
        var tc = Tanks;
        while (tc is not { isInit: true })
        {
            yield return null;
            tc ??= Tanks;
        }

        yield return null;
        Log.Info("tc.IsInit" + (tc.isInit ? "True" : "False"));
        if (_created)
            yield break;
        _created = true;
        CreateHitos(tc);
    }

    private void CreateHitos(TankContainer tc)
    {
        var rnd = RandomSource.Shared;
        var candidates = new List<int>();
        sideOnlyYs ??= new List<float>();
        for (var i = 0; i < Pro.TANK_NUM; i++)
        {
            if (tc.GetTankManager(i) is not { } tank)
                continue;
            for (var k = tank.GetEmptyNum(); k > 0; k--)
                candidates.Add(i);
            if (tank.tankType == 1)
            {
                var y = tank.Transform.LocalPosition.Y;
                Log.Info("中水槽sideOnlyYs" + y.ToString(CultureInfo.InvariantCulture));
                sideOnlyYs.Add(y);
            }
        }

        hitoNum = HitosPerTank * tc.GetTankNum();
        for (var k = 0; k < hitoNum; k++)
        {
            var obj = SceneObject.Clone(HitoPrefab!, Transform);
            obj.Transform.LocalPosition = Vector3.Zero;
            var hito = obj.GetComponent<HitoManager>()!;
            hitos!.Add(obj);
            _figures.Add(new Figure(obj.GetComponent<SortingGroup>(), hito));
            hito.uniY = k / (float)hitoNum;
            hito.smoneyMng = smoneyMng;
            hito.SetType(rnd.Range(HitoManager.HITO_TYPE_MIN, HitoManager.HITO_TYPE_MAX + 1));
            if (candidates.Count == 0)
            {
                // Every open tank has spots enough for its visitors; should that fail, the visitor waits off the floor.
                Log.Warn("HitoContainer: no free spot left for visitor " + k + "; it starts off the floor");
                hito.Init(null, -1, 0f, tc.lowestY - HitoRoute.ExitDrop, rnd.Range(1f, 6f));
                continue;
            }

            var t = candidates[rnd.Range(0, candidates.Count)];
            Log.Info("targetTankID" + t.ToString(CultureInfo.InvariantCulture));
            var tank = tc.GetTankManager(t)!;
            var spot = tank.GetEmptyPos(-1);
            var place = tank.Transform.LocalPosition;
            hito.Init(spot, t, place.X + spot.position.X, place.Y + spot.position.Y, rnd.Range(1f, 6f));
            if (tank.IsFull())
                candidates.RemoveAll(c => c == t);
        }

        foreach (var ornament in tc.objeGOs)
        {
            hitos!.Add(ornament);
            _figures.Add(new Figure(ornament.GetComponentInChildren<SortingGroup>(includeInactive: true), null));
        }

        Log.Info("HC Init End");
        isInit = true;
    }

    /// <summary>Makes the crowd if it is not made yet, then places the tutorial's first visitors.</summary>
    protected virtual IEnumerator InitTutorial()
    {
        // The start's run may have been cut short when the area was switched off for the story.
        if (!_created)
        {
            if (_initRoutine is not null)
                StopRoutine(_initRoutine);
            _initRoutine = null;
            var init = Init();
            while (init.MoveNext())
                yield return init.Current;
        }

        Log.Info("HC SetTutorialStart");
        SetTutorialStart();
    }

    /// <summary>The first three visitors start again off the floor, facing down, waiting 0.1, 4.1 and 8.1 s; the
    /// tutorial's count starts.</summary>
    public void SetTutorialStart()
    {
        var tc = Tanks;
        var lowest = tc?.lowestY ?? 0f;
        var placed = 0;
        for (var i = 0; i < _figures.Count && placed < TutorialStarts.Length; i++)
        {
            if (_figures[i].Hito is not { } hito)
                continue;
            var (x, below, wait) = TutorialStarts[placed++];
            // They hold no spot from now on: their tanks get the spots back.
            ReleaseSpot(hito);
            hito.Init(null, -1, x, lowest - below, wait);
        }

        tutorialCnt = 0;
        isFirstStart = true;
    }

    /// <summary>The depth comparison of two floor figures by world y: -1 when <paramref name="a"/> stands higher (it
    /// is drawn first), 1 when lower, 0 at the same height.</summary>
    public static int Compare(SceneObject a, SceneObject b) => b.Transform.Position.Y.CompareTo(a.Transform.Position.Y);

    protected override void OnUpdate()
    {
        if (!isInit || hitos is null)
            return;
        SortByDepth();
        for (var i = 0; i < hitos.Count; i++)
        {
            if (_figures[i].Hito is not { } hito)
                continue;
            if (hito.IsStop())
            {
                if (tutorialCnt >= 0)
                {
                    tutorialCnt++;
                    if (tutorialCnt == 1)
                    {
                        hito.SetType(10);
                        hito.SetTutorial();
                    }

                    if (tutorialCnt == 4)
                    {
                        tutorialCnt = -1;
                        _tutWatched?.Invoke(1);
                    }
                }

                CreateNextRoute(i);
            }
            else if (isFirstStart && hito.IsWait() && tutorialCnt == 3)
            {
                _tutWatched?.Invoke(0);
                isFirstStart = false;
            }
        }
    }

    /// <summary>Sorts the figures highest first and gives each its place as its sorting order, so that lower figures
    /// are drawn in front.</summary>
    private void SortByDepth()
    {
        DepthOrder.Sort(hitos!, _figures, _ys);
        for (var i = 0; i < _figures.Count; i++)
            if (_figures[i].Group is { } g)
                g.SortingOrder = i;
    }

    /// <summary>Gives visitor <paramref name="idx"/> its next goal (another tank's free spot, or off the floor) and the
    /// walk there, then hands its old spot back.</summary>
    public virtual void CreateNextRoute(int idx)
    {
        if (hitos is null || _figures[idx].Hito is not { } hito || Tanks is not { } tc)
            return;
        var rnd = RandomSource.Shared;
        var c = hito.dispTankID;
        var goal = DrawGoal(tc, c, rnd);
        var from = hito.Transform.LocalPosition;
        var fromTank = c == -1 ? null : tc.GetTankManager(c);
        // A visitor whose tank has gone starts its walk as one off the floor would.
        var start = new HitoRoute.Start(new Vector2(from.X, from.Y), fromTank?.Transform.LocalPosition.Y, hito.uniY);
        DispPosition? spot = null;
        var target = Vector2.Zero;
        if (goal != -1 && tc.GetTankManager(goal) is { } tank)
        {
            spot = tank.GetEmptyPos(-1);
            target = new Vector2(tank.Transform.LocalPosition.X, tank.Transform.LocalPosition.Y);
        }
        else
        {
            goal = -1;
        }

        HitoRoute.Plan(_route, start, target, spot, sideOnlyYs!, tc.lowestY, rnd);
        var wait = tutorialCnt == 1 ? 4f : 8f + rnd.Range(0f, 5f);
        hito.SetRoute(_route, wait, false);
        ReleaseSpot(hito);
        hito.dispTankID = goal;
        hito.dp = spot;
    }

    /// <summary>Leaving (-1) once when the visitor stands at a tank, then each other open tank once per free spot,
    /// drawn alike; a visitor off the floor always goes to a tank.</summary>
    private static int DrawGoal(TankContainer tc, int current, RandomSource rnd)
    {
        var total = current == -1 ? 0 : 1;
        for (var i = 0; i < Pro.TANK_NUM; i++)
            if (i != current && tc.GetTankManager(i) is { } t && !t.IsFull())
                total += t.GetEmptyNum();
        if (total == 0)
            return -1;
        var pick = rnd.Range(0, total);
        if (current != -1)
        {
            if (pick == 0)
                return -1;
            pick--;
        }

        for (var i = 0; i < Pro.TANK_NUM; i++)
        {
            if (i == current || tc.GetTankManager(i) is not { } t || t.IsFull())
                continue;
            pick -= t.GetEmptyNum();
            if (pick < 0)
                return i;
        }

        return -1;
    }

    /// <summary>Hands the visitor's spot back to its tank, when it holds one of a tank that is still there.</summary>
    private void ReleaseSpot(HitoManager hito)
    {
        if (hito.dp is { } dp && hito.dispTankID >= 0 && Tanks?.GetTankManager(hito.dispTankID) is { } tank)
            tank.ReleasePos(dp);
        hito.dp = null;
    }

    protected override void OnDestroy() => CleanUp();

    /// <summary>Destroys every figure (the visitors and the ornaments sorted with them) and drops the lists.</summary>
    protected virtual void CleanUp()
    {
        if (hitos is not null)
            foreach (var obj in hitos)
                SceneObject.Destroy(obj);
        hitos?.Clear();
        hitos = null;
        _figures.Clear();
        sideOnlyYs?.Clear();
        sideOnlyYs = null;
    }

    /// <summary>A floor figure's sorting group and its visitor (none for an ornament).</summary>
    private readonly record struct Figure(SortingGroup? Group, HitoManager? Hito);
}
