namespace Pondaro;

/// <summary>A value and the callbacks to run when it changes; whoever changes <see cref="Value"/> runs them.</summary>
public class NewRivo<T>
{
    public T Value;

    public Action? action;

    public NewRivo(T value) => Value = value;
}
