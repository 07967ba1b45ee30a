/*
 * Assembles the deluxe result popup once, with captions and prize pictures left empty for later
 * draws to fill. Both prize groups overlap in the same window and start switched off;
 * GachaGetPop.SetAInfo or SetBInfo then turns one on, the other off, and moves the shared close
 * button. Build hands every object those methods touch to the popup's fields, and Item makes the
 * three rows that fade in separately.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The deluxe result's layout: a window with the theme group (its caption over a small tank's preview or a
/// big-tank theme's picture) and the creature group (its caption and picture; the line that it went to a nearby
/// aquarium; the money it pays), and the close button the popup moves for each.</summary>
public static class GachaGetPopLayout
{
    public static readonly Vector2 WindowSize = new(560f, 660f);

    private static readonly Color Pink = new(0.96f, 0.16f, 0.4f);

    public static GachaGetPop Build(Transform canvas, SpriteAtlas ui, SpriteSourcesManager sprites, SpriteAtlas? bigTankArt, GachaPop gacha, stage1 st)
    {
        var pop = PopupLayout.Create<GachaGetPop>(canvas, "GachaGetPop", ui, UiNames.PopupMedium, WindowSize, "扭蛋结果", closeButton: false);
        // The popup calls back into this screen when its close ends; that call clears isPlaying,
        // without which PlayDX would refuse the next draw.
        pop.gachaPop = gacha;
        pop.st1Obj = st;
        var w = pop.PopItems!.Transform;

        var acces = UiBuild.Rect("Acces", w, WindowSize).SceneObject;
        var a = acces.Transform;
        pop.A_GetText = UiBuild.Passive(PopupLayout.Text(a, "A_GetText", "", new Vector2(0f, 232f), new Vector2(500f, 60f), 30f));
        // Without both atlases TankTheme stays null, and SetAInfo then shows a small-tank theme by
        // its caption alone.
        if (sprites.TankSa is { } tanks && sprites.STankSa is { } decorations)
        {
            var cell = TankThemePop.BuildCell(a, tanks, decorations);
            cell.Transform.LocalPosition = new Vector3(0f, 20f, 0f);
            cell.Transform.LocalScale = new Vector3(1f, 1f, 1f);
            pop.TankTheme = cell.GetComponent<TankTheme>();
        }

        var big = UiBuild.Rect("BigTheme", a, new Vector2(300f, 260f), new Vector2(0f, 30f)).SceneObject;
        pop.BigThemeImg = UiBuild.Passive(UiBuild.Picture("BigThemeImg", big.Transform, null));
        pop.BigTheme = big;
        // The big-tank themes a draw can give, 1 to 10 (theme 0 is the tank's own).
        pop.SampleSps = new Sprite?[10];
        // Theme n goes into slot n - 1, the index SetAInfo reads: theme 10 is in slot 9. Without
        // the art, the slots stay null.
        for (var n = 1; n <= pop.SampleSps.Length; n++)
            pop.SampleSps[n - 1] = bigTankArt?.GetSprite(BigTankLayout.SampleSprite(n));
        acces.SetActive(false);
        pop.Acces = acces;

        var bFish = UiBuild.Rect("BFish", w, WindowSize).SceneObject;
        var b = bFish.Transform;
        // Children are placed relative to their row, so the caption at 90 inside this row at 160
        // stands at 250 in the group.
        var item1 = Item(b, "B_Item1", 160f);
        pop.B_GetText = UiBuild.Passive(PopupLayout.Text(item1, "B_GetText", "", new Vector2(0f, 90f), new Vector2(500f, 56f), 32f));
        var glow = UiBuild.Passive(UiBuild.Picture("Glow", item1, ui.GetSprite(UiNames.EffectGlow), new Vector2(0f, -10f), new Vector2(300f, 200f)));
        glow.Color = new Color(1f, 0.95f, 0.7f, 0.8f);
        pop.B_GetItem = UiBuild.Passive(UiBuild.Picture("B_GetItem", item1, null, new Vector2(0f, -10f)));
        var item2 = Item(b, "B_Item2", -30f);
        pop.B_Image1 = UiBuild.Passive(UiBuild.Picture("B_Image1", item2, null, new Vector2(-200f, 0f)));
        pop.B_NameText = UiBuild.Passive(PopupLayout.Text(item2, "B_NameText", "", new Vector2(40f, 0f), new Vector2(400f, 70f), 24f));
        var item3 = Item(b, "B_Item3", -150f);
        // SetBInfo replaces this y, and sets the scale, from Placement for the creature drawn.
        pop.B_Image2 = UiBuild.Passive(UiBuild.Picture("B_Image2", item3, null, new Vector2(-200f, 0f)));
        UiBuild.Passive(UiBuild.Picture("Coin", item3, ui.GetSprite(UiNames.MoneyIcon), new Vector2(-90f, 0f), new Vector2(56f, 56f)));
        pop.MoneyText = UiBuild.Passive(UiBuild.Text("MoneyText", item3, "", new Vector2(60f, 0f), new Vector2(240f, 56f), 36f, Pink));
        // SetBInfo writes the amount with colour markup for its unit, which needs rich text to be
        // rendered.
        pop.MoneyText.RichText = true;
        pop.B_Item1 = item1.SceneObject;
        pop.B_Item2 = item2.SceneObject;
        pop.B_Item3 = item3.SceneObject;
        bFish.SetActive(false);
        pop.BFish = bFish;

        pop.CloseButton = PopupLayout.Button(w, "CloseButton", ui, "大", "橙", new Vector2(0f, GachaGetPop.CreatureCloseY), "接受");
        pop.CloseButton_Text = pop.CloseButton.GetComponentInChildren<Label>(true);
        return pop;
    }

    private static Transform Item(Transform parent, string name, float y)
    {
        var item = UiBuild.Rect(name, parent, new Vector2(WindowSize.X, 120f), new Vector2(0f, y)).SceneObject;
        // One alpha fades a row's text and pictures together; AddOwnTweens starts the rows at 0.4,
        // 1.0 and 1.6 seconds.
        item.AddComponent<CanvasGroup>();
        return item.Transform;
    }
}
