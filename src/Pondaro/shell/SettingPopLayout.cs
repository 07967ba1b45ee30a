using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The settings window's layout, in one place: the music chooser (picture between two arrows, its name under
/// it), the mute switch with its tick, and four buttons to the small popups, which are built after it so that they
/// show over it.</summary>
public static class SettingPopLayout
{
    /// <summary>Builds the settings, hidden, under <paramref name="canvas"/>, with the friend popup, the help page
    /// and the share card they open; the money units' popup is the caller's to hand over.</summary>
    public static SettingPop Build(Transform canvas, SpriteAtlas ui, SpriteAtlas? art)
    {
        var pop = PopupLayout.Create<SettingPop>(canvas, "SettingPop", ui, UiNames.PopupLarge, new Vector2(600f, 720f), "设置");
        var window = pop.PopItems!.Transform;
        pop.pictures = new PopupPictures(art);

        PopupLayout.Text(window, "BGMTitle", "背景音乐", new Vector2(0f, 265f), new Vector2(400f, 44f), 30f);
        var music = new Vector2(ShellNames.MusicWidth, ShellNames.MusicHeight);
        pop.BGMIMg = UiBuild.Picture("BGMIMg", window, null, new Vector2(0f, 160f), music);
        pop.BGMIMg.RaycastTarget = false;
        pop.BGMLeftButton = UiBuild.Button("BGMLeftButton", window, ui.GetSprite(UiNames.ArrowLeft), new Vector2(-185f, 160f)).SceneObject;
        pop.BGMRightButton = UiBuild.Button("BGMRightButton", window, ui.GetSprite(UiNames.ArrowRight), new Vector2(185f, 160f)).SceneObject;
        pop.BGMNameText = PopupLayout.Text(window, "BGMNameText", "", new Vector2(0f, 58f), new Vector2(300f, 44f), 32f);

        var mute = UiBuild.Button("MuteButton", window, ui.GetSprite(UiNames.ListCell), new Vector2(0f, -45f), "", size: new Vector2(360f, 84f));
        PopupLayout.Text(mute.Transform, "Text", "静音", new Vector2(-50f, 0f), new Vector2(200f, 44f), 30f).RaycastTarget = false;
        var box = UiBuild.Picture("Box", mute.Transform, ui.GetSprite(UiNames.PopupFrame), new Vector2(110f, 0f), new Vector2(56f, 56f));
        box.RaycastTarget = false;
        var tick = UiBuild.Picture("MuteCheck", box.Transform, ui.GetSprite(UiNames.CheckMark), Vector2.Zero, new Vector2(48f, 48f));
        tick.RaycastTarget = false;
        pop.MuteButton = mute.SceneObject;
        pop.MuteCheck = tick.SceneObject;

        pop.LineButton = PopupLayout.Button(window, "LineButton", ui, "大", "桃", new Vector2(-125f, -155f), "加好友");
        pop.HowToButton = PopupLayout.Button(window, "HowToButton", ui, "大", "青", new Vector2(125f, -155f), "玩法说明");
        pop.UnitButton = PopupLayout.Button(window, "UnitButton", ui, "大", "橙", new Vector2(-125f, -255f), "金币单位");
        pop.ShareButton = PopupLayout.Button(window, "ShareButton", ui, "大", "緑", new Vector2(125f, -255f), "分享");

        pop.linePop = LinePop.Build(canvas, ui, art, ShellNames.Friend);
        pop.howToPop = HowToPop.Build(canvas, ui, art);
        pop.sharePop = SettingSharePop.Build(canvas, ui, art);
        return pop;
    }
}
