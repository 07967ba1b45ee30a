using Pondaro.Engine;

namespace Pondaro;

// The template's own lower-case name, kept so its scenes' bindings find it.
#pragma warning disable CS8981
/// <summary>The adventure template's stage-select root: its buttons lead to the opening, the stages and the ending,
/// those not unlocked yet greyed out and disabled.</summary>
public sealed class stageselect : SceneTemplate
{
    /// <summary>Greyed-out buttons keep white at this alpha.</summary>
    public const float LockedAlpha = 100f / 255f;

    /// <summary>Ten buttons: 0 the opening and 8 are always open, 1 to 7 need their stage cleared, 9 the ending.</summary>
    public SceneObject[] StageBtn = [];

    public override void _start()
    {
        base._start();
        var sound = Singleton<SoundManager>.Instance;
        sound.stopBGM();
        sound.stopSEAll();
        var prefs = World.Current.Prefs;
        for (var k = 1; k <= 7; k++)
            if (prefs.GetInt("stage" + k + "Clear", 0) != 1)
                Lock(k);
        if (prefs.GetInt("Ending", 0) != 1)
            Lock(9);
    }

    private void Lock(int k)
    {
        if (k >= StageBtn.Length || !StageBtn[k].IsAlive())
            return;
        var button = StageBtn[k];
        if (button.GetComponent<Image>() is { } image)
            image.Color = Color.White.WithAlpha(LockedAlpha);
        if (button.GetComponent<Button>() is { } b)
            b.Interactable = false;
    }

    public void openingGo() => Go("Opening");

    public void endingGo() => Go("Ending");

    public void stage1Go() => Go("Stage1");

    public void stage2Go() => Go("Stage2");

    public void stage3Go() => Go("Stage3");

    public void stage4Go() => Go("Stage4");

    public void stage5Go() => Go("Stage5");

    public void stage6Go() => Go("Stage6");

    public void stage7Go() => Go("Stage7");

    public void stage8Go() => Go("Stage8");

    public void homeGo()
    {
    }

    private static void Go(string scene) => Singleton<SceneController>.Instance.toScene(scene);
}
