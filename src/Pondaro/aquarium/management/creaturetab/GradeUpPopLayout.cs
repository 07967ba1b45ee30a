using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The class training popup's layout, in one place: the window's own panel (which the celebration fades),
/// the default view (medal, creature, grade, income, price, coins owned, the training button and its grey cover),
/// the celebration scene (masked to its frame) and the completed view in its three parts.</summary>
/// <remarks>The celebration's moving parts keep the positions its timeline gives them; the rest is placed here.</remarks>
public static class GradeUpPopLayout
{
    public static readonly Vector2 WindowSize = new(560f, 720f);

    /// <summary>The celebration's frame, which also clips the creature running through it.</summary>
    private static readonly Vector2 SceneSize = new(520f, 320f);

    private static readonly Color Gold = new(0.93f, 0.56f, 0.12f);
    private static readonly Color SceneSky = new(0.78f, 0.9f, 1f);

    /// <summary>Builds the popup, hidden, under <paramref name="canvas"/>.</summary>
    public static GradeUpPop Build(Transform canvas, SpriteAtlas ui)
    {
        var pop = PopupLayout.Create<GradeUpPop>(canvas, "GradeUpPop", ui, "", WindowSize, closeButton: false);
        var window = pop.PopItems!.Transform;
        var panel = UiBuild.Picture("BaseImage", window, ui.GetSprite(UiNames.PopupLarge), Vector2.Zero, WindowSize);
        panel.SceneObject.AddComponent<CanvasGroup>();
        pop.BaseImage = panel.SceneObject;
        DefaultView(pop, window, ui);
        Celebration(pop, window, ui);
        CompletedView(pop, window, ui);
        pop.CloseButton = UiBuild.Button("CloseButton", pop.DefaultItem!.Transform, ui.GetSprite(UiNames.CloseButton),
            WindowSize / 2f - new Vector2(22f, 22f)).SceneObject;
        return pop;
    }

    private static void DefaultView(GradeUpPop pop, Transform window, SpriteAtlas ui)
    {
        var view = Group("DefaultItem", window, WindowSize);
        pop.DefaultItem = view.SceneObject;
        Title(view, ui, "生物特训");
        (pop.RankMark, pop.RankText) = ManageBuild.Mark(view, "RankMark", new Vector2(-150f, 190f), new Vector2(112f, 112f), 34f);
        pop.FishImage1 = Creature(Well(view, new Vector2(100f, 190f)), "FishImage1", Vector2.Zero);

        Row(view, ui, "特训等级", 66f, out var left, out var right);
        pop.PreGradeText = Value(left, 30f);
        pop.PostGradeText = Value(right, 30f, Gold);
        Row(view, ui, "每秒收入", 6f, out left, out right);
        pop.CurAbi = Value(left, 24f);
        pop.NextAbi = Value(right, 24f);

        UiBuild.Text("CostCaption", view, "需要", new Vector2(-150f, -76f), new Vector2(120f, 34f), 24f, ManageBuild.CaptionInk);
        pop.CostText = ManageBuild.HeartCount(view, ui, new Vector2(-20f, -76f), 30f, UiBuild.Ink);
        UiBuild.Text("OwnCaption", view, "持有", new Vector2(-150f, -124f), new Vector2(120f, 30f), 22f, ManageBuild.CaptionInk);
        pop.CurSMoneyText = ManageBuild.HeartCount(view, ui, new Vector2(-20f, -124f), 24f, ManageBuild.CaptionInk);

        pop.GradeUpButton = PopupLayout.Button(view, "GradeUpButton", ui, "大", "桃", new Vector2(0f, -250f), "特训");
        // The cover takes the taps too: a button the coins don't cover gives no press feedback.
        var cover = UiBuild.Picture("GradeUpButton_unsel", pop.GradeUpButton.Transform, ui.GetSprite(UiNames.Button("大", "桃", UiNames.Grey)),
            Vector2.Zero, new Vector2(220f, 72f));
        UiBuild.Text("Caption", cover.Transform, "爱心币不足", Vector2.Zero, new Vector2(210f, 40f), 28f, Color.White);
        cover.SceneObject.SetActive(false);
        pop.GradeUpButton_unsel = cover.SceneObject;
    }

