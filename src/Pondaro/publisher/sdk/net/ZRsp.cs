namespace Pondaro;

/// <summary>The platform services' plain answer: "ok" or an error text.</summary>
public class ZRsp
{
    public string ret = "";
    public string error = "";

    public bool IsOK() => ret == "ok";
}
