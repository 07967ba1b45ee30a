using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The one-time introduction to the big tank's accessories; closing it marks it seen.</summary>
public sealed class AcceTutorialPop : PopupShape
{
    protected override PopupMoment ClosedMoment => PopupMoment.FadeEnded;

    protected override void OnShowWindow() => PlaySE("NoticeSE");

    /// <summary>Seen, and saved, as the close begins.</summary>
    protected override void OnCloseWindow()
    {
        if (MainEngine.PlayerState() is not { } sm)
            return;
        sm.AcceTutFlg = 1;
        sm._save("飾りチュートリアル終了");
    }

    /// <summary>Builds the introduction, hidden, under <paramref name="canvas"/>.</summary>
    public static AcceTutorialPop Build(Transform canvas, SpriteAtlas ui, SpriteAtlas? art)
    {
        var pop = PopupLayout.Create<AcceTutorialPop>(canvas, "AcceTutorialPop", ui, PopupSize.Medium, "饰品登场！", closeButton: false);
        var w = pop.PopItems!.Transform;
        UiBuild.Picture("Picture", w, art?.GetSprite(AcceNames.Introduction), new Vector2(0f, 95f)).RaycastTarget = false;
        PopupLayout.Text(w, "Text", "发现的水族种类越多，解锁的饰品就越多。\n看视频就能获得饰品，戴在大水族箱里吧！", new Vector2(0f, -115f),
            new Vector2(500f, 110f), 22f);
        pop.CloseButton = PopupLayout.Button(w, "CloseButton", ui, "大", "緑", new Vector2(0f, -235f), "知道了");
        return pop;
    }
}
