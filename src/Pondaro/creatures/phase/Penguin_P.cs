namespace Pondaro;

/// <summary>The emperor penguin adult: rests 2 s at a time, then swims; as every penguin.</summary>
public sealed class Penguin_P : RestSwimFish;
