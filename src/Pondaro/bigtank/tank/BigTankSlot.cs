namespace Pondaro;

/// <summary>The decoration slots of the big tank, by the names of <see cref="BigTankManager"/>'s fields.</summary>
public enum BigTankSlot
{
    Base,
    Base2,
    BackItem1,
    BackItem2,
    item1,
    item1_1,
    item1_2,
    item2,
    item2_2,
    item2_3,
    item2_4,
    item3,
    item3_2,
    item4,
    Filter,
}
