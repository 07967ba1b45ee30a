using Pondaro.Engine;

namespace Pondaro;

/// <summary>The adventure template's in-game menu: showing it hides the item box, the room name and the top frame,
/// and the contents window while it is open; closing brings back what showing hid.</summary>
public sealed class Menu : Component
{
    public StageController? stagecontroller;
    public SceneObject? MenuWindow;
    public SceneObject? ItemBox;
    public SceneObject? RoomNameBg;
    public SceneObject? ContentsWindow;
    public SceneObject? UI_top_frame;

    /// <summary>The menu hid the contents window.</summary>
    public bool activeFlg;

    public void MenuShow()
    {
        MenuWindow?.SetActive(true);
        ItemBox?.SetActive(false);
        RoomNameBg?.SetActive(false);
        UI_top_frame?.SetActive(false);
        if (ContentsWindow is { ActiveSelf: true })
        {
            ContentsWindow.SetActive(false);
            activeFlg = true;
        }
    }

    public void MenuClose()
    {
        MenuWindow?.SetActive(false);
        ItemBox?.SetActive(true);
        RoomNameBg?.SetActive(true);
        UI_top_frame?.SetActive(true);
        if (!activeFlg)
            return;
        ContentsWindow?.SetActive(true);
        activeFlg = false;
    }
}
