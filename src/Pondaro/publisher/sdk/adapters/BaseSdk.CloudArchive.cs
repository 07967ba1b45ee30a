using System.Globalization;

namespace Pondaro;

/// <summary>The cloud archive of a channel that keeps one; channels without one go to the local archive instead
/// (the facade decides), so these defaults only answer that there is none.</summary>
public abstract partial class BaseSdk
{
    public virtual void CloudArchive_Initialize(Action? success, Action<string>? fail)
    {
        Verbose("CloudArchive_Initialize  默认初始化成功！");
        success?.Invoke();
    }

    public virtual void CloudArchive_GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail)
    {
        Verbose("CloudArchive_GetKeys  不支持！触发失败回调");
        fail?.Invoke("no support");
    }

    public virtual void CloudArchive_GetData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail)
    {
        Verbose("CloudArchive_GetData 不支持！ key:" + key + " 触发失败回调");
        fail?.Invoke("no support");
    }

    public virtual void CloudArchive_SetData(string key, long version, string content) =>
        Verbose(string.Format(CultureInfo.InvariantCulture, "CloudArchive_SetData 不支持！ key:{0} version:{1} content:{2}", key, version, content));

    public virtual void CloudArchive_UploadSync() => Verbose("CloudArchive_UploadSync 不支持！");
}
