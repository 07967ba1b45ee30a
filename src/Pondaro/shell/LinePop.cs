using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The add-friend popup of the common shape: an invitation and the add button. A desktop has no messenger to
/// add a friend in, so the button says so; <see cref="PopupShape.StartClose"/> is raised once the popup has faded
/// out, before it is hidden.</summary>
public sealed class LinePop : PopupShape
{
    /// <summary>What a desktop answers the add button with.</summary>
    public const string NoFriendApp = "这台电脑上没有可以加好友的应用。";

    /// <summary>The add button (its name hides the shape's helper, so this popup calls base.AddButton).</summary>
    public new SceneObject? AddButton;

    /// <summary>The answer to the add button, shown once it is pressed.</summary>
    public SceneObject? Note;

    /// <summary>The friends' picture, drawn when the popup first shows.</summary>
    public PopupPictures? pictures;

    protected override PopupMoment StartCloseMoment => PopupMoment.FadeEnded;

    protected override PopupCloseSound CloseSound => PopupCloseSound.Close("NGSE");

    protected override bool RegistersButtonsOnce => true;

    protected override void AddButtons() => base.AddButton(AddButton, OnAddButton);

    protected override void OnShowWindow()
    {
        pictures?.Fill();
        Note?.SetActive(false);
    }

    /// <summary>Hands the add to the messenger, which a desktop lacks, and says so.</summary>
    public void OnAddButton(MouseEvent e)
    {
        MyUtil.lineFriend();
        Note?.SetActive(true);
    }

    /// <summary>Builds the popup, hidden, under <paramref name="canvas"/>; its picture is <paramref name="icon"/> of
    /// <paramref name="art"/>.</summary>
    public static LinePop Build(Transform canvas, SpriteAtlas ui, SpriteAtlas? art, string icon)
    {
        var pop = PopupLayout.Create<LinePop>(canvas, "LinePop", ui, PopupSize.Small, "加好友");
        var window = pop.PopItems!.Transform;
        pop.pictures = new PopupPictures(art);
        pop.pictures.Add("Icon", window, icon, new Vector2(0f, 80f), new Vector2(88f, 88f), nativeSize: true);
        PopupLayout.Text(window, "Text", "和朋友一起钓鱼吧！", new Vector2(0f, 10f), new Vector2(460f, 44f), 28f);
        pop.AddButton = PopupLayout.Button(window, "AddButton", ui, "大", "緑", new Vector2(0f, -75f), "加好友");
        pop.Note = PopupLayout.Text(window, "Note", NoFriendApp, new Vector2(0f, -150f), new Vector2(460f, 36f), 22f).SceneObject;
        pop.Note.SetActive(false);
        return pop;
    }
}
