using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The settings window of the gear button: the background music, stepped both ways with its name and
/// picture, the mute switch, and the ways to the friend popup, the help page, the money units and the settings'
/// share card, each opening over the settings, which stay open.</summary>
public sealed class SettingPop : PopupShape
{
    /// <summary>The musics' names, in the order of their numbers; music n plays the clip "BGM_" + n.</summary>
    public static readonly IReadOnlyList<string> bgmNames = ["轻松", "清爽", "哼唱"];

    public SceneObject? ShareButton, LineButton, HowToButton, UnitButton, MuteButton;

    /// <summary>The mute switch's tick: shown while muted.</summary>
    public SceneObject? MuteCheck;

    public LinePop? linePop;
    public SettingSharePop? sharePop;
    public HowToPop? howToPop;
    public UnitTutorialPop? unitPop;

    public SceneObject? BGMLeftButton, BGMRightButton;
    public Label? BGMNameText;

    /// <summary>Each music's picture, indexed like the names; drawn when the settings first show.</summary>
    public Sprite?[] BGMSPs = new Sprite?[3];

    public Image? BGMIMg;

    /// <summary>The music pictures and the rest of the window's art.</summary>
    public PopupPictures? pictures;

    protected override bool HidesGameClubButton => true;

    protected override void AddButtons()
    {
        AddButton(MuteButton, OnMuteButton);
        AddButton(LineButton, OnLineButton);
        AddButton(HowToButton, OnHow2Button);
        AddButton(UnitButton, OnUnitButton);
        AddButton(ShareButton, OnShareButton);
        AddButton(BGMLeftButton, OnBGMLeftButton);
        AddButton(BGMRightButton, OnBGMRightButton);
    }

    /// <summary>The music shown and played: the saved choice, or the first music for a choice outside 0 to 2 (a
    /// damaged save would otherwise leave the window without a name to show).</summary>
    public static int CurrentMusic(StatusManager sm)
    {
        var type = sm.BGMType;
        if (type is >= 0 and <= 2)
            return type;
        Log.Warn("SettingPop: the saved music " + type.ToString(CultureInfo.InvariantCulture) + " is not 0 to 2; the first is shown");
        return 0;
    }

    protected override void OnShowWindow()
    {
        if (pictures is not null && BGMSPs[0] is null)
        {
            pictures.Fill();
            for (var i = 0; i < BGMSPs.Length; i++)
                BGMSPs[i] = pictures.Get(ShellNames.Music[i]);
        }

        MuteCheck?.SetActive(World.Current.Prefs.GetInt(SoundManager.SE_MUTE_KEY, 0) == 1);
        ShowMusic();
        PrepareOtherMusic();
    }

    /// <summary>The musics not chosen are let go with the window.</summary>
    protected override void OnCloseWindow()
    {
        var sound = Singleton<SoundManager>.Instance;
        for (var i = 0; i < bgmNames.Count; i++)
            sound.LetGoBGM(MusicClip(i));
    }

    /// <summary>The other musics are made while the window is open, so a step to one sounds at once.</summary>
    private static void PrepareOtherMusic()
    {
        if (MainEngine.PlayerState() is not { } sm)
            return;
        var current = CurrentMusic(sm);
        var sound = Singleton<SoundManager>.Instance;
        for (var i = 0; i < bgmNames.Count; i++)
            if (i != current)
                sound.PrepareBGM(MusicClip(i));
    }

    private static string MusicClip(int type) => "BGM_" + type.ToString(CultureInfo.InvariantCulture);

    /// <summary>The previous music, from the first round to the last.</summary>
    public void OnBGMLeftButton(MouseEvent e) => StepMusic(-1);

    /// <summary>The next music, from the last round to the first.</summary>
    public void OnBGMRightButton(MouseEvent e) => StepMusic(1);

    /// <summary>Mutes or unmutes effects and music together, also while the window animates, and keeps the choice
    /// in the preferences at once ("seMute" 1 = muted).</summary>
    public void OnMuteButton(MouseEvent e)
    {
        if (MuteCheck is null)
            return;
        MuteCheck.SetActive(!MuteCheck.ActiveSelf);
        var muted = MuteCheck.ActiveSelf;
        Singleton<SoundManager>.Instance.SetMute(muted);
        var prefs = World.Current.Prefs;
        prefs.SetInt(SoundManager.SE_MUTE_KEY, muted ? 1 : 0);
        prefs.Save();
    }

    public void OnLineButton(MouseEvent e) => linePop?.ShowWindow();

    public void OnHow2Button(MouseEvent e) => howToPop?.ShowWindow();

    /// <summary>The money units in their manual layout, which leaves the tutorial's flag as it is.</summary>
    public void OnUnitButton(MouseEvent e)
    {
        if (unitPop is null)
            return;
        unitPop.SetType(false);
        unitPop.ShowWindow();
    }

    public void OnShareButton(MouseEvent e) => sharePop?.ShowWindow();

    /// <summary>The review page in the browser; a scene may bind it to a control.</summary>
    public void OnReviewButton(MouseEvent e) => MyUtil._review();

    private void StepMusic(int step)
    {
        if (isPopAnimationNow || MainEngine.PlayerState() is not { } sm)
            return;
        var type = (CurrentMusic(sm) + step + bgmNames.Count) % bgmNames.Count;
        // Saved with the next save of the player's state.
        sm.BGMType = type;
        Singleton<SoundManager>.Instance.playBGM(MusicClip(type));
        ShowMusic();
        PrepareOtherMusic();
    }

    private void ShowMusic()
    {
        if (MainEngine.PlayerState() is not { } sm)
            return;
        var type = CurrentMusic(sm);
        if (BGMNameText is not null)
            BGMNameText.Text = bgmNames[type];
        if (BGMIMg is not null)
            BGMIMg.Sprite = BGMSPs[type];
    }
}
