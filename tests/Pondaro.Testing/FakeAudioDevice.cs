using Pondaro.Engine;

namespace Pondaro.Testing;

/// <summary>A silent device for tests that keeps every voice and writes down every call ("play CoinSE", ...).</summary>
public sealed class FakeAudioDevice : NullAudioDevice
{
    private readonly List<VirtualAudioVoice> _voices = new();
    private readonly List<string> _calls = new();

    /// <summary>Every voice made, disposed ones included, in order.</summary>
    public IReadOnlyList<VirtualAudioVoice> Voices => _voices;

    /// <summary>"create", "play", "stop", "pause", "resume" or "volume", a space and the clip's name.</summary>
    public IReadOnlyList<string> Calls => _calls;

    public bool IsDisposed { get; private set; }

    /// <summary>The newest voice of a clip, or null.</summary>
    public VirtualAudioVoice? VoiceOf(string clipName)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
            if (_voices[i].Clip.Name == clipName)
                return _voices[i];
        return null;
    }

    public void ClearCalls() => _calls.Clear();

    public override void Dispose()
    {
        IsDisposed = true;
        base.Dispose();
    }

    protected override void Created(VirtualAudioVoice voice)
    {
        _voices.Add(voice);
        _calls.Add("create " + voice.Clip.Name);
    }

    protected override void Record(VirtualAudioVoice voice, string call) => _calls.Add(call + " " + voice.Clip.Name);
}
