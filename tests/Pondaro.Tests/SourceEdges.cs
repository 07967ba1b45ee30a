using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Pondaro.Tests;

/// <summary>Reads the game's source and finds what each file refers to: every name is resolved by the compiler, so a
/// type reached through a member, an extension method or <c>nameof</c> counts as much as one written out.</summary>
internal static class SourceEdges
{
    /// <summary>The folder of the game's source, from the repository root.</summary>
    public const string GameFolder = "src/Pondaro";

    // Written into the game's project by the SDK; the compilation here has to bring them itself.
    private const string ImplicitUsings =
        "global using System; global using System.Collections.Generic; global using System.IO; global using System.Linq; "
        + "global using System.Net.Http; global using System.Threading; global using System.Threading.Tasks;";

    private const string ImplicitUsingsPath = "<implicit usings>";

    private static readonly CSharpParseOptions Parse = new(LanguageVersion.Preview);

    private static readonly Lazy<CSharpCompilation> Game = new(() => Compile(ReadGame()));

    /// <summary>The game's source as it stands, compiled once for every test that asks.</summary>
    public static CSharpCompilation GameCompilation => Game.Value;

    /// <summary>Every .cs file of the game, its path relative to <see cref="GameFolder"/> with '/' separators.</summary>
    public static IEnumerable<(string Path, string Text)> ReadGame()
    {
        var root = Path.Combine(Tools.TablesTool.FindRepoRoot(AppContext.BaseDirectory)
            ?? throw new InvalidOperationException("no Pondaro.slnx above the test folder"), GameFolder);
        foreach (var file in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories))
        {
            var path = Path.GetRelativePath(root, file).Replace('\\', '/');
            if (path.StartsWith("obj/", StringComparison.Ordinal) || path.StartsWith("bin/", StringComparison.Ordinal))
                continue;
            yield return (path, File.ReadAllText(file));
        }
    }

    public static SyntaxTree Tree(string path, string text) => CSharpSyntaxTree.ParseText(text, Parse, path);

    /// <summary>Compiles the files against what the game's project references (the runtime, the engine, SQLite).</summary>
    public static CSharpCompilation Compile(IEnumerable<(string Path, string Text)> files)
    {
        var trees = files.Select(f => Tree(f.Path, f.Text)).Append(Tree(ImplicitUsingsPath, ImplicitUsings));
        return CSharpCompilation.Create("PondaroSource", trees, References(),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
    }

    /// <summary>The errors that are not the members the game's source generators would add (its JSON contexts and
    /// its generated patterns are not run here): any other error means a name may have gone unresolved.</summary>
    public static IReadOnlyList<Diagnostic> UnexpectedErrors(CSharpCompilation compilation)
    {
        var contexts = compilation.SyntaxTrees
            .SelectMany(t => t.GetRoot().DescendantNodes().OfType<ClassDeclarationSyntax>())
            .Where(c => c.BaseList?.Types.Any(b => b.Type.ToString() == "JsonSerializerContext") == true)
            .ToList();
        var names = contexts.Select(c => "'" + c.Identifier.Text + "'").ToList();
        return compilation.GetDiagnostics()
            .Where(d => d.Severity == DiagnosticSeverity.Error)
            .Where(d => d.Id != "CS8795") // a partial method the pattern generator implements
            .Where(d => !contexts.Any(c => c.SyntaxTree == d.Location.SourceTree && c.Span.Contains(d.Location.SourceSpan)))
            .Where(d => !names.Any(name => d.GetMessage(System.Globalization.CultureInfo.InvariantCulture).Contains(name)))
            .ToList();
    }

    /// <summary>Every reference from a file to a type of another file, in the given files (all when null).</summary>
    public static IEnumerable<SourceEdge> Edges(CSharpCompilation compilation, Func<string, bool>? files = null)
    {
        foreach (var tree in compilation.SyntaxTrees)
        {
            if (tree.FilePath == ImplicitUsingsPath || (files is not null && !files(tree.FilePath)))
                continue;
            var model = compilation.GetSemanticModel(tree);
            foreach (var name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
            {
                if (Target(model.GetSymbolInfo(name).Symbol) is not { } type)
                    continue;
                var declared = type.Locations.FirstOrDefault(l => l.IsInSource)?.SourceTree?.FilePath;
                if (declared is null || declared == tree.FilePath)
                    continue;
                yield return new SourceEdge(tree.FilePath, OuterType(name), type.Name, declared);
            }
        }
    }

    /// <summary>The outermost type a symbol belongs to (a member's type, an extension method's class), or null.</summary>
    private static INamedTypeSymbol? Target(ISymbol? symbol)
    {
        if (symbol is IMethodSymbol { ReducedFrom: { } extension })
            symbol = extension;
        var type = symbol as INamedTypeSymbol ?? symbol?.ContainingType;
        if (type is null)
            return null;
        while (type.ContainingType is not null)
            type = type.ContainingType;
        return type.OriginalDefinition;
    }

    private static string OuterType(SyntaxNode node) =>
        node.Ancestors().OfType<BaseTypeDeclarationSyntax>().LastOrDefault()?.Identifier.Text ?? "";

    private static IEnumerable<MetadataReference> References()
    {
        var all = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator);
        foreach (var path in all)
        {
            var name = Path.GetFileNameWithoutExtension(path);
            // The game's own assembly would answer for its source; the projects above it know nothing it may use.
            if (name.StartsWith("Pondaro", StringComparison.Ordinal) && name != "Pondaro.Engine")
                continue;
            yield return MetadataReference.CreateFromFile(path);
        }
    }
}

/// <summary>A reference from a type in one file to a type declared in another (paths under src/Pondaro).</summary>
internal readonly record struct SourceEdge(string FromFile, string FromType, string ToType, string ToFile);
