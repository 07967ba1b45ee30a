namespace Pondaro;

/// <summary>An answer of the SDK platform's API: its POST result, read as a success only with status 200.</summary>
public class QTRApiResponse
{
    public QTRApiResponse(HttpPostSuccessResult httpResponse) => HttpResponse = httpResponse;

    public HttpPostSuccessResult HttpResponse { get; }

    public string BodyString => HttpResponse.Data;

    public long StateCode => HttpResponse.StateCode;

    public bool IsSuccess => StateCode == 200;

    /// <exception cref="System.Text.Json.JsonException">The body is no JSON of a <typeparamref name="T"/>.</exception>
    public T? ReadBodyAs<T>() => ZJson.FromJson<T>(BodyString);

    public QTRApiResponse<T> ToResponse<T>() => new(HttpResponse);
}
