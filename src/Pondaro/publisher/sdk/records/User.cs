namespace Pondaro;

/// <summary>A platform user as the SDK's login answers tell of them.</summary>
public sealed class User
{
    public long last_login_time;
    public long user_id;
    public string name = "";
    public string token = "";
}
