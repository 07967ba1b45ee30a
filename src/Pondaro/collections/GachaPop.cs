using Pondaro.Engine;

namespace Pondaro;

/// <summary>The gacha screen of the aquarium scene.</summary>
/// <remarks>So far only the opening the management window's big-tank tab asks for; the machines come with the gacha.</remarks>
public sealed class GachaPop : Component
{
    public void ShowWindow() => Log.Info("GachaPop: the gacha is not in this build yet; nothing is opened");
}
