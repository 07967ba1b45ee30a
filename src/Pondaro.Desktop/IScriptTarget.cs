namespace Pondaro.Desktop;

/// <summary>What an automation script acts on: the application's lifecycle, its clock and screenshots.</summary>
public interface IScriptTarget
{
    void SendPause(bool paused);

    void AdvanceClock(TimeSpan by);

    /// <summary>Writes a PNG of this frame once it is drawn.</summary>
    void RequestShot(string file);

    void RequestQuit();
}
