using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The heart-coin field of the aquarium floor: it lays coins out where visitors drop them and, for the time
/// the player was away from the floor, on free viewing spots; it keeps the coins in a pool made at the first drop,
/// as many as can lie at once.</summary>
/// <remarks>On the heart-coin area, which scrolls with the floor. The number of coins lying is the player's
/// (<see cref="StatusManager.SmoneyCoinCnt"/>), so that they outlast the scene and the session.</remarks>
public sealed class SmoneyManager : Component
{
    /// <summary>The order of coins flying over the interface, before their pool index.</summary>
    public const int FlightOrder = 1000;

    /// <summary>The coin template; its component is <see cref="SMoney"/>.</summary>
    public SceneObject? SmoneyPrefab;

    public stage1? st1Obj;

    /// <summary>The floor's scrolling area: the spots' positions were taken before it moved.</summary>
    public SceneObject? MovableArea;

    public Sequence collectSeq;

    public StatusManager? sm;

    /// <summary>Every coin made, in creation order; a coin's index is its place here.</summary>
    public List<SceneObject>? smoneyList;

    /// <summary>The coins not lying on the floor.</summary>
    public List<SceneObject>? freeList;

    private readonly List<Vector3> _spots = new();
    private Action<int>? _release;
    private Action? _touched;
    private Action? _landed;

    protected override void OnWake()
    {
        _release = ReleaseSmoney;
        _touched = SmoneyTouched;
        _landed = () => Singleton<SoundManager>.Instance.playSE("CoinSE", 0);
    }

    private StatusManager? State => sm ??= Singleton<StatusManager>.HasInstance ? Singleton<StatusManager>.Instance : null;

    /// <summary>Lays one coin of <paramref name="value"/> at world (x, y); a visitor's coin (not
    /// <paramref name="isHouchiApply"/>) also counts as lying. No coin before the story has been seen, nor a visitor's
    /// once the floor holds <see cref="Pro.SMONEY_FIELD_MAX"/>: false, and the caller keeps its coin unit.</summary>
    /// <remarks>The pool holds as many coins as can lie: when every one is out, a collected coin still floating away
    /// ends its float at once and is laid again; with none floating, no coin is laid (false).</remarks>
    public bool AddSmoney(int value, float x, float y, float z, bool isHouchiApply)
    {
        if (State is not { } state || state.getTutorialFlg() == 0)
            return false;
        if (!isHouchiApply)
        {
            if (state.SmoneyCoinCnt >= Pro.SMONEY_FIELD_MAX)
                return false;
            state.SmoneyCoinCnt++;
        }

        if (TakeCoin() is not { } obj)
        {
            if (!isHouchiApply)
                state.SmoneyCoinCnt--;
            return false;
        }

        var coin = obj.GetComponent<SMoney>()!;
        if (obj.GetComponent<SortingGroup>() is { } group)
            group.Enabled = false;
        coin.Show(value, x, y, z);
        return true;
    }

    /// <summary>A free coin of the pool (made whole at the first drop), else one whose float is cut short; null when
    /// every coin lies on the floor.</summary>
    private SceneObject? TakeCoin()
    {
        if (smoneyList is null)
        {
            smoneyList = new List<SceneObject>(Pro.SMONEY_FIELD_MAX);
            freeList = new List<SceneObject>(Pro.SMONEY_FIELD_MAX);
            for (var i = 0; i < Pro.SMONEY_FIELD_MAX; i++)
                freeList.Add(MakeCoin());
        }

        if (freeList!.Count == 0)
        {
            foreach (var o in smoneyList)
            {
                if (o.GetComponent<SMoney>() is not { IsFloatingAway: true } floating)
                    continue;
                floating.EndFloat();
                break;
            }
        }

        if (freeList.Count == 0)
            return null;
        var obj = freeList[0];
        freeList.RemoveAt(0);
        return obj;
    }

    private SceneObject MakeCoin()
    {
        var obj = SceneObject.Clone(SmoneyPrefab!, Transform);
        var coin = obj.GetComponent<SMoney>()!;
        coin.Ended += _release!;
        coin.Touched += _touched!;
        coin.index = smoneyList!.Count;
        smoneyList.Add(obj);
        obj.SetActive(false);
        return obj;
    }

