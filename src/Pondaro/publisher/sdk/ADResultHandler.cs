namespace Pondaro;

/// <summary>A named receiver of one kind of ad's results: shown, failed to show, clicked and closed.</summary>
/// <remarks>Subscribing and unsubscribing are atomic (field-like events compare and swap), as a channel SDK may
/// answer on a thread of its own.</remarks>
public sealed class ADResultHandler
{
    private readonly string _handlerName;

    public ADResultHandler(string handlerName = "unknown") => _handlerName = handlerName;

    public event Action? OnShowSuccess;
    public event Action? OnShowFail;
    public event Action? OnAdClicked;
    public event Action? OnAdClosed;

    public string HandlerName => _handlerName;

    public void InvokeOnShowSuccess()
    {
        ZelvoraSdk.Log(_handlerName + " OnShowSuccess");
        OnShowSuccess?.Invoke();
    }

    public void InvokeOnShowFail()
    {
        ZelvoraSdk.Log(_handlerName + " OnShowFail");
        OnShowFail?.Invoke();
    }

    public void InvokeOnAdClicked()
    {
        ZelvoraSdk.Log(_handlerName + " OnAdClicked");
        OnAdClicked?.Invoke();
    }

    public void InvokeOnAdClosed()
    {
        ZelvoraSdk.Log(_handlerName + " OnAdClosed");
        OnAdClosed?.Invoke();
    }

    /// <summary>Drops every subscriber (a new run in the same process starts with none).</summary>
    internal void RemoveAll()
    {
        OnShowSuccess = null;
        OnShowFail = null;
        OnAdClicked = null;
        OnAdClosed = null;
    }
}
