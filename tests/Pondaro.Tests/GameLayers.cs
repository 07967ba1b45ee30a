namespace Pondaro.Tests;

/// <summary>The layers of src/Pondaro, bottom first, and the references that may run up them: a file may use the
/// types of its own layer and of the layers below, and a reference up a layer is one of <see cref="Exceptions"/>.</summary>
/// <remarks>A folder belongs to the layer of the longest folder listed that holds it. The README describes the same
/// layers in words; this is the copy the tests hold.</remarks>
internal static class GameLayers
{
    public static readonly IReadOnlyList<GameLayer> Layers =
    [
        new("the managers' bases and the helpers every layer shares", "frame/base/", "frame/util/"),
        new("the player state, the save store, the constants and the data tables", "state/"),
        new("the kit: sound, the sprite registry and small components, the UI kit",
            "frame/sound/", "frame/components/", "ui/"),
        new("the features with their scene builders, the scene roots, the loading and the data folder's screens",
            "creatures/", "aquarium/", "bigtank/", "fishing/", "collections/", "shell/", "ads/", "publisher/", "legacy/",
            "frame/scenes/", "frame/loading/", "frame/datafolder/"),
        new("start-up: the root manager, the managers' creation, the game as the host sees it", "frame/startup/"),
        new("the developers' screens", "frame/dev/"),
    ];

    /// <summary>The references up a layer that the game's own rules need, each with its reason.</summary>
    public static readonly IReadOnlyList<AllowedEdge> Exceptions =
    [
        new(AllowedEdge.Anyone, "MainEngine",
            "the root manager: every layer reaches the managers it holds, the screen it measured and the game's constants through it"),
        new("StatusManager", "CollectionDetailPop",
            "a change of an owned count raises the encyclopedia's new-creature signal, which the bars' badge hears"),
        new("StatusManager", "AdManager", "the review prompt is offered only when the ads allow it"),
        new("PopupShape", "BaseUIManager", "a popup hides the platform's game-club button, which the bars hold, while it is open"),
        new("PopupShape", "IWXGameClubBtn", "the same: the button's type comes with the platform's glue"),
        new("AD_NG", "MainShori", "the blocked-ad list's address carries the frame's error suffix, as the install notice's does"),
        new("PondaroGame", "TestUILayout", "the developers' screens are built into the aquarium only under --dev"),
    ];

    /// <summary>The layer index of a file or folder (a path under src/Pondaro, '/'-separated), or null when no layer
    /// holds it.</summary>
    public static int? LayerOf(string path)
    {
        int? found = null;
        var longest = -1;
        for (var i = 0; i < Layers.Count; i++)
            foreach (var folder in Layers[i].Folders)
                if (path.StartsWith(folder, StringComparison.Ordinal) && folder.Length > longest)
                {
                    found = i;
                    longest = folder.Length;
                }

        return found;
    }

    /// <summary>The edges that run up a layer and are not named in <see cref="Exceptions"/>.</summary>
    public static IEnumerable<SourceEdge> Upward(IEnumerable<SourceEdge> edges) =>
        edges.Where(e => LayerOf(e.ToFile) > LayerOf(e.FromFile) && !IsAllowed(e.FromType, e.ToType));

    public static bool IsAllowed(string fromType, string toType)
    {
        foreach (var e in Exceptions)
            if (e.To == toType && (e.From == AllowedEdge.Anyone || e.From == fromType))
                return true;
        return false;
    }
}

/// <summary>A layer: what it holds, and its folders under src/Pondaro.</summary>
internal sealed record GameLayer(string Name, params string[] Folders);

/// <summary>A reference allowed up the layers: from a type (or from anyone) to a type.</summary>
internal sealed record AllowedEdge(string From, string To, string Why)
{
    public const string Anyone = "*";
}
