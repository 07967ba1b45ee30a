using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A menu window with a way to the fishing scene: the root fades in over a glowing backdrop whose material's
/// factor follows the fade.</summary>
/// <remarks>Nothing in the game opens it; a scene binds it to a control of its own.</remarks>
public sealed class MenuPop : PopupShape
{
    public SceneObject? FishingButton;

    public StageController? stageController;

    /// <summary>The backdrop's material, whose factor rises with the root's alpha while the menu animates.</summary>
    public Material? material;

    protected override PopupStyle Style => PopupStyle.RootFade(0.5f);

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override bool RegistersButtonsOnce => true;

    protected override void AddButtons() => AddButton(FishingButton, OnFishingButton);

    protected override void OnShowWindow()
    {
        if (material is not null)
            material.Factor = 0f;
    }

    protected override void OnUpdate()
    {
        if (isPopAnimationNow && material is not null && Pop?.GetComponent<CanvasGroup>() is { } group)
            material.Factor = group.Alpha * 3f;
    }

    public void OnFishingButton(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        stageController?.ToFishing();
    }

    /// <summary>Builds the menu, hidden, under <paramref name="canvas"/>.</summary>
    public static MenuPop Build(Transform canvas, SpriteAtlas ui, StageController? stageController)
    {
        var pop = PopupLayout.Create<MenuPop>(canvas, "MenuPop", ui, PopupSize.Small, "菜单", background: false);
        pop.stageController = stageController;
        pop.material = new Material("MenuGlow", MaterialKind.Default);
        var backdrop = pop.Pop!.AddComponent<Image>();
        backdrop.Sprite = ui.GetSprite(UiNames.Dimmer);
        backdrop.Material = pop.material;
        pop.FishingButton = PopupLayout.Button(pop.PopItems!.Transform, "FishingButton", ui, "大", "青", new Vector2(0f, -20f), "去钓鱼");
        return pop;
    }
}
