namespace Pondaro.Engine;

/// <summary>The wall clock every timer of the game reads; tests and automation replace or move it.</summary>
public interface IClock
{
    /// <summary>Local date and time.</summary>
    DateTime Now { get; }
}
