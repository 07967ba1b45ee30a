namespace Pondaro;

/// <summary>Forgets every remembered manager, so that a test can start the game again in a fresh world.</summary>
public static class SingletonResets
{
    private static readonly List<Action> Resets = new();

    internal static void Register(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    public static void ResetAll()
    {
        lock (Resets)
            foreach (var reset in Resets)
                reset();
    }
}
