using System.Collections;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The one owner of the game's audio: one looping music player and fifteen effect players, clips by name
/// from loaded asset labels, a queue that starts at most one new effect per frame, play counts, music fades, the
/// per-clip loudness factors and the pause and resume of everything that sounds.</summary>
/// <remarks>Other code names sounds by clip name only. Until the manager's first frame, play requests wait and
/// stops, fades and setters are ignored.</remarks>
public sealed class SoundManager : Singleton<SoundManager>
{
    public const int SE_CHANNEL_NUM = 15;

    /// <summary>The preference that mutes effects and music together: 1 muted, 0 (or none) sounding.</summary>
    public const string SE_MUTE_KEY = "seMute";

    public SoundVolume volumeSE = new();
    public SoundVolume volumeBGM = new();

    /// <summary>The loudness factor of each clip name, music and effects alike.</summary>
    public Dictionary<string, float> __normalizeDic = new(StringComparer.Ordinal);

    /// <summary>The default play count of each effect clip.</summary>
    public readonly Dictionary<string, int> loopCountSettingDic = new(StringComparer.Ordinal);

    /// <summary>Per clip name, how many more times its newest request wants it played.</summary>
    public readonly Dictionary<string, int> countDic = new(StringComparer.Ordinal);

    public AudioSource? bgmSource;
    public AudioSource[] seSources = [];

    /// <summary>Effect requests in order; a name is in it at most once.</summary>
    public readonly List<string> seRequestQueue = new();

    public bool isAwaken;
    public string lastBgm = "";
    public readonly List<string> loadingAssetBundleList = new();
    public readonly List<string> loadedAssetBundleList = new();
    public readonly List<AudioClip> seClips = new();
    public readonly List<AudioClip> bgmClips = new();
    public readonly Dictionary<string, AudioClip> bgmDic = new(StringComparer.Ordinal);
    public readonly Dictionary<string, AudioClip> seDic = new(StringComparer.Ordinal);
    public int bgmIndex;
    public int seIndex;

    public double FadeInSeconds = 1.0;
    public bool IsFadePlaying;
    public bool IsFadeStopping;
    public double FadeOutSeconds = 1.0;
    public double FadeDeltaTime;

    /// <summary>Extra music factor while no fade runs.</summary>
    public float bgmClipVol = 1f;

    public bool isPause;

    /// <summary>Players held by <see cref="chudan"/> (or started while paused), resumed after <see cref="fukki"/>.</summary>
    public List<AudioSource> pauseList = new();

    private bool _fukkiAction;

    // A clip asked for before its label has loaded waits once per name, however often it is asked for.
    private readonly HashSet<string> _waitingSE = new(StringComparer.Ordinal);
    private readonly HashSet<string> _waitingBGM = new(StringComparer.Ordinal);
    private readonly HashSet<string> _toPrepare = new(StringComparer.Ordinal);
    private int _loadsInFlight;
    private bool _aLabelFailed;

    protected override void OnWake()
    {
        if (!CheckDuplicate())
            return;
        bgmSource = AddComponent<AudioSource>();
        bgmSource.Loop = true;
        seSources = new AudioSource[SE_CHANNEL_NUM];
        for (var i = 0; i < SE_CHANNEL_NUM; i++)
            seSources[i] = AddComponent<AudioSource>();
        __normalizeDic = new Dictionary<string, float>(StringComparer.Ordinal);
    }

    protected override void OnStart()
    {
        isAwaken = true;
        VolumePreset.init();
    }

    public void loadBGM(string label) => Load(label, true);

    public void loadSE(string label) => Load(label, false);

    /// <summary>Loads the game's music and its two effect labels.</summary>
    public void LoadGameLabels()
    {
        loadBGM(Pro.BUNDLE_NAME_BGM_DEF);
        loadSE(Pro.BUNDLE_NAME_SE_DEF);
        loadSE(Pro.BUNDLE_NAME_SE_FISH);
    }

    public bool isLoaded(string label) => loadedAssetBundleList.Contains(label);

