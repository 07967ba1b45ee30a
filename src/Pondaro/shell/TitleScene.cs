namespace Pondaro;

/// <summary>The title scene's root; the move on to the aquarium is made by the start-up component.</summary>
public class TitleScene : SceneTemplate
{
    /// <summary>The scene's own loading cover, set by the scene's builder.</summary>
    public LoadingCoverImage? loadingCoverImage;

    public override void _start()
    {
        base._start();
        loadingCoverImage?.StartCloseAnimation();
    }
}
