namespace Pondaro.Engine;

/// <summary>A source of resources by path ("CSV/CharDataMaster", "Prefabs/Loading"), registered with the
/// <see cref="AssetSystem"/>.</summary>
/// <remarks>Paths use "/" and no leading slash; a provider may accept a path with or without its file extension.</remarks>
public interface IResourceProvider
{
    bool Contains(string path);

    /// <summary>The asset at a path that <see cref="Contains"/> accepted.</summary>
    object Load(string path);

    /// <summary>Appends the path of every resource in a folder and its sub-folders.</summary>
    void ListFolder(string folder, List<string> paths);
}
