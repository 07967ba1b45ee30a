namespace Pondaro;

/// <summary>The coin holder: a double value and the callbacks its writer runs.</summary>
public sealed class NewDoubleRivo : NewRivo<double>
{
    public NewDoubleRivo()
        : base(0)
    {
    }
}
