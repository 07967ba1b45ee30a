using Pondaro.Engine;

namespace Pondaro;

/// <summary>The "more games" button, shown only while the online parameter "BoolOppo" reads 1, without its red dot.</summary>
public sealed class MoreGameButton : VTButton
{
    public SceneObject? red;

    protected override void OnEnable() => UpdateUI();

    public void UpdateUI()
    {
        var on = VantrelUtils.OnlineParametersBoolByVantrelSDK(StaticOnlineParams.BoolOppo);
        SceneObject.SetActive(on);
        if (on)
            red?.SetActive(false);
    }

    public override void OnClick()
    {
        if (!VantrelUtils.OnlineParametersBoolByVantrelSDK(StaticOnlineParams.BoolOppo))
            SceneObject.SetActive(false);
    }
}
