using Pondaro.Tools;

namespace Pondaro.Bench;

/// <summary>The big tank's creatures scenario with the manta alone as the big creature, crossing and looping on its
/// own frames. Run: `frames BigTankManta`.</summary>
public sealed class BigTankMantaScenario : BigTankCreaturesScenario
{
    protected override int[] Creatures => [BigTankSaves.OneCreature["manta"]];
}
