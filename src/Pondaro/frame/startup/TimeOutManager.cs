using System.Collections;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A GET request that gives up waiting after <see cref="timeOut"/> seconds of real time.</summary>
public sealed class TimeOutManager : Component
{
    public float timeOut = 10f;
    public bool isError;
    public bool isTimeOut;
    public WebRequest? result;

    /// <summary>Sends the request and waits until it is done or the time is up, whichever comes first.</summary>
    public IEnumerator Request(string url)
    {
        isError = false;
        isTimeOut = false;
        var request = World.Current.GetSystem<WebRequestSystem>().Get(url, timeOut);
        var sent = Time.RealTimeD;
        while (!request.IsDone && Time.RealTimeD - sent < timeOut)
            yield return null;
        isError = request.IsDone && request.Result != WebRequestResult.Success;
        isTimeOut = !request.IsDone;
        result = request;
    }
}
