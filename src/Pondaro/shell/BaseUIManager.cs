using System.Collections;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The aquarium's heads-up display: its upper and lower bars and the layouts of the first tutorial and of
/// the normal screen; the platform's game-club button, which popups that cover the screen hide while they are open.</summary>
/// <remarks>So far only the layouts and the start-up the aquarium scene drives; the bars' texts and buttons are the
/// aquarium's own.</remarks>
public class BaseUIManager : Component
{
    /// <summary>Made on the channel that has the button only; null everywhere else.</summary>
    public static IWXGameClubBtn? wxBtn;

    static BaseUIManager() => SingletonResets.Register(() => wxBtn = null);

    public SceneObject? UpperUI;
    public SceneObject? LowerUI;
    public SceneObject? AchievementButton;
    public SceneObject? SettingButton;
    public SceneObject? AcceButton;

    /// <summary>The screenshot-share button.</summary>
    public SceneObject? CameraButton;

    /// <summary>The own-ad button, always hidden.</summary>
    public SceneObject? JishaButton;

    public StatusManager? sm;

    /// <summary>The start-up routine has completed.</summary>
    public bool isInit;

    protected override void OnStart() => StartRoutine(Init());

    /// <summary>The first tutorial's layout: the upper bar alone, without its achievement, own-ad, camera, setting and
    /// accessory buttons.</summary>
    public void SetTutorialType1()
    {
        UpperUI?.SetActive(true);
        LowerUI?.SetActive(false);
        SetButtons(achievementAndSetting: false);
    }

    /// <summary>The normal layout: both bars with the achievement and setting buttons; the own-ad, camera and
    /// accessory buttons hidden (the aquarium shows the accessory button by the big creatures available).</summary>
    public void SetNormalType()
    {
        UpperUI?.SetActive(true);
        LowerUI?.SetActive(true);
        SetButtons(achievementAndSetting: true);
    }

    /// <summary>Runs the start-up routine again when it did not complete (it stops while the display is hidden).</summary>
    public void Reinit()
    {
        if (!isInit)
            StartRoutine(Init());
    }

    private void SetButtons(bool achievementAndSetting)
    {
        AchievementButton?.SetActive(achievementAndSetting);
        SettingButton?.SetActive(achievementAndSetting);
        JishaButton?.SetActive(false);
        CameraButton?.SetActive(false);
        AcceButton?.SetActive(false);
    }

    private IEnumerator Init()
    {
        yield return null;
        sm = Singleton<MainEngine>.Instance.statusManager;
        isInit = true;
        JishaButton?.SetActive(false);
    }
}
