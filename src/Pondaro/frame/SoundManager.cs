using Pondaro.Engine;

namespace Pondaro;

/// <summary>Background music and sound effects by clip name.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    protected override void OnWake()
    {
        if (!CheckDuplicate())
            return;
    }

    /// <summary>Pauses all sound.</summary>
    public void chudan() => Log.Info("SoundManager.chudan");

    /// <summary>Resumes all sound.</summary>
    public void fukki() => Log.Info("SoundManager.fukki");

    public void stopBGM()
    {
    }

    public void stopSEAll()
    {
    }

    public void playBGM(string name) => Log.Info("playBGM " + name);
}