    /// <summary>Requests an effect played <paramref name="loopCount"/> times back to back; 0 means the clip's default.</summary>
    public void playSE(string name, int loopCount)
    {
        if (!isAwaken || !seDic.ContainsKey(name))
        {
            // The given count is not kept: once the clip is there it is requested with its default.
            WaitForClip(name, false);
            return;
        }

        countDic[name] = loopCount == 0 ? loopCountSettingDic.GetValueOrDefault(name, 1) : loopCount;
        if (!seRequestQueue.Contains(name))
            seRequestQueue.Add(name);
    }

    public void stopSE(string name)
    {
        if (!isAwaken)
            return;
        foreach (var s in seSources)
            if (s.Clip is { } clip && clip.Name == name)
                Empty(s);
        seRequestQueue.Remove(name);
    }

    public void stopSEAll()
    {
        if (!isAwaken)
            return;
        seRequestQueue.Clear();
        foreach (var s in seSources)
            if (s.Clip is not null)
                Empty(s);
    }

    public void setDefaultLoopCountSE(string name, int count) => loopCountSettingDic[name] = count;

    public void setDefaultVolumeSE(string name, float volume) => SetFactor(name, volume);

    public void setDefaultVolumeBGM(string name, float volume) => SetFactor(name, volume);

    /// <summary>Starts looping music; false for an empty name or the music already playing. A clip not loaded yet is
    /// played once it is (true), unless no label can bring it any more (false).</summary>
    public bool playBGM(string name)
    {
        Log.Info("playBGM" + name);
        if (string.IsNullOrEmpty(name))
            return false;
        if (!isAwaken || !bgmDic.TryGetValue(name, out var clip))
            return WaitForClip(name, true);
        var player = bgmSource!;
        if (ReferenceEquals(clip, player.Clip))
            return false;
        if (IsFadeStopping)
        {
            IsFadeStopping = false;
            FadeDeltaTime = FadeOutSeconds;
        }

        if (player.Clip is not null)
            player.Stop();
        lastBgm = name;
        player.Clip = clip;
        player.Loop = true;
        player.Play();
        if (isPause)
        {
            pauseList.Add(player);
            player.Pause();
        }

        bgmClipVol = 1f;
        return true;
    }

    /// <summary>Starts music and raises it from silence over <paramref name="fadeSec"/> seconds.</summary>
    public void playFadeBGM(string name, float fadeSec)
    {
        if (!playBGM(name))
            return;
        FadeDeltaTime = 0;
        FadeInSeconds = fadeSec;
        IsFadePlaying = true;
        IsFadeStopping = false;
    }

    /// <summary>Lowers the music to silence over <paramref name="fadeSec"/> seconds, then stops it.</summary>
    public void stopFadeBGM(float fadeSec)
    {
        if (!isAwaken || bgmSource?.Clip is null)
            return;
        FadeDeltaTime = 0;
        FadeOutSeconds = fadeSec;
        IsFadePlaying = false;
        IsFadeStopping = true;
    }

    public void stopBGM()
    {
        if (!isAwaken || bgmSource?.Clip is null)
            return;
        Empty(bgmSource);
    }

    public void rePlayBGM() => playBGM(lastBgm);

    /// <summary>Starts making a tune off the main thread ahead of its play, so that it sounds at once when played
    /// (a tune is otherwise made when it is played, and starts that much later); a tune whose label has not
    /// loaded yet is made once it has.</summary>
    public void PrepareBGM(string name)
    {
        if (bgmDic.TryGetValue(name, out var clip))
            _ = clip.MakeAsync();
        else
            _toPrepare.Add(name);
    }

    /// <summary>Lets go of a tune made ahead and not played after all (made again when asked for); the music
    /// playing keeps its own.</summary>
    public void LetGoBGM(string name)
    {
        if (bgmDic.TryGetValue(name, out var clip) && !ReferenceEquals(clip, bgmSource?.Clip))
            clip.LetGo();
        _toPrepare.Remove(name);
    }

