using Pondaro.Engine;

namespace Pondaro;

/// <summary>The coin box button's cycle: hidden for 50 seconds, then shown for up to 20 (held while its popup is
/// open); a press opens the curator coin box.</summary>
public sealed class GetMoneyController : Component
{
    /// <summary>Hidden time before the button shows.</summary>
    public const float MinLoopTime = 50f;

    public const float MidLoopTime = 60f;
    public const float MaxLoopTime = 80f;

    /// <summary>Time the button stays when not used.</summary>
    public const float MaxShowTime = 20f;

    /// <summary>Time hidden in this cycle; it stops growing while the button shows.</summary>
    public float delatime;

    /// <summary>Time shown in this cycle.</summary>
    public float showTime;

    public SceneObject? GetMoneyButton;

    /// <summary>The popup's root, holding <see cref="Pondaro.GetMoneyPop"/>.</summary>
    public SceneObject? GetMoneyPop;

    public bool isShowGetMoney;

    private Action? _onGetMoney;

    protected override void OnWake() => HideGetMoneyButton();

    protected override void OnEnable()
    {
        if (GetMoneyButton?.GetComponent<Button>() is { } button)
            button.Clicked += _onGetMoney ??= OnGetMoney;
    }

    protected override void OnDisable()
    {
        if (_onGetMoney is not null && GetMoneyButton?.GetComponent<Button>() is { } button)
            button.Clicked -= _onGetMoney;
    }

    protected override void OnUpdate()
    {
        var dt = Time.DeltaTime;
        if (GetMoneyButton is { ActiveSelf: true })
            showTime += dt;
        else
            delatime += dt;
        if (delatime >= MinLoopTime && !isShowGetMoney)
            ShowGetMoneyButton();
        if (isShowGetMoney && GetMoneyPop is not { ActiveSelf: true } && showTime > MaxShowTime)
            HideGetMoneyButton();
    }

    /// <summary>Starts the shown phase.</summary>
    public void ShowGetMoneyButton()
    {
        isShowGetMoney = true;
        GetMoneyButton?.SetActive(true);
    }

    /// <summary>Starts a new hidden phase from 0.</summary>
    public void HideGetMoneyButton()
    {
        isShowGetMoney = false;
        GetMoneyButton?.SetActive(false);
        delatime = 0f;
        showTime = 0f;
    }

    /// <summary>The button's press: the curator coin box.</summary>
    public void OnGetMoney()
    {
        Log.Info("点击金币领取");
        if (GetMoneyPop is null)
            return;
        GetMoneyPop.SetActive(true);
        if (GetMoneyPop.GetComponent<GetMoneyPop>() is { } pop)
        {
            pop.isCurator = true;
            pop.ShowWindow();
        }
    }
}
