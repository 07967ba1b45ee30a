using System.Collections;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The life of a value badge: a frame after it starts it follows its currency for good and evaluates
/// itself; while enabled it also hears the changes that move its price.</summary>
/// <remarks>A badge hides itself by deactivating an object of its own, so while hidden it stops hearing price
/// changes but keeps following the currency, which shows it again.</remarks>
public abstract class AttentionBadge : Component
{
    public StatusManager? sm;

    /// <summary>Set once the currency subscription is in place.</summary>
    public bool isInit;

    public bool IsInit => isInit;

    /// <summary>Whether the start routine writes its "init" line.</summary>
    protected virtual bool LogsInit => true;

    /// <summary>Adds (or removes) the evaluations that follow the currency.</summary>
    protected abstract void FollowValues(StatusManager state, bool on);

    /// <summary>Adds (or removes) the evaluations that follow price changes while enabled.</summary>
    protected abstract void FollowChanges(StatusManager state, bool on);

    /// <summary>The evaluation the start routine runs once.</summary>
    protected abstract void EvaluateAll();

    protected override void OnStart() => StartRoutine(Init());

    protected override void OnEnable()
    {
        if (isInit)
            Listen();
        else
            StartRoutine(ListenLater());
    }

    protected override void OnDisable()
    {
        if (sm is not null)
            FollowChanges(sm, false);
    }

    protected override void OnDestroy()
    {
        if (sm is not null)
            FollowValues(sm, false);
    }

    /// <summary>False once the badge's object is on its way out; an evaluation then changes nothing.</summary>
    protected bool CanShow => sm is not null && !SceneObject.IsDestroying;

    private IEnumerator Init()
    {
        yield return null;
        if (LogsInit)
            Log.Info("init");
        sm = Singleton<MainEngine>.Instance.statusManager;
        if (sm is null)
            yield break;
        FollowValues(sm, false);
        FollowValues(sm, true);
        isInit = true;
        EvaluateAll();
    }

    private IEnumerator ListenLater()
    {
        yield return null;
        Listen();
    }

    private void Listen()
    {
        sm ??= Singleton<MainEngine>.Instance.statusManager;
        if (sm is null)
            return;
        FollowChanges(sm, false);
        FollowChanges(sm, true);
    }
}