    /// <summary>Makes the player's chosen music ahead (<see cref="PrepareBGM"/>): the title's, and the floor's
    /// before the player comes back to it.</summary>
    public void PrepareChosenBGM() =>
        PrepareBGM("BGM_" + Singleton<StatusManager>.Instance.BGMType.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Lowers (or restores) the music by a factor of 0 to 1 while no fade runs; other values are ignored.</summary>
    public void SetBGMClip(float factor)
    {
        if (!isAwaken || bgmSource?.Clip is null || factor is < 0f or > 1f || float.IsNaN(factor))
            return;
        bgmClipVol = factor;
    }

    /// <summary>Mutes (or unmutes) effects and music together.</summary>
    public void SetMute(bool muted)
    {
        volumeSE.mute = muted;
        volumeBGM.mute = muted;
    }

    /// <summary>Mutes effects and music when the preference "seMute" holds anything but 0 (or nothing).</summary>
    public void ApplyMutePreference() => SetMute(World.Current.Prefs.GetInt(SE_MUTE_KEY, 0) != 0);

    /// <summary>Pauses everything that sounds.</summary>
    public void chudan()
    {
        Log.Info("SoundManager.chudan?");
        if (isPause)
            return;
        Log.Info("SoundManager.中断処理します");
        isPause = true;
        if (bgmSource is { IsPlaying: true })
        {
            bgmSource.Pause();
            pauseList.Add(bgmSource);
        }

        foreach (var s in seSources)
        {
            if (s.Clip is null || !s.IsPlaying)
                continue;
            s.Pause();
            pauseList.Add(s);
        }

        Log.Info("停止したサウンド数" + pauseList.Count);
        _fukkiAction = false;
    }

    /// <summary>Resumes what <see cref="chudan"/> paused, at the end of the next frame's step.</summary>
    public void fukki()
    {
        Log.Info("SoundManager.fukki?");
        if (!isPause)
            return;
        Log.Info("SoundManager.復帰処理します");
        isPause = false;
        _fukkiAction = true;
    }

    protected override void OnUpdate()
    {
        UpdateMusic();
        UpdateEffects();
        StartNextRequest();
        if (_fukkiAction)
        {
            _fukkiAction = false;
            __fukki();
        }
    }

    private void UpdateMusic()
    {
        var player = bgmSource;
        if (player is null)
            return;
        player.Mute = volumeBGM.mute;
        if (player.Clip is not { } clip)
            return;
        if (!__normalizeDic.TryGetValue(clip.Name, out var f))
        {
            RebuildFactors();
            return;
        }

        var v = volumeBGM.vol;
        var dt = Time.DeltaTime;
        if (IsFadePlaying)
        {
            FadeDeltaTime += dt;
            if (FadeDeltaTime >= FadeInSeconds)
            {
                FadeDeltaTime = FadeInSeconds;
                IsFadePlaying = false;
            }

            // A fade of no length is at full volume at once rather than at 0 / 0.
            player.Volume = v * f * (FadeInSeconds > 0 ? (float)(FadeDeltaTime / FadeInSeconds) : 1f);
        }
        else if (IsFadeStopping)
        {
            FadeDeltaTime += dt;
            if (FadeDeltaTime >= FadeOutSeconds)
            {
                FadeDeltaTime = FadeOutSeconds;
                IsFadeStopping = false;
                stopBGM();
            }
            else
            {
                player.Volume = v * f * (float)(1 - FadeDeltaTime / FadeOutSeconds);
            }
        }
        else
        {
            player.Volume = v * f * bgmClipVol;
        }
    }

    /// <summary>Mutes and sets the volume of every effect player, and replays or empties those that have finished.</summary>
    private void UpdateEffects()
    {
        foreach (var s in seSources)
        {
            s.Mute = volumeSE.mute;
            if (s.Clip is not { } clip || isPause)
                continue;
            s.Volume = volumeSE.vol * __normalizeDic.GetValueOrDefault(clip.Name, 1f);
            // A paused player counts as finished: after a resume it replays from the start or is emptied.
            if (s.IsPlaying)
                continue;
            var n = countDic.GetValueOrDefault(clip.Name) - 1;
            if (n < 1)
            {
                Empty(s);
            }
            else
            {
                s.Play();
                countDic[clip.Name] = n;
            }
        }
    }

    /// <summary>Gives the first queued effect to the first free player; with all fifteen busy it is dropped.</summary>
    private void StartNextRequest()
    {
        if (seRequestQueue.Count == 0 || isPause)
            return;
        var name = seRequestQueue[0];
        seRequestQueue.RemoveAt(0);
        if (!seDic.TryGetValue(name, out var clip))
            return;
        foreach (var s in seSources)
        {
            if (s.IsPlaying)
                continue;
            s.Clip = clip;
            s.Mute = volumeSE.mute;
            s.Volume = volumeSE.vol * __normalizeDic.GetValueOrDefault(name, 1f);
            s.Play();
            return;
        }
    }

    private void __fukki()
    {
        foreach (var s in pauseList)
        {
            Log.Info("サウンドのネーム" + s.Name);
            s.UnPause();
        }

        pauseList = new List<AudioSource>();
    }

    private void SetFactor(string name, float volume)
    {
        if (!isAwaken)
            return;
        __normalizeDic[name] = volume < 0f ? 0f : volume;
    }

    private void RebuildFactors()
    {
        __normalizeDic.Clear();
        foreach (var clip in seClips)
            __normalizeDic[clip.Name] = 1f;
        foreach (var clip in bgmClips)
            __normalizeDic[clip.Name] = 1f;
        VolumePreset.init();
    }

    private static void Empty(AudioSource s)
    {
        s.Stop();
        s.Clip = null;
    }

    private void Load(string label, bool music)
    {
        if (loadingAssetBundleList.Contains(label) || loadedAssetBundleList.Contains(label))
            return;
        loadingAssetBundleList.Add(label);
        _loadsInFlight++;
        StartRoutine(LoadLabel(label, music));
    }

    private IEnumerator LoadLabel(string label, bool music)
    {
        var request = World.Current.GetSystem<AssetSystem>().LoadLabelAsync<AudioClip>(label);
        yield return request;
        _loadsInFlight--;
        if (request is { Status: AssetStatus.Succeeded, Result: { } clips })
        {
            loadingAssetBundleList.Remove(label);
            loadedAssetBundleList.Add(label);
            foreach (var clip in clips)
            {
                if (music)
                    AddBGMClip(clip);
                else
                    AddSEClip(clip);
            }
        }
        else
        {
            // It stays in the loading list, so it is not asked for again this run.
            _aLabelFailed = true;
        }

        if (_aLabelFailed && _loadsInFlight == 0)
            DropWaitingRequests();
    }

    private void AddBGMClip(AudioClip clip)
    {
        bgmClips.Add(clip);
        bgmDic[clip.Name] = clip;
        __normalizeDic.TryAdd(clip.Name, 1f);
        bgmIndex++;
        if (_toPrepare.Remove(clip.Name))
            _ = clip.MakeAsync();
    }

    private void AddSEClip(AudioClip clip)
    {
        seClips.Add(clip);
        loopCountSettingDic.TryAdd(clip.Name, 1);
        seDic[clip.Name] = clip;
        __normalizeDic.TryAdd(clip.Name, 1f);
        seIndex++;
    }

    /// <summary>Lets a request for a clip not loaded yet wait until it is; false when it can no longer come
    /// because a label failed and nothing else is loading.</summary>
    private bool WaitForClip(string name, bool music)
    {
        if (isAwaken && _aLabelFailed && _loadsInFlight == 0)
        {
            Log.Warn(NotPlayed(name));
            return false;
        }

        if ((music ? _waitingBGM : _waitingSE).Add(name))
            StartRoutine(WaitThenPlay(name, music));
        return true;
    }

    private IEnumerator WaitThenPlay(string name, bool music)
    {
        var waiting = music ? _waitingBGM : _waitingSE;
        var clips = music ? bgmDic : seDic;
        do
        {
            yield return null;
            if (!waiting.Contains(name))
                yield break;
        }
        while (!isAwaken || !clips.ContainsKey(name));

        waiting.Remove(name);
        if (music)
            playBGM(name);
        else
            playSE(name, 0);
    }

    private void DropWaitingRequests()
    {
        _waitingSE.RemoveWhere(name => Drop(name, seDic));
        _waitingBGM.RemoveWhere(name => Drop(name, bgmDic));
    }

    private static bool Drop(string name, Dictionary<string, AudioClip> clips)
    {
        if (clips.ContainsKey(name))
            return false;
        Log.Warn(NotPlayed(name));
        return true;
    }

    private static string NotPlayed(string name) => "SoundManager: \"" + name + "\" is not played: a sound label failed to load and no other is loading";
}
