namespace Pondaro;

/// <summary>The start-up hook the engine calls once before the first scene loads.</summary>
public static class Initializer
{
    /// <summary>Requests <see cref="MainEngine"/>, which builds the whole manager set.</summary>
    public static void RuntimeInitializeApplication() => _ = Singleton<MainEngine>.Instance;
}
