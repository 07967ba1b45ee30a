namespace Pondaro.Engine;

/// <summary>Plays one clip at a time on its object: loop, volume, mute, play, stop, pause and resume.</summary>
/// <remarks>
/// <see cref="Volume"/> keeps what was set (the game's loudness factors go above 1); the device gets it clamped to
/// 0..1. <see cref="IsPlaying"/> is false while paused, as the game counts a paused sound as not playing. A sound
/// held by the global pause (<see cref="AudioSystem.PauseAll"/>) still counts as playing. Disabling the component or
/// its object stops the sound.
/// </remarks>
public sealed class AudioSource : Component
{
    internal int _systemIndex = -1;
    private IAudioVoice? _voice;
    private IAudioDevice? _voiceDevice;
    private AudioClip? _clip;
    private float _volume = 1f;
    private bool _mute;
    private bool _loop;
    private bool _paused;
    private bool _sounding;
    private bool _heldByGlobalPause;
    private bool _startPending; // asked to play during the global pause: the voice has not started yet

    /// <summary>The clip to play; changing it stops the one playing.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(value, _clip))
                return;
            DropVoice();
            _clip = value;
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_voice is not null)
                _voice.Loop = value;
        }
    }

    /// <summary>As set, unclamped; 0..1 of it reaches the device.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = value;
            PushVolume();
        }
    }

    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            PushVolume();
        }
    }

    /// <summary>What the device is given: 0 when muted, else <see cref="Volume"/> clamped to 0..1.</summary>
    public float DeviceVolume => _mute || float.IsNaN(_volume) ? 0f : Math.Clamp(_volume, 0f, 1f);

    /// <summary>Sounding (or held by the global pause); false when paused, stopped or finished.</summary>
    public bool IsPlaying => _sounding && !_paused && _voice is not null && (_heldByGlobalPause || _voice.IsPlaying);

    /// <summary>Paused by <see cref="Pause"/> and not yet resumed or stopped.</summary>
    public bool IsPaused => _sounding && _paused;

    /// <summary>Plays the clip from its beginning; nothing without a clip or while disabled.</summary>
    public void Play()
    {
        if (_clip is null || !IsActiveAndEnabled)
            return;
        var system = World.Current.GetSystem<AudioSystem>();
        var voice = EnsureVoice(system.Device);
        if (voice is null)
            return;
        voice.Loop = _loop;
        voice.Volume = DeviceVolume;
        _sounding = true;
        _paused = false;
        _heldByGlobalPause = system.Paused;
        _startPending = system.Paused;
        if (system.Paused)
            voice.Stop();
        else
            voice.Play();
    }

    public void Stop()
    {
        _voice?.Stop();
        _sounding = false;
        _paused = false;
        _heldByGlobalPause = false;
        _startPending = false;
    }

    /// <summary>Holds the sound where it is; ignored unless playing.</summary>
    public void Pause()
    {
        if (!IsPlaying)
            return;
        _paused = true;
        if (!_heldByGlobalPause)
            _voice!.Pause();
        _heldByGlobalPause = false;
    }

    /// <summary>Goes on from where <see cref="Pause"/> held it (or waits for the global resume); ignored unless paused.</summary>
    public void Resume()
    {
        if (!IsPaused)
            return;
        _paused = false;
        if (World.Current.GetSystem<AudioSystem>().Paused)
            _heldByGlobalPause = true;
        else
            Continue();
    }

    /// <summary>Same as <see cref="Resume"/>.</summary>
    public void UnPause() => Resume();

    protected internal override void OnWake() => World.Current.GetSystem<AudioSystem>().Add(this);

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy()
    {
        DropVoice();
        World.Current.FindSystem<AudioSystem>()?.Remove(this);
    }

    protected internal override void OnCloned(Component template)
    {
        // A copy gets its own voice when it first plays; the template's stays the template's.
        _systemIndex = -1;
        _voice = null;
        _voiceDevice = null;
        _sounding = false;
        _paused = false;
        _heldByGlobalPause = false;
        _startPending = false;
    }

    internal void GlobalPauseChanged(bool paused)
    {
        if (_voice is null || !_sounding || _paused)
            return;
        if (paused)
        {
            if (!_voice.IsPlaying)
                return; // finished: nothing to hold
            _voice.Pause();
            _heldByGlobalPause = true;
        }
        else if (_heldByGlobalPause)
        {
            _heldByGlobalPause = false;
            Continue();
        }
    }

    private void Continue()
    {
        if (_startPending)
        {
            _startPending = false;
            _voice!.Play();
        }
        else
        {
            _voice!.Resume();
        }
    }

    internal void DropVoice()
    {
        var voice = _voice;
        _voice = null;
        _voiceDevice = null;
        _sounding = false;
        _paused = false;
        _heldByGlobalPause = false;
        _startPending = false;
        if (voice is null)
            return;
        try
        {
            voice.Dispose();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{this}: releasing the voice of {voice.Clip.Name}");
        }
    }

    private IAudioVoice? EnsureVoice(IAudioDevice device)
    {
        if (_voice is not null && ReferenceEquals(_voiceDevice, device) && ReferenceEquals(_voice.Clip, _clip))
            return _voice;
        DropVoice();
        try
        {
            _voice = device.CreateVoice(_clip!);
            _voiceDevice = device;
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{this}: making a voice for {_clip!.Name}");
            return null;
        }

        return _voice;
    }

    private void PushVolume()
    {
        if (_voice is not null)
            _voice.Volume = DeviceVolume;
    }
}
