/*
 * Runs a full-screen panel with a turning loading ball and a timed wait. OnWake builds the looping
 * turn and shows the loading view with the frame hidden, OnStart begins the wait, and OnUpdate
 * counts it. Closing goes through _stop, which destroys the object, so a stopped panel cannot be
 * started again.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The house full-screen ad: a loading ball turns while it waits five seconds for a page that never comes;
/// stopped, it destroys itself.</summary>
public sealed class JishaZengamen : Component
{
    public SceneObject? closeButton;
    public SceneObject? nowLoading;
    public SceneObject? nowLoading_ball;
    public SceneObject? waku;
    public SceneObject? haikei;
    public SceneObject? adTarget;
    public float timer;
    public bool isTimeOutChecking;
    public bool _isStart;
    public int status;
    public Sequence sequence;

    /// <summary>Seconds the page is waited for.</summary>
    public const float TimeOut = 5f;

    protected override void OnWake()
    {
        nowLoading?.SetActive(true);
        // Two linear half turns of 0.5 s make one turn per second; -360 looks the same as the
        // start, so the loop shows no jump.
        if (nowLoading_ball is { } ball)
            sequence = Tween.Sequence().SetTarget(this)
                .Append(ball.Transform.TweenLocalRotate(new Vector3(0f, 0f, -180f), 0.5f, RotateMode.FastBeyond360).SetEase(Ease.Linear))
                .Append(ball.Transform.TweenLocalRotate(new Vector3(0f, 0f, -360f), 0.5f, RotateMode.FastBeyond360).SetEase(Ease.Linear))
                .SetLoops(-1);
        waku?.SetActive(false);
        haikei?.SetActive(true);
        _isStart = true;
    }

    protected override void OnStart()
    {
        timer = 0f;
        isTimeOutChecking = true;
        waku?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!isTimeOutChecking)
            return;
        timer += Time.DeltaTime;
        // Reaching five seconds ends the counting; the panel stays up until _stop.
        if (timer >= TimeOut)
            isTimeOutChecking = false;
    }

    /// <summary>
    /// Hiding the object also ends the wait, and showing it again does not resume it.
    /// </summary>
    protected override void OnDisable() => isTimeOutChecking = false;

    protected override void OnDestroy() => sequence.Kill();

    public void _stop()
    {
        _isStart = false;
        // The endless turn is killed before the ball it moves is destroyed.
        sequence.Kill();
        SceneObject.SetActive(false);
        SceneObject.Destroy(SceneObject);
        isTimeOutChecking = false;
        Singleton<AdManager>.Instance.fukkiAll();
    }

    public void OnCloseButton() => _stop();

    public void testMyClickHandler() => _stop();

    public void OnTimeOut()
    {
    }

    public void touchedHaikei()
    {
    }

    public void screenFit()
    {
    }

    public bool isStart() => _isStart;
}
