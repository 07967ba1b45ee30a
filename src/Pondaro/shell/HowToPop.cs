using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The help page: how the aquarium earns, in three pictures with their lines, and a close button.</summary>
public sealed class HowToPop : PopupShape
{
    /// <summary>The three steps of the game, beside their pictures.</summary>
    public static readonly IReadOnlyList<(string Title, string Text)> Steps =
    [
        ("看看水族箱", "游客看到生物就会付金币，\n生物越多赚得越多。"),
        ("升级生物", "用金币给生物升级，\n每秒的收入就会增加。"),
        ("去钓鱼吧", "钓到新的生物，\n它们会住进水族箱里。"),
    ];

    /// <summary>The pictures, drawn when the page first shows.</summary>
    public PopupPictures? pictures;

    protected override void OnShowWindow() => pictures?.Fill();

    /// <summary>Builds the page, hidden, under <paramref name="canvas"/>, its pictures from <paramref name="art"/>.</summary>
    public static HowToPop Build(Transform canvas, SpriteAtlas ui, SpriteAtlas? art)
    {
        var pop = PopupLayout.Create<HowToPop>(canvas, "HowToPop", ui, PopupSize.Large, "玩法说明");
        var window = pop.PopItems!.Transform;
        pop.pictures = new PopupPictures(art);
        for (var i = 0; i < Steps.Count; i++)
        {
            var y = 180f - i * 210f;
            var panel = UiBuild.Picture("Step" + i, window, ui.GetSprite(UiNames.ListCell), new Vector2(0f, y), new Vector2(540f, 190f));
            panel.RaycastTarget = false;
            pop.pictures.Add("Picture", panel.Transform, ShellNames.HowTo[i], new Vector2(-175f, 0f), new Vector2(ShellNames.HowToWidth, ShellNames.HowToHeight));
            UiBuild.Text("Title", panel.Transform, Steps[i].Title, new Vector2(80f, 45f), new Vector2(330f, 44f), 30f, UiBuild.Ink, TextAlignment.Left);
            UiBuild.Text("Text", panel.Transform, Steps[i].Text, new Vector2(80f, -25f), new Vector2(330f, 80f), 22f, UiBuild.Ink, TextAlignment.Left);
        }

        return pop;
    }
}
