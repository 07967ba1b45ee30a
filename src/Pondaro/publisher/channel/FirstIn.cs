using Pondaro.Engine;

namespace Pondaro;

/// <summary>The channel SDK's sample entry: the first one sets the interface's callbacks to log lines (submitting
/// the sample role record on login) and asks for the splash ad while nobody is logged in; later ones remove
/// themselves. No scene of this game holds it.</summary>
public sealed class FirstIn : Component
{
    public static FirstIn? Instance { get; private set; }

    static FirstIn() => SingletonResets.Register(static () => Instance = null);

    protected override void OnWake()
    {
        if (Instance.IsAlive())
        {
            SceneObject.Destroy(SceneObject);
            return;
        }

        Instance = this;
        SceneObject.KeepAcrossLoads();
        var manager = TeskSDKManager.Instance;
        var iface = TeskSDKManager._teskSDKInterface;
        iface.OnLoginSuccess = _ =>
        {
            Log.Info("登录成功,进入游戏...");
            manager.submitExtraData(TESKUserExtraDataBuilder.SampleRole("角色_ID"));
        };
        iface.OnLoginFail = static () => Log.Error("登录失败！");
        iface.OnLoginOut = static () => Log.Info("用户账号登出！");
        iface.OnInitSDKSuccessful = static () => Log.Info("初始化成功，登录游戏");
        iface.OnInitSDKFail = static () => Log.Info("SDK初始化失败！");
        iface.OnSwitchAccount = static () =>
        {
            Log.Error("切换账号成功！");
            Log.Error("Account switching succeeded");
        };
        if (!manager.IsLogin)
            manager.ShowSplash(null, null, null, null);
    }
}
