using System.Collections;
using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The crowd in front of the big tank: 27 visitors, of whom the first five come and go by themselves, each
/// walking to a free spot of the tank's pool, standing 8 to 13 s and walking off to a side; a show brings every one
/// of them, fast, until it ends.</summary>
/// <remarks>Visitors here carry the tank id 1000 while they walk to or stand at the tank, -1 once they walked off.
/// <see cref="HitoContainer.hitos"/> keeps the visitor numbers; <see cref="hitosSub"/> is the same objects in drawing
/// order.</remarks>
public sealed class BHitoContainer : HitoContainer
{
    public const int HITO_NUM = 27;

    /// <summary>Visitors 0 to this come back by themselves.</summary>
    public const int RETURNING_MAX = 4;

    public const int TANK_ID = 1000;

    /// <summary>The side exits' x.</summary>
    public const float EXIT_X = 400f;

    /// <summary>The walking lane lies this far below a visitor's lane offset.</summary>
    public const float LANE_Y = -35f;

    public BigTankManager? btm;

    public StatusManager? sm;

    /// <summary>The visitors are in show mode.</summary>
    public bool isShowNow;

    /// <summary>Per visitor: seconds left before a hidden one comes back.</summary>
    public List<float>? waitTimeList;

    /// <summary>The visitors in drawing order, the highest on the screen first.</summary>
    public List<SceneObject>? hitosSub;

    private readonly List<HitoManager> _managers = new();
    private readonly List<Vector2> _route = new();
    private readonly List<float> _ys = new();

    // The sorting group of each visitor of hitosSub, moved along by the sort.
    private readonly List<SortingGroup?> _subGroups = new();

    public override IEnumerator Init()
    {
        yield return null;
        sm = MainEngine.PlayerState();
        while (btm is not { isInit: true })
            yield return null;
        if (sm is not null && (sm.GetBigTankCharaAvailNum() > 0 || sm.IsBigTankEnable))
            CreateHitos();
        isInit = true;
    }

    private void CreateHitos()
    {
        var random = RandomSource.Shared;
        hitoNum = HITO_NUM;
        waitTimeList = new List<float>(HITO_NUM);
        for (var i = 0; i < HITO_NUM; i++)
        {
            var obj = SceneObject.Clone(HitoPrefab!, Transform);
            obj.Transform.Position = Transform.Position;
            hitos!.Add(obj);
            _managers.Add(obj.GetComponent<HitoManager>()!);
            waitTimeList.Add(0f);
        }

        for (var i = 0; i < HITO_NUM; i++)
        {
            var v = _managers[i];
            v.uniY = i / (float)HITO_NUM;
            v.SetType(NewLook());
            if (i <= RETURNING_MAX && random.Value < 0.25f)
            {
                var spot = btm!.GetEmptyPos();
                v.Init(spot, TANK_ID, spot.position.X, spot.position.Y, random.Range(0f, 5f) + 1f);
                Log.Info("hito init" + Num(v.Transform.LocalPosition.X) + "," + Num(spot.position.X) + (isInit ? "True" : "False"));
            }
            else
            {
                waitTimeList[i] = random.Range(5f, 15f);
                v.dispTankID = 0;
                v.Transform.LocalPosition = new Vector3(SideX(), 0f, 0f);
                hitos![i].SetActive(false);
            }
        }

        hitosSub = new List<SceneObject>(hitos!);
        foreach (var obj in hitosSub)
            _subGroups.Add(obj.GetComponent<SortingGroup>());
    }

    protected override void OnUpdate()
    {
        if (!isInit || hitosSub is null || hitos is null || waitTimeList is null)
            return;
        if (isShowNow && sm is { isShowNow: false })
            isShowNow = false;
        SortByDepth();
        var dt = Time.DeltaTime;
        for (var i = 0; i < hitos.Count; i++)
        {
            var obj = hitos[i];
            var v = _managers[i];
            if (obj.ActiveSelf)
            {
                if (!v.IsStop())
                    continue;
                if (v.dispTankID == -1)
                {
                    waitTimeList[i] = RandomSource.Shared.Range(5f, 15f);
                    obj.SetActive(false);
                }
                else
                {
                    CreateNextRoute(i);
                }
            }
            else if (i <= RETURNING_MAX)
            {
                waitTimeList[i] -= dt;
                if (waitTimeList[i] > 0f)
                    continue;
                waitTimeList[i] = 0f;
                obj.SetActive(true);
                v.SetType(NewLook());
                CreateNextRoute(i);
            }
        }
    }

