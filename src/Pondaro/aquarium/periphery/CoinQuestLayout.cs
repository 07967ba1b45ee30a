using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The income quest's layout, in one place: a cream plate between the video and achievement buttons under
/// the upper bar, with the goal mark, the target income and the reward, the claim button with its reached marker,
/// and the pointing hand under the button; its reward-got popup on the popup canvas.</summary>
/// <remarks>The plate sits in the group that gives way to the show's gauge, which takes the same place during a show.</remarks>
public static class CoinQuestLayout
{
    private static readonly Vector2 PlateSize = new(340f, 92f);
    private static readonly Vector2 PlateAt = new(0f, MainEngine.stageHeight / 2f - 152f);
    private static readonly Vector2 ButtonAt = new(108f, 0f);
    private static readonly Color Caption = new(0.55f, 0.42f, 0.34f);

    /// <summary>The hand's holder: the bob's far end puts the fingertip at the button's lower edge.</summary>
    private static readonly Vector2 HandHolderAt = new(-27.1f, -135.7f);

    public static CoinQuestButton Build(BaseUIManager hud, Transform pops, SpriteAtlas ui)
    {
        var parent = hud.ShowOffObj?.Transform ?? hud.Transform;
        var holder = UiBuild.Rect("CoinQuest", parent, PlateSize, PlateAt).SceneObject;
        var quest = holder.AddComponent<CoinQuestButton>();
        var show = UiBuild.Rect("ShowObj", holder.Transform, PlateSize).SceneObject;
        var plate = show.Transform;
        UiBuild.Picture("Plate", plate, ui.GetSprite(UiNames.ListCell), Vector2.Zero, PlateSize);
        UiBuild.Picture("Mark", plate, ui.GetSprite(UiNames.TargetMark), new Vector2(-136f, 4f), new Vector2(56f, 56f));

        Line(plate, "TargetCaption", "目标收入", 18f);
        quest.ProgressText = Value(plate, "ProgressText", 18f, rich: false);
        Line(plate, "RewardCaption", "奖励", -18f);
        quest.RewardText = Value(plate, "RewardText", -18f, rich: true);

        quest.GetButton = PopupLayout.Button(plate, "GetButton", ui, "小", "緑", ButtonAt, "领取");
        quest.GetButton.Transform.LocalScale = new Vector3(0.82f, 0.82f, 1f);
        quest.ImgGet = UiBuild.Picture("ImgGet", quest.GetButton.Transform, ui.GetSprite(UiNames.AttentionBadge), new Vector2(58f, 22f)).SceneObject;
        quest.ImgGet.SetActive(false);

        var hands = UiBuild.Rect("HandHolder", plate, Vector2.Zero, ButtonAt + HandHolderAt).Transform;
        quest.Hand = UiBuild.Picture("Hand", hands, ui.GetSprite(UiNames.GuideHand), new Vector2(CoinQuestButton.HandFar.X, CoinQuestButton.HandFar.Y))
            .SceneObject;
        quest.Hand.SetActive(false);

        show.SetActive(false);
        quest.ShowObj = show;
        quest.GetPop = AchievementGetPopLayout.Build(pops, ui, "CoinQuestGetPop", failPage: true);
        return quest;
    }

    private static void Line(Transform plate, string name, string text, float y) =>
        UiBuild.Text(name, plate, text, new Vector2(-70f, y), new Vector2(76f, 30f), 17f, Caption, TextAlignment.Left);

    private static Label Value(Transform plate, string name, float y, bool rich)
    {
        var label = UiBuild.Text(name, plate, "", new Vector2(2f, y), new Vector2(100f, 30f), 22f, UiBuild.Ink, TextAlignment.Right);
        label.RichText = rich;
        return label;
    }
}
