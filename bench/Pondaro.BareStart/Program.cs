namespace Pondaro.BareStart;

/// <summary>Runs <see cref="BareGame"/>: `Pondaro.BareStart [PAGES]`, with SDL_VIDEODRIVER=offscreen in the
/// environment for the surface the game's headless runs use.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var pages = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 20;
        using var game = new BareGame(pages);
        game.Run();
        return 0;
    }
}
