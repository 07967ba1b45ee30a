/*
 * Checks what the title root does to sound, ads and the loading cover when it starts, and what it
 * stops when it is removed. The tests drive a TitleRig: Started runs until the start-up gate has
 * let the root start, and further frames then show the delayed effects. State that the root should
 * change is first set to something different, so that a root doing nothing fails. The
 * failing-music rig covers a label whose load throws.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class TitleSceneTests
{
    /// <summary>
    /// A preference that was never stored counts as not muted, like 0, while both 1 and 2 mute.
    /// </summary>
    [Theory]
    // "seMute" (none when null), the chosen music set -> both muted
    [InlineData(null, 0, false)]
    [InlineData(0, 1, false)]
    [InlineData(1, 2, true)]
    [InlineData(2, 0, true)]
    public void When_ready_the_title_turns_the_idle_ad_off_silences_what_plays_applies_the_mute_and_a_frame_later_plays_the_chosen_music(
        int? seMute, int bgmType, bool muted)
    {
        using var rig = new TitleRig();
        var state = rig.Own(sm => sm.BGMType = bgmType);
        if (seMute is { } value)
            World.Current.Prefs.SetInt(SoundManager.SE_MUTE_KEY, value);
        var sound = rig.Sound;
        // Loaded by hand so that music and an effect can already be sounding when the root starts.
        sound.LoadGameLabels();
        Assert.True(rig.Host.RunUntil(() => sound.isLoaded(Pro.BUNDLE_NAME_BGM_DEF) && sound.isLoaded(Pro.BUNDLE_NAME_SE_DEF), 10));
        sound.playBGM("OldBGM");
        sound.playSE("CoinSE", 0);
        // The volume, the mute and the ad settings are given values other than the expected ones,
        // so the checks below pass only if the root really sets them.
        sound.volumeBGM.vol = 0.3f;
        sound.SetMute(!muted);
        var ads = Singleton<AdManager>.Instance;
        ads.setHouchiDisp(true, 30);
        rig.Host.RunFrames(2);
        // Proves that an effect is sounding; otherwise finding none after the start would mean
        // nothing.
        Assert.Contains(sound.seSources, s => s.IsPlaying);

        rig.Started();
        // In the frame the root starts: no idle ad, nothing sounding, the preference applied, the cover closing.
        Assert.False(ads._useHouchiDisp);
        Assert.Equal(60f, ads._houchiDispSec);
        Assert.Null(sound.bgmSource!.Clip);
        Assert.DoesNotContain(sound.seSources, s => s.IsPlaying);
        Assert.Equal(muted, sound.volumeSE.mute);
        Assert.Equal(muted, sound.volumeBGM.mute);
        Assert.False(rig.Host.World.FindFirst<LoadingCoverImage>()!.isLoading);

        rig.Host.Frame();
        Assert.Equal("BGM_" + bgmType, sound.bgmSource.Clip?.Name);
        Assert.Equal(1f, sound.volumeBGM.vol);
        Assert.Equal(bgmType, state.BGMType);
        rig.Host.RunSeconds(0.6);
        Assert.Equal(muted, sound.bgmSource.Mute);
        // The cover is inactive by now, so the search has to include inactive objects.
        Assert.False(rig.Host.World.FindFirst<LoadingCoverImage>(includeInactive: true)!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_new_save_loads_the_sound_labels_on_the_title_and_plays_music_set_0_once_they_are_in()
    {
        using var rig = new TitleRig();
        rig.Started();
        Assert.True(rig.Host.RunUntil(() => rig.Sound.bgmSource?.Clip is not null, 30));
        Assert.Equal("BGM_0", rig.Sound.bgmSource!.Clip!.Name);
        Assert.All([Pro.BUNDLE_NAME_BGM_DEF, Pro.BUNDLE_NAME_SE_DEF, Pro.BUNDLE_NAME_SE_FISH], label => Assert.True(rig.Sound.isLoaded(label), label));
    }

    [Fact]
    public void A_music_label_that_fails_is_logged_and_not_waited_on_for_good()
    {
        using var rig = new TitleRig(failingMusic: true);
        rig.Started();
        rig.Host.RunSeconds(1);
        Assert.Null(rig.Sound.bgmSource!.Clip);
        Assert.True(rig.Log.Contains("\"BGM_0\" is not played"));
        // The load failure must end as a log line, not as an error coming out of a hook.
        Assert.Empty(rig.Host.World.HookErrors);
    }

    [Fact]
    public void Leaving_the_title_kills_every_tween_and_the_backdrop_stands_still()
    {
        using var rig = new TitleRig();
        rig.Started();
        rig.RunLoopsTo(2f);
        var tweens = rig.Host.World.GetSystem<TweenSystem>();
        // Live tweens are needed here, or the count of 0 after the removal would prove nothing.
        Assert.True(tweens.ActiveCount >= rig.Backdrop.sequences!.Count);
        var shark = rig.Backdrop.Fish1!.Transform;
        var bubble = rig.Backdrop.Babbles[0]!.Transform;
        var (sharkAt, bubbleAt) = (shark.LocalPosition, bubble.LocalPosition);

        rig.Root._remove();
        Assert.Equal(0, tweens.ActiveCount);
        // The backdrop still holds its list after the removal, with the loops in it dead; the list
        // itself goes only when the backdrop is destroyed.
        Assert.All(rig.Backdrop.sequences, s => Assert.False(s.IsActive));
        rig.Host.RunSeconds(1);
        Assert.Equal(sharkAt, shark.LocalPosition);
        Assert.Equal(bubbleAt, bubble.LocalPosition);

        // Destroyed with its scene, the backdrop lets go of its loops; killing them again is harmless.
        SceneObject.DestroyImmediate(rig.Backdrop.SceneObject);
        Assert.Null(rig.Backdrop.sequences);
        Assert.Empty(rig.Host.World.HookErrors);
    }
}
