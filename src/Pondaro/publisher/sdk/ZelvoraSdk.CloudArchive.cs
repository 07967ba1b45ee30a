/*
 * Sends each cloud archive call to one of two places, asking UseLocalHostCloudArchiveServer every
 * time. When it says yes, LocalArchive takes the local server from its Instance on first use and
 * keeps it in a field for later calls; otherwise the call goes to the channel adapter in _sdk.
 * With neither a local archive nor an adapter, the call ends silently and no callback runs.
 */
namespace Pondaro;

/// <summary>The cloud archive: the channel's own where it keeps one, else the local emulation.</summary>
public sealed partial class ZelvoraSdk
{
    public void CloudArchive_Initialize(Action? success, Action<string>? fail)
    {
        // The local case needs no setup, so success runs before this method returns and the local
        // server is not even fetched; the first later call does that through LocalArchive.
        if (UseLocalHostCloudArchiveServer())
            success?.Invoke();
        else
            _sdk?.CloudArchive_Initialize(success, fail);
    }

    public void CloudArchive_GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail)
    {
        if (LocalArchive is { } local)
            local.GetKeys(success, fail);
        else
            _sdk?.CloudArchive_GetKeys(success, fail);
    }

    public void CloudArchive_GetData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail)
    {
        if (LocalArchive is { } local)
            local.GetData(key, success, fail);
        else
            _sdk?.CloudArchive_GetData(key, success, fail);
    }

    public void CloudArchive_SetData(string key, long version, string content)
    {
        if (LocalArchive is { } local)
            local.SetData(key, version, content);
        else
            _sdk?.CloudArchive_SetData(key, version, content);
    }

    public void CloudArchive_UploadSync()
    {
        if (LocalArchive is { } local)
            local.UploadSync();
        else
            _sdk?.CloudArchive_UploadSync();
    }

    /// <summary>The local archive of a channel without its own; null for the others.</summary>
    private LocalHostCloudArchiveServer? LocalArchive =>
        UseLocalHostCloudArchiveServer() ? _localHostCloudArchiveServer ??= LocalHostCloudArchiveServer.Instance : null;
}
