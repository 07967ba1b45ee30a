namespace Pondaro;

/// <summary>Draws every sprite of named atlases ahead of time, off the main thread; the art library is one, found
/// among the resources at <see cref="ResourcePath"/>.</summary>
public interface ISpritePreparer
{
    const string ResourcePath = "SpritePreparer";

    /// <summary>Completes once every sprite of the atlases is drawn; unknown names are skipped.</summary>
    Task PrepareAsync(IEnumerable<string> atlasNames, CancellationToken cancel = default);

    /// <summary>Completes once the requested sprites are drawn (and the pages they are on painted again, if they
    /// were let go); unknown atlases are skipped.</summary>
    Task PrepareAsync(IEnumerable<SpriteRequest> requests, CancellationToken cancel = default) =>
        PrepareAsync(requests.Select(r => r.Atlas), cancel);

    /// <summary>Lets go of every page that holds none of the sprites of <paramref name="keep"/> made so far and that
    /// no frame drew after list <paramref name="listedSince"/> (<see cref="Pondaro.Engine.DrawList.Builds"/>); the
    /// sprites stay valid and their pages are painted again when needed. Returns the pages let go.</summary>
    int ReleaseUnused(IEnumerable<SpriteRequest> keep, int listedSince) => 0;
}
