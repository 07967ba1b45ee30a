using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The souvenir popups' layouts, in one place: the development popup (the souvenir on its stage, the income
/// it adds, its price and the develop button with its can't-pay cover), the obtained popup over it (the title ribbon,
/// the souvenir in its light between two gift boxes, its name, description and bonus, share and close) and the share
/// card over both.</summary>
/// <remarks>The popups' own pictures come from the souvenir atlas when a popup first shows.</remarks>
public static class OmiyagePopLayout
{
    private static readonly Vector2 GetWindow = new(600f, 650f);
    private static readonly Color NameInk = new(0.42f, 0.24f, 0.16f);
    private static readonly Color BonusInk = new(0.92f, 0.18f, 0.4f);

    /// <summary>Builds the three popups, hidden, under <paramref name="canvas"/> and hands the development popup to
    /// the aquarium; the racks' manager is told after each development.</summary>
    public static OmiyageRelPop Build(Transform canvas, SpriteAtlas ui, SpriteSourcesManager? sprites, MiyageRackManager? racks)
    {
        var art = SpriteSourcesManager.FindAtlas(OmiyageNames.Atlas);
        var rel = RelPop(canvas, ui, art, sprites);
        var get = GetPop(canvas, ui, art, sprites);
        get.sharePop = OmiyageSharePop.Build(canvas, ui, art);
        rel.getPop = get;
        rel.miyageMng = racks;
        return rel;
    }

    private static OmiyageRelPop RelPop(Transform canvas, SpriteAtlas ui, SpriteAtlas? art, SpriteSourcesManager? sprites)
    {
        var pop = PopupLayout.Create<OmiyageRelPop>(canvas, "OmiyageRelPop", ui, PopupSize.Medium, "开发纪念品");
        var window = pop.PopItems!.Transform;
        pop.fishAtlas = sprites?.FishSa;
        pop.miyageAtlas = sprites?.MiyageSa;
        var pictures = new PopupPictures(art);
        pop.art = pictures;
        UiBuild.Picture("Stage", window, ui.GetSprite(UiNames.EffectGlow), new Vector2(0f, 120f), new Vector2(300f, 230f)).RaycastTarget = false;
        // The picture and its shadow share a place: the shadow goes under the picture's foot, whatever its height.
        var chara = UiBuild.Rect("Chara", window, OmiyageRelPop.PictureBox, new Vector2(0f, 110f)).Transform;
        pop.Shadow = pictures.Add("Shadow", chara, OmiyageNames.Shadow, Vector2.Zero,
            new Vector2(OmiyageNames.ShadowWidth * 1.8f, OmiyageNames.ShadowHeight * 1.8f));
        pop.CharaImage = UiBuild.Picture("CharaImage", chara, null, Vector2.Zero, OmiyageRelPop.PictureBox);
        pop.CharaImage.RaycastTarget = false;
        pop.AbiText = PopupLayout.Text(window, "AbiText", "", new Vector2(0f, -40f), new Vector2(460f, 44f), 32f);
        pop.AbiText.Color = BonusInk;
        PopupLayout.Text(window, "CostCaption", "开发费用", new Vector2(0f, -92f), new Vector2(300f, 30f), 22f).Color = ManageBuild.CaptionInk;
        pop.CostText = PopupLayout.Text(window, "CostText", "", new Vector2(0f, -128f), new Vector2(400f, 44f), 34f);
        pop.CostText.RichText = true;
        var dev = PopupLayout.Button(window, "DevButton", ui, "大", "橙", new Vector2(0f, -222f), "开发");
        pop.DevButton = dev;
        var dis = UiBuild.Picture("DevButton_DisImage", dev.Transform, ui.GetSprite(UiNames.Button("大", "橙", UiNames.Grey)), Vector2.Zero,
            dev.GetComponent<RectTransform>()!.Size);
        UiBuild.Text("Caption", dis.Transform, "资金不足", Vector2.Zero, dis.RectTransform!.Size, 30f, Color.White);
        dis.SceneObject.SetActive(false);
        pop.DevButton_DisImage = dis.SceneObject;
        return pop;
    }

