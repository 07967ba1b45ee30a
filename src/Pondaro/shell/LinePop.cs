using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The add-friend popup of the common shape. A desktop has no messenger to add a friend in, so it only
/// invites and closes; <see cref="PopupShape.StartClose"/> is raised once it has faded out, before it is hidden.</summary>
public sealed class LinePop : PopupShape
{
    protected override PopupMoment StartCloseMoment => PopupMoment.FadeEnded;

    /// <summary>Builds the popup, hidden, under <paramref name="canvas"/>; <paramref name="icon"/> is the friends' picture.</summary>
    public static LinePop Build(Transform canvas, SpriteAtlas ui, Sprite? icon)
    {
        var pop = PopupLayout.Create<LinePop>(canvas, "LinePop", ui, PopupSize.Small, "加好友");
        var window = pop.PopItems!.Transform;
        UiBuild.Picture("Icon", window, icon, new Vector2(0f, 60f), new Vector2(88f, 88f)).RaycastTarget = false;
        PopupLayout.Text(window, "Text", "和朋友一起钓鱼吧！", new Vector2(0f, -30f), new Vector2(460f, 44f), 28f);
        PopupLayout.Text(window, "Note", "这台电脑上没有可以加好友的应用。", new Vector2(0f, -80f), new Vector2(460f, 36f), 22f);
        return pop;
    }
}
