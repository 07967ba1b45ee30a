using Pondaro.Engine;

namespace Pondaro;

/// <summary>The accessory catalogue of the big tank.</summary>
/// <remarks>So far it only logs that it was asked to open; the catalogue comes with the accessories.</remarks>
public class AccePop : Component
{
    public void ShowWindow() => Log.Info("AccePop: the accessory catalogue is not in this build yet; nothing is opened");
}
