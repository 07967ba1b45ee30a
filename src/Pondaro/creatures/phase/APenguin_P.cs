namespace Pondaro;

/// <summary>The Adélie penguin adult: rests 2 s at a time, then swims; as every penguin.</summary>
public sealed class APenguin_P : RestSwimFish;
