using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The achievement banner's layout, in one place: a sky-blue plate under the income quest, between the side
/// buttons, with the trophy in its well, the goal's detail line over its progress, the reward, the claim button with
/// its reached marker and a small cross that hides it; its reward-got popup, with the not-reached page, on the popup
/// canvas.</summary>
/// <remarks>The banner sits in the group that gives way to the show's gauge, as the income quest does.</remarks>
public static class AchievementSystemButtonLayout
{
    private static readonly Vector2 Size = new(440f, 76f);
    private static readonly Vector2 At = new(0f, MainEngine.stageHeight / 2f - 246f);
    private static readonly Color Caption = new(0.42f, 0.32f, 0.5f);

    public static AchievementSystemButton Build(BaseUIManager hud, Transform pops, SpriteAtlas ui, SpriteAtlas art, AchievementPop list)
    {
        var parent = hud.ShowOffObj?.Transform ?? hud.Transform;
        var holder = UiBuild.Rect("AchievementSystemButton", parent, Size, At).SceneObject;
        var banner = holder.AddComponent<AchievementSystemButton>();
        banner.achievementPop = list;
        var show = UiBuild.Picture("ShowObj", holder.Transform, art.GetSprite(CollectionNames.Banner), Vector2.Zero, Size);
        // Only its two buttons take a press: the banner lies over the floor's top, which a drag from it still scrolls.
        show.RaycastTarget = false;
        var t = show.Transform;
        var icon = UiBuild.Picture("Trophy", t, ui.GetSprite(UiNames.IconAchievement), new Vector2(-182f, 1f), new Vector2(46f, 46f));
        icon.RaycastTarget = false;

        banner.DetailText = UiBuild.Text("DetailText", t, "", new Vector2(-40f, 12f), new Vector2(192f, 28f), 19f, UiBuild.Ink, TextAlignment.Left);
        banner.ProgressText = UiBuild.Text("ProgressText", t, "", new Vector2(-40f, -14f), new Vector2(192f, 24f), 17f, Caption, TextAlignment.Left);

        var icons = new SceneObject[AchievementPopLayout.RewardIcons.Count];
        for (var i = 0; i < icons.Length; i++)
        {
            var reward = UiBuild.Picture("RewardImg" + i, t, ui.GetSprite(AchievementPopLayout.RewardIcons[i]), new Vector2(68f, 0f), new Vector2(30f, 30f));
            reward.RaycastTarget = false;
            icons[i] = reward.SceneObject;
        }

        banner.RewardImgs = icons;
        banner.RewardText = UiBuild.Text("RewardText", t, "", new Vector2(116f, 0f), new Vector2(60f, 30f), 18f, UiBuild.Ink, TextAlignment.Left);
        banner.RewardText.RichText = true;

        banner.GetButton = PopupLayout.Button(t, "GetButton", ui, "小", "緑", new Vector2(174f, -1f), "领取");
        banner.GetButton.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        var reached = UiBuild.Picture("GetImage", banner.GetButton.Transform, ui.GetSprite(UiNames.AttentionBadge), new Vector2(58f, 22f));
        reached.RaycastTarget = false;
        banner.GetImage = reached.SceneObject;
        banner.GetImage.SetActive(false);
        banner.HideButton = UiBuild.Button("HideButton", t, ui.GetSprite(UiNames.CloseButton), new Vector2(-Size.X / 2f + 8f, Size.Y / 2f - 6f),
            size: new Vector2(30f, 30f)).SceneObject;

        show.SceneObject.SetActive(false);
        banner.ShowObj = show.SceneObject;
        banner.GetPop = AchievementGetPopLayout.Build(pops, ui, "AchievementSystemGetPop", failPage: true);
        return banner;
    }
}
