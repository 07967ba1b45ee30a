namespace Pondaro;

/// <summary>The title scene's root; the move on to the aquarium is made by the start-up component.</summary>
public class TitleScene : SceneTemplate
{
}
