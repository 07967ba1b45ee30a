namespace Pondaro.Desktop;

/// <summary>Starts the game in a window.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        using var window = new GameWindowHost();
        window.Run();
        return 0;
    }
}
