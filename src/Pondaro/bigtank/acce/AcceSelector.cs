using Pondaro.Engine;

namespace Pondaro;

/// <summary>The dress-up pop's control of one accessory slot.</summary>
/// <remarks>So far it only keeps the slot it stands for; the choice comes with the accessories.</remarks>
public class AcceSelector : Component
{
    /// <summary>The accessory slot, 1 to 3.</summary>
    public int slot;

    public void Refresh(int slotIn) => slot = slotIn;
}