    private static OmiyageGetPop GetPop(Transform canvas, SpriteAtlas ui, SpriteAtlas? art, SpriteSourcesManager? sprites)
    {
        var pop = PopupLayout.Create<OmiyageGetPop>(canvas, "OmiyageGetPop", ui, UiNames.PopupLarge, GetWindow, closeButton: false);
        var window = pop.PopItems!.Transform;
        pop.fishAtlas = sprites?.FishSa;
        pop.miyageAtlas = sprites?.MiyageSa;
        var pictures = new PopupPictures(art);
        pop.art = pictures;

        // The light and the boxes first, behind the souvenir.
        var light1 = pictures.Add("LightObj1", window, OmiyageNames.LightRays, new Vector2(0f, 213.1f), new Vector2(OmiyageNames.RaysSize));
        light1.SceneObject.AddComponent<CanvasGroup>();
        pop.LightObj1 = light1.SceneObject;
        var light2 = pictures.Add("LightObj2", window, OmiyageNames.LightGlow, new Vector2(0f, 213.1f), new Vector2(OmiyageNames.GlowSize));
        light2.SceneObject.AddComponent<CanvasGroup>();
        pop.LightObj2 = light2.SceneObject;
        pop.Box1 = Staged(pictures.Add("Box1", window, OmiyageNames.BoxLeft, new Vector2(-187f, 180f),
            new Vector2(OmiyageNames.BoxWidth, OmiyageNames.BoxHeight)).SceneObject);
        pop.Box2 = Staged(pictures.Add("Box2", window, OmiyageNames.BoxRight, new Vector2(187f, 180f),
            new Vector2(OmiyageNames.BoxWidth, OmiyageNames.BoxHeight)).SceneObject);

        var item = UiBuild.Rect("ItemPos", window, new Vector2(240f, 160f), new Vector2(0f, 213.1f)).SceneObject;
        pop.ItemPos = Staged(item);
        pictures.Add("Shadow", item.Transform, OmiyageNames.Shadow, new Vector2(0f, -24f),
            new Vector2(OmiyageNames.ShadowWidth * 1.8f, OmiyageNames.ShadowHeight * 1.8f));
        pop.ItemImage = UiBuild.Picture("ItemImage", item.Transform, null, Vector2.Zero, OmiyageGetPop.PictureBox);
        pop.ItemImage.RaycastTarget = false;

        var title = UiBuild.Picture("Title", window, ui.GetSprite(UiNames.PopupTitleBand), new Vector2(0f, 335f));
        UiBuild.Text("TitleText", title.Transform, "获得纪念品！", new Vector2(0f, 4f), title.RectTransform!.Size, 34f, PopupLayout.TitleColor);
        pop.Title = Staged(title.SceneObject);

        var text1 = UiBuild.Rect("Text1", window, new Vector2(520f, 76f), new Vector2(0f, 84f)).SceneObject;
        pop.Text1 = Staged(text1);
        pop.NameText = UiBuild.Text("NameText", text1.Transform, "", Vector2.Zero, new Vector2(520f, 76f), 30f, NameInk);
        pop.NameText.LineSpacing = 1.05f;

        var text2 = UiBuild.Picture("Text2", window, ui.GetSprite(UiNames.PopupFrame), new Vector2(0f, 0f), new Vector2(500f, 84f)).SceneObject;
        pop.Text2 = Staged(text2);
        var text2In = UiBuild.Rect("Text2_in", text2.Transform, new Vector2(470f, 72f)).SceneObject;
        pop.Text2_in = Staged(text2In);
        pop.DetailText = UiBuild.Text("DetailText", text2In.Transform, "", Vector2.Zero, new Vector2(470f, 72f), 19f, UiBuild.Ink);

        var text3 = UiBuild.Picture("Text3", window, ui.GetSprite(UiNames.CurrencySlot), new Vector2(0f, -76.6f), new Vector2(500f, 50f)).SceneObject;
        pop.Text3 = Staged(text3);
        pop.BonusText = UiBuild.Text("BonusText", text3.Transform, "", Vector2.Zero, new Vector2(480f, 40f), 26f, new Color(1f, 0.95f, 0.62f));

        pop.ShareButton = Staged(PopupLayout.Button(window, "ShareButton", ui, "大", "青", new Vector2(-128f, -220f), "分享"));
        pop.CloseButton = Staged(PopupLayout.Button(window, "CloseButton", ui, "大", "緑", new Vector2(128f, -220f), "好的"));
        return pop;
    }

    /// <summary>A part the entrance fades in: it carries its own alpha group.</summary>
    private static SceneObject Staged(SceneObject obj)
    {
        obj.AddComponent<CanvasGroup>();
        return obj;
    }
}
