/*
 * Finds the concrete ITool classes by reflection, so a new command needs no registration, only a
 * public parameterless constructor and a Name of its own.
 */
namespace Pondaro.Tools;

/// <summary>Small generators and exporters: each <see cref="ITool"/> in this assembly is a command.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var tools = typeof(Program).Assembly.GetTypes()
            .Where(t => typeof(ITool).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
            .Select(t => (ITool)Activator.CreateInstance(t)!)
            .OrderBy(t => t.Name, StringComparer.Ordinal)
            .ToList();
        var tool = args.Length > 0 ? tools.FirstOrDefault(t => t.Name == args[0]) : null;
        if (tool is null)
        {
            Console.Error.WriteLine("usage: Pondaro.Tools COMMAND [ARGS]");
            foreach (var t in tools)
                Console.Error.WriteLine($"  {t.Name,-16} {t.Summary}");
            return 2;
        }

        // The command name is cut off: "manage-save out" reaches the tool as one argument, "out".
        return tool.Run(args[1..]);
    }
}
