using Pondaro.Engine;

namespace Pondaro;

/// <summary>The privacy button: it only says it was pressed.</summary>
public sealed class PrivacyPolicyButton : VTButton
{
    public override void OnClick() => Log.Info("Privacy button clicked");
}
