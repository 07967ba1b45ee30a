namespace Pondaro;

/// <summary>The "more games" button of one channel's builds, shown exactly while the publisher's online parameter
/// "BoolOppo" reads 1.</summary>
public sealed class OppoMoreGameButton : VTButton
{
    protected override void OnEnable() => UpdateUI();

    public void UpdateUI() => SceneObject.SetActive(VantrelUtils.OnlineParametersBoolByVantrelSDK(StaticOnlineParams.BoolOppo));
}