    /// <summary>The training scene: a white flash that opens to a sky, focus lines, drifting clouds, the creature
    /// running with its sweat, and a thinking bubble filling with dots.</summary>
    private static void Celebration(GradeUpPop pop, Transform window, SpriteAtlas ui)
    {
        var scene = UiBuild.Rect("AnimationItem", window, SceneSize, new Vector2(0f, 40f));
        scene.SceneObject.AddComponent<RectMask>();
        pop.AnimationItem = scene.SceneObject;
        var white = UiBuild.Picture("WhiteBase", scene, null, Vector2.Zero, SceneSize);
        white.Color = Color.White;
        white.SceneObject.AddComponent<CanvasGroup>();
        pop.WhiteBase = white.SceneObject;
        var sky = UiBuild.Picture("Base1", scene, null, Vector2.Zero, SceneSize);
        sky.Color = SceneSky;
        sky.SceneObject.AddComponent<CanvasGroup>();
        pop.Base1 = sky.SceneObject;
        var rays = UiBuild.Picture("Base2", scene, ui.GetSprite(UiNames.TrainingRays), Vector2.Zero, SceneSize);
        rays.SceneObject.AddComponent<CanvasGroup>();
        pop.Base2 = rays.SceneObject;

        var clouds = UiBuild.Rect("Clouds", scene, SceneSize);
        UiBuild.Picture("Cloud1", clouds, ui.GetSprite(UiNames.TrainingCloud), new Vector2(-170f, 110f));
        UiBuild.Picture("Cloud2", clouds, ui.GetSprite(UiNames.TrainingCloud), new Vector2(40f, 128f), new Vector2(70f, 31f));
        UiBuild.Picture("Cloud3", clouds, ui.GetSprite(UiNames.TrainingCloud), new Vector2(-330f, 84f), new Vector2(60f, 27f));
        pop.Clouds = clouds.SceneObject;

        pop.FishImage = Creature(scene, "FishImage", new Vector2(413f, -41f));
        pop.FishImage.Transform.LocalScale = new Vector3(1.7f, 1.7f, 1f);
        pop.Ase1 = UiBuild.Picture("Ase1", scene, ui.GetSprite(UiNames.TrainingSweat), new Vector2(-65f, -6f));
        pop.Ase2 = UiBuild.Picture("Ase2", scene, ui.GetSprite(UiNames.TrainingSweat), new Vector2(-65f, 10f));

        // A frame over the scene's edge, so that it reads as a picture inside the window while the panel is faded.
        var frame = UiBuild.Picture("Frame", scene, ui.GetSprite(UiNames.PopupFrame), Vector2.Zero, SceneSize);
        frame.RaycastTarget = false;

        var thought = UiBuild.Rect("ExpImageItem", scene, new Vector2(80f, 56f), new Vector2(170f, 96f));
        thought.SceneObject.AddComponent<CanvasGroup>();
        pop.ExpImageItem = thought.SceneObject;
        var bubble = UiBuild.Picture("ExpImage", thought, ui.GetSprite(UiNames.TrainingThought), new Vector2(0f, 2f));
        pop.ExpImage = bubble.SceneObject;
        for (var d = 0; d < pop.Dots.Length; d++)
        {
            var dot = UiBuild.Picture("Dot" + d, bubble.Transform, ui.GetSprite(UiNames.TrainingDot), new Vector2(-2f + 16f * d, 7f));
            dot.SceneObject.SetActive(false);
            pop.Dots[d] = dot.SceneObject;
        }

        scene.SceneObject.SetActive(false);
    }

