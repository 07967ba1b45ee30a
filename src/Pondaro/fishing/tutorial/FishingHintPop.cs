using Pondaro.Engine;

namespace Pondaro;

/// <summary>A small hint that ends the fishing tutorial when it is closed; the fishing scene then shows the
/// tutorial's last explanation. Nothing in the fishing flow opens it.</summary>
public sealed class FishingHintPop : PopupShape
{
    private Action? _startClosing;

    /// <summary>Raised when closing begins.</summary>
    public event Action StartClosing
    {
        add => _startClosing += value;
        remove => _startClosing -= value;
    }

    protected override PopupStyle Style => PopupStyle.RootFade(0.4f);

    protected override PopupCloseSound CloseSound => PopupCloseSound.Close("OKSE");

    protected override void OnShowWindow()
    {
        base.OnShowWindow();
        PlaySE("NoticeSE");
    }

    protected override void OnCloseWindow()
    {
        base.OnCloseWindow();
        var state = Singleton<StatusManager>.Instance;
        state.FishingTutorialFlg = 4;
        state._save("釣りチュートリアル終了");
    }

    protected override void RaiseStartClose()
    {
        base.RaiseStartClose();
        _startClosing?.Invoke();
    }
}
