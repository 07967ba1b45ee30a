using System.Text.Json;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>An API answer with its body read as a <typeparamref name="T"/>; the body stays empty unless the status
/// was 200, and also, with a log line, when a 200's body does not read.</summary>
public class QTRApiResponse<T> : QTRApiResponse
{
    public QTRApiResponse(HttpPostSuccessResult httpResponse)
        : base(httpResponse)
    {
        if (!IsSuccess)
            return;
        try
        {
            Body = ReadBodyAs<T>();
        }
        catch (JsonException e)
        {
            Log.Warn("QTRApiResponse: a 200 answer's body is no " + typeof(T).Name + " (" + e.Message + ")");
        }
    }

    public T? Body { get; }
}
