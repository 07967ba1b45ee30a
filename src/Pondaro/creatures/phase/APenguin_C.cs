namespace Pondaro;

/// <summary>The Adélie penguin chick: rests 2 s at a time, then swims; as every penguin.</summary>
public sealed class APenguin_C : RestSwimFish;
