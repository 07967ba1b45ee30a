namespace Pondaro;

/// <summary>Draws every sprite of named atlases ahead of time, off the main thread; the art library is one, found
/// among the resources at <see cref="ResourcePath"/>.</summary>
public interface ISpritePreparer
{
    const string ResourcePath = "SpritePreparer";

    /// <summary>Completes once every sprite of the atlases is drawn; unknown names are skipped.</summary>
    Task PrepareAsync(IEnumerable<string> atlasNames, CancellationToken cancel = default);
}
