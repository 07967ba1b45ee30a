namespace Pondaro;

/// <summary>An answer of the platform's archive service.</summary>
public sealed class QTRArchiveModel<T>
{
    public string ret = "";
    public T? data;
}
