namespace Pondaro;

/// <summary>A platform service's answer with its result.</summary>
public class ZRsp<T> : ZRsp
{
    public T? result;
}
