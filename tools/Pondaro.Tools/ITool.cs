namespace Pondaro.Tools;

/// <summary>One command of the tools program (`dotnet run --project tools/Pondaro.Tools -- NAME ARGS`).</summary>
public interface ITool
{
    /// <summary>The command's name on the command line.</summary>
    string Name { get; }

    /// <summary>One line for the list of commands.</summary>
    string Summary { get; }

    /// <summary>Runs the command; returns the process exit code.</summary>
    int Run(string[] args);
}
