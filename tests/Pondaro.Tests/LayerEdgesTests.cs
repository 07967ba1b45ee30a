/*
 * Compiles the game's source with Roslyn and checks the references between its types against the
 * layers in GameLayers. SourceEdges supplies the compilation and the edges, and GameLayers.Upward
 * keeps those that climb without a named exception. The planted tests add small source files to
 * that compilation to show that the check does catch a climb, while two others keep the folder
 * list and the exceptions in step with the game.
 */
using Microsoft.CodeAnalysis;

namespace Pondaro.Tests;

/// <summary>The game's references run down its layers (<see cref="GameLayers"/>): state knows no scene or popup, the
/// kit knows no feature, no feature knows the start-up or the developers' screens; a reference up is a named exception.</summary>
public class LayerEdgesTests
{
    [Fact]
    public void No_reference_runs_up_a_layer_but_the_named_exceptions()
    {
        var game = SourceEdges.GameCompilation;
        // Compile errors are ruled out first, because a name that does not resolve could yield no
        // edge and hide a reference.
        Assert.Empty(SourceEdges.UnexpectedErrors(game).Select(d => d.ToString()));

        var upward = GameLayers.Upward(SourceEdges.Edges(game)).Distinct()
            .Select(e => $"{e.FromFile} ({e.FromType}) -> {e.ToType} ({e.ToFile})").ToList();
        Assert.True(upward.Count == 0, "References up a layer:\n" + string.Join("\n", upward));
    }

    /// <summary>
    /// The MainEngine plant expects null although it sits in the state layer, since the exceptions
    /// let anyone refer to that type.
    /// </summary>
    public static TheoryData<string, string, string?> Plants => new()
    {
        // where the planted file stands, what it says, the type it is caught reaching up (null: nothing is)
        { "state/Planted.cs", "public static class Planted { public static bool Ready => Singleton<stage1>.HasInstance; }", "stage1" },
        { "state/player/Planted.cs", "public static class Planted { public const string Name = nameof(FishingScene); }", "FishingScene" },
        { "frame/base/Planted.cs", "public static class Planted { public static void Save() => Singleton<StatusManager>.Instance._save(\"x\"); }",
            "StatusManager" },
        { "ui/popup/Planted.cs", "public sealed class Planted : PopupShape { public static Type Bars => typeof(BaseUIManager); }", "BaseUIManager" },
        { "aquarium/Planted.cs", "public static class Planted { public static Type Panel => typeof(TestUI); }", "TestUI" },
        { "shell/Planted.cs", "public static class Planted { public static void Boot() => Initializer.RuntimeInitializeApplication(); }",
            "Initializer" },
        { "state/Planted.cs", "public static class Planted { public static float Width => MainEngine.stageWidth; }", null },
        { "aquarium/Planted.cs", "public static class Planted { public static bool Ready => Singleton<StatusManager>.HasInstance; }", null },
        { "frame/dev/Planted.cs", "public static class Planted { public static void Go() => Singleton<SceneController>.Instance.toScene(\"Stage1\"); }",
            null },
    };

    [Theory]
    [MemberData(nameof(Plants))]
    public void A_planted_reference_up_a_layer_is_caught_and_one_down_is_not(string path, string source, string? caught)
    {
        var found = Upward((path, source));
        Assert.Equal(caught is null ? [] : [caught], found);
    }

    /// <summary>
    /// The calling file never names PlantedShelf, so this edge can be found only by resolving the
    /// method to the class that declares it.
    /// </summary>
    [Fact]
    public void An_extension_method_declared_above_is_caught_where_it_is_called()
    {
        var found = Upward(
            ("aquarium/PlantedShelf.cs", "public static class PlantedShelf { public static int Twice(this int n) => 2 * n; }"),
            ("state/Planted.cs", "public static class Planted { public static int Four => 2.Twice(); }"));
        Assert.Equal(["PlantedShelf"], found);
    }

    /// <summary>
    /// A comparison with a null layer is false, so edges to or from an unplaced folder would slip
    /// past the upward check unseen. The slice keeps the trailing slash, which the listed folders
    /// need to match as prefixes.
    /// </summary>
    [Fact]
    public void Every_folder_of_the_game_has_a_layer()
    {
        var unplaced = SourceEdges.ReadGame().Select(f => f.Path[..(f.Path.LastIndexOf('/') + 1)]).Distinct()
            .Where(f => GameLayers.LayerOf(f) is null).ToList();
        Assert.Empty(unplaced);
    }

    [Fact]
    public void Every_named_exception_is_one_the_game_still_makes()
    {
        // The filter is written out here because GameLayers.Upward would drop the very edges the
        // exceptions allow. An exception that no edge uses fails the test and has to be removed
        // from the list.
        var edges = SourceEdges.Edges(SourceEdges.GameCompilation)
            .Where(e => GameLayers.LayerOf(e.ToFile) > GameLayers.LayerOf(e.FromFile)).ToList();
        Assert.Empty(GameLayers.Exceptions.Where(x => !edges.Any(e => e.ToType == x.To && (x.From == AllowedEdge.Anyone || x.From == e.FromType)))
            .Select(x => $"{x.From} -> {x.To}"));
    }

    /// <summary>The types the planted files reach up a layer for; fails when a plant does not compile.</summary>
    private static IEnumerable<string> Upward(params (string Path, string Source)[] plants)
    {
        var trees = plants.Select(p => SourceEdges.Tree(p.Path, "namespace Pondaro;\n" + p.Source)).ToList();
        // Roslyn compilations are immutable: this returns a new one, and the shared
        // GameCompilation stays free of plants for the other tests.
        var compilation = SourceEdges.GameCompilation.AddSyntaxTrees(trees);
        foreach (var tree in trees)
            Assert.Empty(compilation.GetSemanticModel(tree).GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error).Select(d => d.ToString()));
        // Only edges from the planted files are wanted, so the game's own references do not enter
        // the result.
        var planted = plants.Select(p => p.Path).ToHashSet();
        return GameLayers.Upward(SourceEdges.Edges(compilation, planted.Contains)).Select(e => e.ToType).Distinct().ToList();
    }
}
