namespace Pondaro;

/// <summary>Base of the channel's record builders: set the fields, then <see cref="Build"/>.</summary>
public abstract class Builder<T>
{
    public abstract T Build();
}
