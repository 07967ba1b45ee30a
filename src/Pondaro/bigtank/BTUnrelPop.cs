using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The notice that the big tank, or the deluxe gacha, is not released yet, with a way to the fishing that
/// brings the first big creature.</summary>
public sealed class BTUnrelPop : PopupShape
{
    /// <summary>Where the speech bubble stands for each notice (its y stays).</summary>
    public const float TankBubbleX = -132.45f;

    public const float GachaBubbleX = -114.96f;

    public SceneObject? FishingButton;
    public Label? CntText;
    public stage1? stage1Obj;
    public SceneObject? TankImage;
    public SceneObject? GachaImage;
    public SceneObject? Fukidashi;

    protected override PopupCloseSound CloseSound => PopupCloseSound.Handler("OKSE");

    protected override bool RegistersButtonsOnce => true;

    protected override void OnStart()
    {
        base.OnStart();
        if (CntText is not null)
            CntText.Text = "1";
    }

    protected override void AddButtons() => AddButton(FishingButton, OnFishingButton);

    /// <summary>The tank's notice (<paramref name="isTank"/>) or the deluxe gacha's.</summary>
    public void SetType(bool isTank)
    {
        TankImage?.SetActive(isTank);
        GachaImage?.SetActive(!isTank);
        if (Fukidashi is not null)
            Fukidashi.Transform.LocalPosition = Fukidashi.Transform.LocalPosition with { X = isTank ? TankBubbleX : GachaBubbleX, Z = 0f };
    }

    /// <summary>Straight to the fishing, the notice left as it is for the scene change.</summary>
    public void OnFishingButton(MouseEvent e) => stage1Obj?.ToFishing();

    /// <summary>Builds the notice, hidden, under <paramref name="canvas"/>.</summary>
    public static BTUnrelPop Build(Transform canvas, SpriteAtlas ui, SpriteAtlas? art, stage1 st)
    {
        var pop = PopupLayout.Create<BTUnrelPop>(canvas, "BTUnrelPop", ui, PopupSize.Medium, "尚未开放");
        var window = pop.PopItems!.Transform;
        pop.TankImage = UiBuild.Picture("TankImage", window, art?.GetSprite(BigTankLayout.UnrelTankSprite), new Vector2(0f, 40f)).SceneObject;
        pop.GachaImage = UiBuild.Picture("GachaImage", window, art?.GetSprite(BigTankLayout.UnrelGachaSprite), new Vector2(0f, 40f)).SceneObject;
        var bubble = UiBuild.Picture("Fukidashi", window, art?.GetSprite(BigTankLayout.BubbleNoteSprite), new Vector2(TankBubbleX, 170f));
        bubble.RaycastTarget = false;
        pop.Fukidashi = bubble.SceneObject;
        UiBuild.Text("Note", bubble.Transform, "钓到大型生物\n就会开放哦！", new Vector2(0f, 8f), new Vector2(220f, 80f), 22f, UiBuild.Ink);
        UiBuild.Text("Need", window, "还需要大型生物", new Vector2(-30f, -110f), new Vector2(300f, 40f), 26f, UiBuild.Ink);
        pop.CntText = UiBuild.Text("CntText", window, "", new Vector2(130f, -110f), new Vector2(60f, 40f), 30f, new Color(0.9f, 0.24f, 0.42f));
        pop.FishingButton = PopupLayout.Button(window, "FishingButton", ui, "大", "桃", new Vector2(0f, -190f), "去钓鱼");
        pop.stage1Obj = st;
        return pop;
    }
}
