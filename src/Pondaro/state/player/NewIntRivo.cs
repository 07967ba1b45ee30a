namespace Pondaro;

/// <summary>The heart-coin holder: a 32-bit value and the callbacks its writer runs.</summary>
public sealed class NewIntRivo : NewRivo<int>
{
    public NewIntRivo()
        : base(0)
    {
    }
}
