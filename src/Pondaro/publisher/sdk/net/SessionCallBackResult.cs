namespace Pondaro;

/// <summary>An answer awaited under a session number: read from its JSON, then handed to its callback.</summary>
public class SessionCallBackResult<T>
{
    private readonly Action<T?>? _onExecute;

    public SessionCallBackResult(long session, Action<T?>? onExecute)
    {
        Session = session;
        _onExecute = onExecute;
    }

    public long Session { get; }

    public T? Rsp { get; private set; }

    /// <exception cref="System.Text.Json.JsonException">The text is no JSON of a <typeparamref name="T"/>.</exception>
    public void Parser(string json) => Rsp = ZJson.FromJson<T>(json);

    public void Execute() => _onExecute?.Invoke(Rsp);
}
