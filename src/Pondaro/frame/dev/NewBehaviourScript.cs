namespace Pondaro;

/// <summary>A developer stub on the empty behaviour base, without behaviour of its own.</summary>
public sealed class NewBehaviourScript : CustomKompo
{
}
