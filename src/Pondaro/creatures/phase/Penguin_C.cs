namespace Pondaro;

/// <summary>The emperor penguin chick: rests 2 s at a time, then swims; as every penguin.</summary>
public sealed class Penguin_C : RestSwimFish;
