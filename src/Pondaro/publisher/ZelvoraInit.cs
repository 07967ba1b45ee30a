using System.Collections;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The start-up component of the first scene: initialise the platform SDK, log in, wait for the asset
/// system, then go to the aquarium once the title has been seen and the aquarium's art is drawn.</summary>
public sealed class ZelvoraInit : Singleton<ZelvoraInit>
{
    public const int MAX_RETRY_TIME = 3;

    public int retryTime;
    public bool isLogin;

    protected override void OnWake()
    {
        if (!CheckDuplicate())
            return;
        retryTime = 0;
        isLogin = false;
        ZelvoraTraceManager.firtTime = Time.RealTimeSinceStart;
        ZelvoraTraceManager.IsFirstEnterGame = true;
        Init();
    }

    private void Init()
    {
        Log.Info("sdk初始化");
        ZelvoraSdk.Instance.InitSdk(
            () =>
            {
                Log.Info("sdk初始化成功");
                Login();
            },
            () =>
            {
                Log.Info("sdk初始化失败");
                Retry();
            });
    }

    private void Login()
    {
        ZelvoraSdk.Instance.Login(
            () =>
            {
                Log.Info("登录成功");
                isLogin = true;
                StartRoutine(StartGame());
            },
            () =>
            {
                Log.Info("登录失败");
                Retry();
            });
    }

    private void Retry()
    {
        if (retryTime > MAX_RETRY_TIME)
        {
            Log.Info("尝试登录失败，请检查网络连接");
            return;
        }

        retryTime++;
        Init();
    }

    private IEnumerator StartGame()
    {
        var fault = Singleton<Pro>.Instance.LoadError;
        if (fault is not null)
        {
            // Broken shipped data: stay here with the message rather than open a scene that would fail on it.
            SceneObject.AddComponent<DataFaultScreen>().Message = fault.Message;
            yield break;
        }

        var assets = Singleton<AddressablesManager>.Instance;
        while (!assets.isInit)
            yield return null;

        // The living title (its root started, its cover lifted, its music asked for) shows for as long as the
        // aquarium's art takes to draw, and no longer.
        var fade = FadeManager.Instance;
        fade.PrepareAhead(Stage1Scene.Name);
        var flow = Singleton<SceneController>.Instance;
        var cover = World.Current.FindFirst<LoadingCoverImage>();
        // Looked at before the first wait: when everything is ready already, the aquarium is asked for in this frame.
        var drawn = fade.StepAhead(Stage1Scene.Name);
        while (!drawn || flow.checkStartUp == 0 || (cover.IsAlive() && cover!.SceneObject.ActiveSelf))
        {
            yield return null;
            drawn = drawn || fade.StepAhead(Stage1Scene.Name);
        }

        flow.toScene(Stage1Scene.Name);
    }
}