    /// <summary>The completed view: the title with the medal and creature, then the stars of the grades, then the
    /// new income with the close button.</summary>
    private static void CompletedView(GradeUpPop pop, Transform window, SpriteAtlas ui)
    {
        var view = Group("CompleteItem", window, WindowSize);
        pop.CompleteItem = view.SceneObject;
        var first = Group("Item1", view, WindowSize);
        Title(first, ui, "特训成功！");
        (pop.RankMark_Comp, pop.RankText_Comp) = ManageBuild.Mark(first, "RankMark_Comp", new Vector2(-150f, 190f), new Vector2(112f, 112f), 34f);
        pop.FishImage2 = Creature(Well(first, new Vector2(100f, 190f)), "FishImage2", Vector2.Zero);
        pop.Item1 = first.SceneObject;

        var second = Group("Item2", view, WindowSize);
        UiBuild.Text("Caption", second, "特训等级", new Vector2(0f, 84f), new Vector2(300f, 34f), 24f, ManageBuild.CaptionInk);
        pop.Stars = ManageBuild.Stars(second, ui, new Vector2(0f, 40f), RankGradeUpCostData.RANK_GRADE_MAX, 48f, 40f);
        pop.Item2 = second.SceneObject;

        var third = Group("Item3", view, WindowSize);
        UiBuild.Text("Caption", third, "这一级的每秒收入", new Vector2(0f, -34f), new Vector2(400f, 32f), 22f, ManageBuild.CaptionInk);
        pop.AbiText = UiBuild.Text("AbiText", third, "", new Vector2(0f, -80f), new Vector2(440f, 48f), 38f, UiBuild.Ink);
        pop.CloseButton_Comp = PopupLayout.Button(third, "CloseButton_Comp", ui, "大", "青", new Vector2(0f, -250f), "关闭");
        pop.Item3 = third.SceneObject;
        view.SceneObject.SetActive(false);
    }

    private static RectTransform Group(string name, Transform parent, Vector2 size)
    {
        var rt = UiBuild.Rect(name, parent, size);
        rt.SceneObject.AddComponent<CanvasGroup>();
        return rt;
    }

    private static void Title(Transform view, SpriteAtlas ui, string title)
    {
        var band = UiBuild.Picture("Title", view, ui.GetSprite(UiNames.PopupTitleBand), new Vector2(0f, WindowSize.Y / 2f - 8f));
        UiBuild.Text("TitleText", band.Transform, title, new Vector2(0f, 4f), band.RectTransform!.Size, 34f, PopupLayout.TitleColor);
    }

    /// <summary>The creatures are small beside the medal: their pictures are drawn larger, each at its own proportions.</summary>
    private static Transform Well(Transform parent, Vector2 at)
    {
        var well = UiBuild.Rect("FishImageBase", parent, new Vector2(160f, 100f), at);
        well.LocalScale = new Vector3(1.7f, 1.7f, 1f);
        return well;
    }

    /// <summary>A creature picture, sized to its sprite once bound.</summary>
    private static Image Creature(Transform parent, string name, Vector2 at)
    {
        var image = UiBuild.Picture(name, parent, null, at, new Vector2(160f, 100f));
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A caption on the left, and the two ends of a "now → next" pair.</summary>
    private static void Row(Transform view, SpriteAtlas ui, string caption, float y, out RectTransform left, out RectTransform right)
    {
        UiBuild.Text("Caption", view, caption, new Vector2(-190f, y), new Vector2(140f, 34f), 22f, ManageBuild.CaptionInk);
        left = UiBuild.Rect("Now", view, new Vector2(170f, 44f), new Vector2(-30f, y));
        UiBuild.Picture("Arrow", view, ui.GetSprite(UiNames.ArrowRight), new Vector2(70f, y), new Vector2(28f, 28f));
        right = UiBuild.Rect("Next", view, new Vector2(170f, 44f), new Vector2(170f, y));
    }

    private static Label Value(Transform box, float fontSize, Color? ink = null) =>
        UiBuild.Text("Value", box, "", Vector2.Zero, ((RectTransform)box).SizeDelta, fontSize, ink ?? UiBuild.Ink);
}
