namespace Pondaro;

/// <summary>A plain scene root that plays "BGM_1"; its debug toggle alternates pause and resume.</summary>
public class SimpleScene : SceneTemplate
{
    public int count;

    public override void _start()
    {
        base._start();
        Singleton<SoundManager>.Instance.playBGM("BGM_1");
    }

    public void gotoTitle()
    {
    }

    /// <summary>Pauses on the first call, resumes on the second, and so on.</summary>
    public void chudanFukki()
    {
        var paused = count % 2 == 0;
        count++;
        Singleton<MainEngine>.Instance.test(paused);
    }
}