    /// <summary>Sends visitor <paramref name="idx"/> off to a side when it stood at the tank (its spot given back),
    /// else to a free spot, to stand 8 to 13 s there (until told, during a show).</summary>
    public override void CreateNextRoute(int idx)
    {
        if (hitos is null || idx < 0 || idx >= _managers.Count)
            return;
        var v = _managers[idx];
        if (v.dispTankID == TANK_ID)
        {
            var p0 = FirstPoint(v);
            _route.Clear();
            _route.Add(p0);
            _route.Add(new Vector2(SideX(), p0.Y));
            v.SetRoute(_route, 1f, false);
            btm!.ReleasePos(v.dp);
            v.dispTankID = -1;
            v.dp = null;
            return;
        }

        var stay = isShowNow ? -1f : RandomSource.Shared.Range(0f, 5f) + 8f;
        RouteToSpot(v, btm!.GetEmptyPos(), stay, false);
    }

    /// <summary>Show mode: every visitor at or walking to the tank stays until told; every hidden one comes, fast.</summary>
    public void StartSeeShow()
    {
        isShowNow = true;
        if (hitos is null || waitTimeList is null)
            return;
        for (var i = 0; i < hitos.Count; i++)
        {
            if (hitos[i].ActiveSelf)
            {
                _managers[i].SetWaitTime(-1f);
                continue;
            }

            waitTimeList[i] = 0f;
            hitos[i].SetActive(true);
            _managers[i].SetType(NewLook());
            CreateSeeShowRoot(i);
        }
    }

    /// <summary>The show is over: every visitor takes a new look and stands 5 to 10 s more.</summary>
    public void SetShowFinished()
    {
        if (hitos is null)
            return;
        foreach (var v in _managers)
        {
            v.SetType(NewLook());
            v.SetWaitTime(RandomSource.Shared.Range(5f, 10f));
        }
    }

    /// <summary>Brings hidden visitor <paramref name="idx"/> (it holds no spot) to a free spot from its spot's side,
    /// fast, to stay until told.</summary>
    public void CreateSeeShowRoot(int idx)
    {
        if (hitos is null || idx < 0 || idx >= _managers.Count)
            return;
        var v = _managers[idx];
        var spot = btm!.GetEmptyPos();
        Log.Info(CultureInfo.InvariantCulture, $"CreateSeeShowRoot{idx},{spot}");
        var x = spot.position.X < 0f ? spot.position.X - EXIT_X : spot.position.X + EXIT_X;
        v.Transform.SetLocalPositionX(x);
        RouteToSpot(v, spot, -1f, true);
    }

    /// <summary>Down to the lane, along it under the spot, up onto the spot.</summary>
    private void RouteToSpot(HitoManager v, DispPosition spot, float stay, bool isFast)
    {
        var p0 = FirstPoint(v);
        var lane = v.uniY + LANE_Y;
        _route.Clear();
        _route.Add(p0);
        _route.Add(new Vector2(p0.X, lane));
        _route.Add(new Vector2(spot.position.X, lane));
        _route.Add(new Vector2(spot.position.X, v.uniY + spot.position.Y));
        v.SetRoute(_route, stay, isFast);
        v.dispTankID = TANK_ID;
        v.dp = spot;
    }

    /// <summary>Where a walk starts: under the visitor, on the lane unless it had walked off.</summary>
    private static Vector2 FirstPoint(HitoManager v)
    {
        var p = v.Transform.LocalPosition;
        return new Vector2(p.X, v.uniY + (v.dispTankID == -1 ? p.Y : LANE_Y));
    }

    /// <summary>Highest on the screen first, each visitor's sorting order its place in <see cref="hitosSub"/>.</summary>
    private void SortByDepth()
    {
        DepthOrder.Sort(hitosSub!, _subGroups, _ys);
        for (var i = 0; i < _subGroups.Count; i++)
            if (_subGroups[i] is { } g)
                g.SortingOrder = i;
    }

    protected override void CleanUp()
    {
        base.CleanUp();
        _managers.Clear();
        _subGroups.Clear();
        waitTimeList = null;
        hitosSub = null;
    }

    private static int NewLook() => RandomSource.Shared.Range(HitoManager.HITO_TYPE_MIN, HitoManager.HITO_TYPE_MAX + 1);

    private static float SideX() => RandomSource.Shared.Value < 0.5f ? -EXIT_X : EXIT_X;

    private static string Num(float v) => v.ToString(CultureInfo.InvariantCulture);
}
