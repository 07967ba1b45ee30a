namespace Pondaro;

public static partial class HttpApi
{
    /// <summary>What a server-info endpoint tells: the client's IP as the server saw it and the server's time.</summary>
    public sealed class ServerInfo
    {
        public string clientIp = "";
        public long serverTimeMillis;
        public long serverTimeSeconds;
    }

    /// <summary>The mini-game content service's answer.</summary>
    public sealed class MiniServerInfoResult
    {
        public bool succeed;
        public int code;
        public string codeMsg = "";
        public ServerInfo? data;
    }

    /// <summary>The app user service's answer.</summary>
    public sealed class AppServerInfoResult
    {
        public int code;
        public string msg = "";
        public string detail = "";
        public ServerInfo? data;
    }
}
