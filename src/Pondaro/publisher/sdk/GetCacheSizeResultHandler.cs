/*
 * Constructing the handler files it under a fresh id; CallBackHandler.Run finds it by that id, and
 * Execute unlists it before OnExecute parses the JSON for Size.
 */
using System.Text.Json;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Waits for the mini-game audio cache's size and answers it once.</summary>
public sealed class GetCacheSizeResultHandler : CallBackHandler
{
    public GetCacheSizeResultHandler(Action<long>? complete) => Complete = complete;

    public Action<long>? Complete { get; private set; }

    protected override void OnExecute(string data)
    {
        // Taken and cleared before parsing, so a malformed answer uses up the callback without
        // running it.
        var complete = Complete;
        Complete = null;
        ResultData result;
        try
        {
            result = ZJson.FromJson<ResultData>(data);
        }
        catch (JsonException e)
        {
            Log.Warn("GetCacheSizeResultHandler: the answer is no cache size (" + e.Message + ")");
            return;
        }

        complete?.Invoke(result.Size);
    }

    /// <summary>The answer's form.</summary>
    public readonly record struct ResultData(long Size);
}
