using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A ticket offer: a video for three tickets. No code opens it; the gacha screen listens for its close to
/// refresh its tickets.</summary>
/// <remarks>Its video button has no action; the post-video captions are reached by no path. <see cref="StartClosed"/>
/// is raised as the close's fade starts.</remarks>
public sealed class ChicketADPop : PopupShape
{
    public static readonly Vector2 ClosePosition = new(161.25f, -197.73f);

    public Label? CloseButton_Text;
    public SceneObject? ADButton;
    public SceneObject? PreAD;
    public SceneObject? PostAD;

    public event Action StartClosed
    {
        add => StartClose += value;
        remove => StartClose -= value;
    }

    protected override void OnShowWindow()
    {
        ADButton?.SetActive(true);
        if (CloseButton is not null)
            CloseButton.Transform.LocalPosition = new Vector3(ClosePosition, CloseButton.Transform.LocalPosition.Z);
        if (CloseButton_Text is not null)
            CloseButton_Text.Text = "先停一下";
        PreAD?.SetActive(true);
        PostAD?.SetActive(false);
    }

    /// <summary>Builds the offer, hidden, under <paramref name="canvas"/>.</summary>
    public static ChicketADPop Build(Transform canvas, SpriteAtlas ui)
    {
        var pop = PopupLayout.Create<ChicketADPop>(canvas, "ChicketADPop", ui, PopupSize.Medium, "扭蛋券", closeButton: false);
        var w = pop.PopItems!.Transform;
        UiBuild.Passive(UiBuild.Picture("Ticket", w, ui.GetSprite(UiNames.TicketIcon), new Vector2(0f, 120f))).Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var pre = UiBuild.Rect("PreAD", w, new Vector2(500f, 120f), new Vector2(0f, -20f)).SceneObject;
        UiBuild.Passive(PopupLayout.Text(pre.Transform, "Text", "看视频可以获得3张扭蛋券！", Vector2.Zero, new Vector2(500f, 80f)));
        var post = UiBuild.Rect("PostAD", w, new Vector2(500f, 120f), new Vector2(0f, -20f)).SceneObject;
        UiBuild.Passive(PopupLayout.Text(post.Transform, "Text", "获得了3张扭蛋券！", Vector2.Zero, new Vector2(500f, 80f)));
        post.SetActive(false);
        pop.PreAD = pre;
        pop.PostAD = post;
        pop.ADButton = PopupLayout.Button(w, "ADButton", ui, "小", "緑", new Vector2(-130f, -197.73f), "看视频");
        pop.CloseButton = PopupLayout.Button(w, "CloseButton", ui, "小", "青", ClosePosition, "先停一下");
        pop.CloseButton_Text = pop.CloseButton.GetComponentInChildren<Label>(true);
        return pop;
    }
}
