using Pondaro.Engine;

namespace Pondaro;

/// <summary>The push-registration component: a desktop registers for no push notifications, so it only records
/// that none is made and removes its object.</summary>
public sealed class GtPushIOS : Component
{
    public string _apn_div = "development";
    public string push_domain = "";
    public string push_app_id = "";
    public string push_client_id = "1";
    public bool tokenSent;
    public bool isStarted;

    protected override void OnStart()
    {
        var prefs = World.Current.Prefs;
        if (prefs.GetInt("pushFlg", 0) == 1)
        {
            Log.Info("Push登録済です");
        }
        else
        {
            Log.Info("IOS外の端末なのでPUSH登録しません");
            prefs.SetInt("pushFlg", 1);
            prefs.Save();
        }

        SceneObject.Destroy(SceneObject);
    }

    public void GtPushIOSRegist()
    {
    }
}
