using Pondaro.Engine;

namespace Pondaro;

/// <summary>The "more games" button of one channel's builds, shown only when the publisher's online parameter
/// "BoolOppo" reads 1.</summary>
public sealed class OppoMoreGameButton : Component
{
    public void UpdateUI() => SceneObject.SetActive(VantrelUtils.OnlineParametersBoolByVantrelSDK("BoolOppo"));
}
