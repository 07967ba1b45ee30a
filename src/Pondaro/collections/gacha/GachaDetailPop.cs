using System.Numerics;
using System.Text;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The list of the big creatures the deluxe gacha can give: those released by the kinds owned, built at the
/// first opening and kept while the aquarium stays loaded.</summary>
/// <remarks>Its close plays "NGSE" and records the deluxe gacha's tutorial as seen, even when it was never shown.</remarks>
public sealed class GachaDetailPop : PopupShape
{
    /// <summary>The text box the list is fitted into.</summary>
    public static readonly Vector2 ListBox = new(520f, 690f);

    public Label? BFishNameListText;

    /// <summary>The listed creatures; null until the first opening.</summary>
    public List<int>? bFishTypeList;

    protected override PopupStyle Style => PopupStyle.BackgroundAndItemsFade;

    protected override PopupCloseSound CloseSound => PopupCloseSound.Close("NGSE");

    protected override void OnShowWindow()
    {
        if (bFishTypeList is null)
            SetList();
    }

    /// <summary>The list of the creatures released by the kinds owned, one name a line, in creature order.</summary>
    public void SetList()
    {
        var sm = Singleton<MainEngine>.Instance.statusManager ?? Singleton<StatusManager>.Instance;
        bFishTypeList = sm.GetAvailBFishList(false);
        var pro = Singleton<Pro>.Instance;
        var text = new StringBuilder();
        foreach (var i in bFishTypeList)
            text.Append(pro.bCharaDatas[i]!.text_name).Append('\n');
        if (BFishNameListText is null)
            return;
        BFishNameListText.Text = text.ToString();
        // Up to 35 lines: the type shrinks as the list grows, so that it stays in the window.
        BFishNameListText.FontSize = Math.Min(28f, ListBox.Y / (Math.Max(1, bFishTypeList.Count) * BFishNameListText.LineSpacing * 1.25f));
    }

    protected override void OnCloseWindow() => (Singleton<MainEngine>.Instance.statusManager ?? Singleton<StatusManager>.Instance).DXGachaTutorialFlg = 1;

    /// <summary>Builds the list, hidden, under <paramref name="canvas"/>.</summary>
    public static GachaDetailPop Build(Transform canvas, SpriteAtlas ui)
    {
        var pop = PopupLayout.Create<GachaDetailPop>(canvas, "GachaDetailPop", ui, PopupSize.Large, "豪华扭蛋的生物");
        var w = pop.PopItems!.Transform;
        UiBuild.Passive(PopupLayout.Text(w, "Caption", "可以从豪华扭蛋中获得以下生物", new Vector2(0f, 330f), new Vector2(520f, 40f), 24f));
        pop.BFishNameListText = UiBuild.Passive(PopupLayout.Text(w, "BFishNameListText", "", new Vector2(0f, -40f), ListBox, 28f));
        pop.BFishNameListText.VerticalAlignment = TextVerticalAlignment.Top;
        return pop;
    }
}
