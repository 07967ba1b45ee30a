using System.Collections;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The title's root: once the scene is ready it quiets the previous scene's sound, starts the title's music
/// (muted if the player chose so) and lifts the cover; no interstitial may break into the title.</summary>
/// <remarks>The title has no start button of its own: the start-up component moves on to the aquarium.</remarks>
public class TitleScene : SceneTemplate
{
    /// <summary>The scene's own loading cover, set by the scene's builder.</summary>
    public LoadingCoverImage? loadingCoverImage;

    protected override void OnStart()
    {
        base.OnStart();
        Log.Info("TitleScene Start");
        // The title's music is made while the title is drawn, so it sounds as soon as the title starts it.
        var sound = Singleton<SoundManager>.Instance;
        sound.loadBGM(Pro.BUNDLE_NAME_BGM_DEF);
        sound.PrepareChosenBGM();
    }

    public override void _start()
    {
        base._start();
        Singleton<AdManager>.Instance.setHouchiDisp(false, 60);
        var sound = Singleton<SoundManager>.Instance;
        sound.stopSEAll();
        sound.stopBGM();
        sound.ApplyMutePreference();
        StartRoutine(StartBGM());
        loadingCoverImage?.StartCloseAnimation();
    }

    /// <summary>Starts the loads of the sound labels and, a frame later, the player's chosen music, which plays once
    /// its label has loaded.</summary>
    private IEnumerator StartBGM()
    {
        var sound = Singleton<SoundManager>.Instance;
        sound.LoadGameLabels();
        yield return null;
        sound.playBGM("BGM_" + Singleton<StatusManager>.Instance.BGMType.ToString(System.Globalization.CultureInfo.InvariantCulture));
        sound.volumeBGM.vol = 1f;
    }

    public override void _remove() => Tween.KillAll();

    public void OnStartButton(MouseEvent e)
    {
    }

    public void OnShareButton(MouseEvent e)
    {
    }

    public void callZengamen()
    {
    }

    public void showPrivacyPolicy()
    {
    }

    public void linefriend() => MyUtil.lineFriend();
}
