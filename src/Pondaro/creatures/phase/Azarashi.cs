namespace Pondaro;

/// <summary>The seal: swims as authored, rests 10 s in two poses that take turns and ends each rest on the second.</summary>
public sealed class Azarashi : RestSwimFish
{
    protected override bool IsSeal => true;
}
