using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The tank tutorial's layout, in one place, for both its forms: the arrow layout (the tap catcher, the
/// message box under the top bar and the still arrow), the hole in the dimmer, the heart-coin page, the how-to-play
/// page and the title bar the two pages share.</summary>
/// <remarks>The tutorial draws under the tank popups: while its messages explain the first tank's management popup,
/// that popup stands undimmed in front of the dimmer, and the message box stays clear of it.</remarks>
public static class TutorialPopLayout
{
    /// <summary>High on the screen, over the top bar: clear of the arrow over the first tank and of the tank's popup.</summary>
    private static readonly Vector2 MessageAt = new(0f, 420f);
    private static readonly Vector2 MessageSize = new(560f, 120f);

    private static readonly Vector2 MiddleSize = new(540f, 480f);

    /// <summary>The big page is as much taller as its title bar stands higher.</summary>
    private static readonly Vector2 BigSize = new(600f, MiddleSize.Y + 2f * TankTutorialBase.BigTitleY);

    public static T Build<T>(Transform canvas, SpriteAtlas ui, stage1 st) where T : TankTutorialBase, new()
    {
        var pop = PopupLayout.Create<T>(canvas, typeof(T).Name, ui, "", new Vector2(MainEngine.stageWidth, MainEngine.stageHeight), closeButton: false);
        var window = pop.PopItems!.Transform;

        var arrow = UiBuild.Fill("ArrowType", window).SceneObject;
        pop.ArrowType = arrow;
        pop.TapArea = TutorialLayout.TapArea(arrow.Transform);
        TutorialLayout.MessageBox(pop, arrow.Transform, ui, MessageAt, MessageSize);
        pop.ArrowImg = TutorialLayout.StillArrow(arrow.Transform, ui);
        // In front of the tap catcher: the hole's tap is its own.
        pop.UnMask = DimmerCutOut.Build("UnMask", window, pop.BG!, ui.GetSprite(UiNames.Dimmer), new Vector2(230f, 200f));

        var middle = Page(window, "MiddleType", ui, MiddleSize);
        pop.Middle_Image = TutorialLayout.Passive(UiBuild.Picture("Middle_Image", middle, ui.GetSprite(UiNames.HeartCoinHint1), new Vector2(0f, 70f)));
        pop.Middle_Text = PopupLayout.Text(middle, "Middle_Text", "", new Vector2(0f, -92f), new Vector2(480f, 90f), 28f);
        pop.Middle_Text.LineSpacing = 1.25f;
        var okY = -MiddleSize.Y / 2f + 62f;
        pop.Middle_OKButton = PopupLayout.Button(middle, "Middle_OKButton", ui, "大", "緑", new Vector2(0f, okY), "OK");

        var big = Page(window, "BigType", ui, BigSize);
        var picture = TutorialLayout.Passive(UiBuild.Picture("HowToPlay", big, ui.GetSprite(UiNames.HowToPlay), new Vector2(0f, 40f)));
        for (var i = 0; i < HowToPlayPage.Captions.Count; i++)
            UiBuild.Text("Caption" + i, picture.Transform, HowToPlayPage.Captions[i], HowToPlayPage.CaptionCentre(i) + new Vector2(0f, 2f),
                new Vector2(HowToPlayPage.Cell.X - 16f, HowToPlayPage.CaptionHeight - 10f), 21f, UiBuild.Ink);
        pop.Big_OKButton = PopupLayout.Button(big, "Big_OKButton", ui, "大", "緑", new Vector2(0f, -BigSize.Y / 2f + 62f), "OK");

        // The bar stands on the middle page's top at local y 0 and on the big page's at the big page's offset.
        var title = UiBuild.Rect("Title", window, new Vector2(400f, 80f)).SceneObject;
        var band = UiBuild.Picture("Band", title.Transform, ui.GetSprite(UiNames.PopupTitleBand), new Vector2(0f, MiddleSize.Y / 2f - 8f));
        pop.TitleSubText = UiBuild.Text("TitleSubText", band.Transform, "", new Vector2(0f, 4f), band.RectTransform!.Size, 32f, PopupLayout.TitleColor);
        pop.Title = title;
        pop.MiddleType = middle.SceneObject;
        pop.BigType = big.SceneObject;
        title.SetActive(false);

        if (pop is TutorialBasePop base_)
        {
            (base_.Middle_LeftButton, base_.Middle_RightButton) = Turners(middle, ui, okY, MiddleSize.X);
            (base_.Big_LeftButton, base_.Big_RightButton) = Turners(big, ui, -BigSize.Y / 2f + 62f, BigSize.X);
        }

        pop.tankManagePop = st.tankManagePop;
        pop.tc = st.tc;
        pop.st1Obj = st;
        return pop;
    }

    /// <summary>An explanation page: its panel, hidden.</summary>
    private static Transform Page(Transform window, string name, SpriteAtlas ui, Vector2 size)
    {
        var page = UiBuild.Rect(name, window, size).SceneObject;
        UiBuild.Picture("Panel", page.Transform, ui.GetSprite(UiNames.PopupMedium), Vector2.Zero, size);
        page.SetActive(false);
        return page.Transform;
    }

    /// <summary>The older form's page-turning buttons beside the OK.</summary>
    private static (SceneObject Left, SceneObject Right) Turners(Transform page, SpriteAtlas ui, float y, float width) =>
        (UiBuild.Button("LeftButton", page, ui.GetSprite(UiNames.ArrowLeft), new Vector2(-width / 2f + 56f, y), size: new Vector2(56f, 56f)).SceneObject,
            UiBuild.Button("RightButton", page, ui.GetSprite(UiNames.ArrowRight), new Vector2(width / 2f - 56f, y), size: new Vector2(56f, 56f)).SceneObject);
}