    /// <summary>Lays out the coins owed for the time away from the floor on free spots (half of them at most, within
    /// <see cref="Pro.SMONEY_FIELD_MAX"/> with the coins lying); on a fresh floor the coins counted as lying are laid
    /// out again too, every one of them. Every coin laid out here is worth the current coin unit.</summary>
    public void SetHouchiSmoney(List<Vector3> positions)
    {
        if (State is not { } state)
            return;
        state.SetIsSmoneyField(true);
        var owed = state.GetHouchiSmoneyCnt();
        var lying = Math.Min(state.SmoneyCoinCnt, Pro.SMONEY_FIELD_MAX);
        var room = Math.Min(positions.Count / 2, Pro.SMONEY_FIELD_MAX) - lying;
        var added = room > 0 ? Math.Min(owed, room) : 0;
        state.SmoneyCoinCnt = lying + added;
        // The counted coins lie on this floor already, or (a fresh floor, after a scene load) are laid out again.
        var n = smoneyList is not null && smoneyList.Count >= lying ? added : lying + added;
        if (n == 0 || positions.Count == 0)
            return;

        var m = MovableArea?.Transform.Position ?? Vector3.Zero;
        var rnd = RandomSource.Shared;
        var layer = 0;
        _spots.Clear();
        for (var i = 0; i < n; i++)
        {
            if (_spots.Count == 0)
            {
                // More coins than spots: another layer, each coin a little above and beside the one under it.
                if (i > 0)
                    layer++;
                _spots.AddRange(positions);
            }

            var k = rnd.Range(0, _spots.Count);
            var p = _spots[k] + StackOffset(layer);
            _spots.RemoveAt(k);
            AddSmoney(state.smoneyGetUnit, p.X + m.X, p.Y + m.Y + 20f, p.Z + m.Z, true);
        }
    }

    /// <summary>Where the coins of layer <paramref name="layer"/> lie from their spot: layers rise and lean left and
    /// right in turn, so that every coin of a pile shows.</summary>
    public static Vector3 StackOffset(int layer) =>
        layer == 0 ? Vector3.Zero : new Vector3(layer % 2 == 1 ? StackStep.X : -StackStep.X, StackStep.Y * layer, 0f);

    /// <summary>How far a pile's coin lies from the one under it.</summary>
    private static readonly Vector2 StackStep = new(12f, 14f);

    /// <summary>Hides every coin and frees them all; the count of coins lying is left as it is.</summary>
    public void ResetMoneys()
    {
        if (smoneyList is null)
            return;
        freeList!.Clear();
        foreach (var obj in smoneyList)
        {
            var coin = obj.GetComponent<SMoney>()!;
            coin.sequence.Kill();
            coin.RemoveListeners();
            obj.SetActive(false);
            freeList.Add(obj);
        }
    }

    public void Clean() => ResetMoneys();

    /// <summary>A coin has floated away: it is free again.</summary>
    public void ReleaseSmoney(int index)
    {
        var obj = smoneyList![index];
        if (!freeList!.Contains(obj))
            freeList.Add(obj);
        obj.SetActive(false);
    }

    /// <summary>The first coin a player collects before the heart coins are explained opens their hint.</summary>
    public void SmoneyTouched()
    {
        if (State is not { } state || state.getTutorialFlg() is not (0 or 1))
            return;
        st1Obj?.ShowSMoneyHintPop();
        state.setTutorialFlg(2);
    }

    /// <summary>Flies every coin lying to the display's centre, over the interface, a coin sound at each arrival.</summary>
    public void SetCollectAnimation()
    {
        collectSeq.Kill();
        if (smoneyList is null)
            return;
        var rnd = RandomSource.Shared;
        var s = Tween.Sequence().SetTarget(this);
        for (var i = 0; i < smoneyList.Count; i++)
        {
            var obj = smoneyList[i];
            if (!obj.ActiveSelf)
                continue;
            if (obj.GetComponent<SortingGroup>() is { } group)
            {
                group.Enabled = true;
                group.SortingLayerName = "Tank/UI";
                group.SortingOrder = FlightOrder + i;
            }

            var from = obj.Transform.Position;
            var to = new Vector3(0f, 0f, from.Z);
            var time = Vector3.Distance(from, to) / 1000f;
            if (time > 2f)
                time = rnd.Range(2f, 2.5f);
            var at = rnd.Range(0f, 0.25f);
            s.Insert(at, obj.Transform.TweenMove(to, time).SetEase(Ease.Linear));
            s.InsertCallback(at + time, _landed!);
        }

        collectSeq = s;
    }

    protected override void OnDestroy()
    {
        collectSeq.Kill();
        freeList?.Clear();
        if (smoneyList is not null)
            foreach (var obj in smoneyList)
                SceneObject.Destroy(obj);
        smoneyList?.Clear();
        smoneyList = null;
        freeList = null;
        State?.SetIsSmoneyField(false);
    }
}
