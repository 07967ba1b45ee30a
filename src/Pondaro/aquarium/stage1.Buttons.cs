using Pondaro.Engine;

namespace Pondaro;

// The bar buttons, registered while the component is enabled.
public sealed partial class stage1
{
    /// <summary>The ten bar buttons and their handlers.</summary>
    private (SceneObject? Button, Action<MouseEvent> Handler)[] HudButtons() =>
    [
        (shareButton, OnShareButton),
        (BusButton, OnBusButton),
        (GachaButton, OnGachaButton),
        (AchievementButton, OnAchievementButton),
        (SettingButton, OnSettingButton),
        (FishingButton, OnFishingButton),
        (ListButton, OnListButton),
        (CollectionButton, OnCollectionButton),
        (CleanButton, OnCleanButton),
        (AcceButton, OnAcceButton),
    ];

    /// <summary>Opens the bus popup, closes the tank popup when it is open, and asks for an interstitial.</summary>
    public void OnBusButton(MouseEvent e)
    {
        if (Singleton<MainEngine>.Instance.statusManager is null)
            return;
        busPop!.SetInfo();
        busPop.ShowWindow();
        CloseTankManagePop();
        VantrelAdManager.Instance.ShowInterstitial(null, "");
    }

    /// <summary>Opens the gacha, closes the tank popup when it is open, and asks for an interstitial.</summary>
    public void OnGachaButton(MouseEvent e)
    {
        gachaPop?.ShowWindow();
        CloseTankManagePop();
        VantrelAdManager.Instance.ShowInterstitial(null, "");
    }

    /// <summary>Opens the achievement list, closes the tank popup when it is open, and asks for an interstitial.</summary>
    public void OnAchievementButton(MouseEvent e)
    {
        achievementPop?.ShowWindow();
        CloseTankManagePop();
        VantrelAdManager.Instance.ShowInterstitial(null, "");
    }

    public void OnSettingButton(MouseEvent e)
    {
        settingPop!.ShowWindow();
        CloseTankManagePop();
    }

    public void OnFishingButton(MouseEvent e) => ToFishing();

    /// <summary>Opens the management window, closes the tank popup when it is open, and asks for an interstitial.</summary>
    public void OnListButton(MouseEvent e)
    {
        ugMng?.ShowWindow();
        CloseTankManagePop();
        VantrelAdManager.Instance.ShowInterstitial(null, "");
    }

    private void OnListButtonDown(MouseEvent e) => _ = SceneArt.PaintFloorInterfaceAhead();

    /// <summary>Opens the encyclopedia and asks for an interstitial.</summary>
    public void OnCollectionButton(MouseEvent e)
    {
        collectionPop!.ShowWindow();
        VantrelAdManager.Instance.ShowInterstitial(null, "");
    }

    public void OnCleanButton(MouseEvent e)
    {
        cleanPop!.ShowWindow();
    }

    public void OnAcceButton(MouseEvent e)
    {
        accePop!.ShowWindow();
    }

    /// <summary>To the fishing scene, the music fading out over a second.</summary>
    public void ToFishing()
    {
        Singleton<SoundManager>.Instance.stopFadeBGM(1);
        Singleton<SoundManager>.Instance.PrepareBGM("BGM_4");
        stageController?.ToFishing();
    }
}
