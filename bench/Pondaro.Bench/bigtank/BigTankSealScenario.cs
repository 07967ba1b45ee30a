using Pondaro.Tools;

namespace Pondaro.Bench;

/// <summary>The big tank's creatures scenario with the seal alone as the big creature, resting and swimming on its
/// four animation objects. Run: `frames BigTankSeal`.</summary>
public sealed class BigTankSealScenario : BigTankCreaturesScenario
{
    protected override int[] Creatures => [BigTankSaves.OneCreature["seal"]];
}
