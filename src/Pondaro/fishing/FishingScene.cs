using Pondaro.Engine;

namespace Pondaro;

/// <summary>The controller of the fishing scene "Fishing", on the scene's stage object; the scene root starts it with
/// <see cref="StageSetup"/>.</summary>
public sealed partial class FishingScene : Component
{
    /// <summary>The scene root, which also leads back to the aquarium (<see cref="StageController.ToPlay"/>).</summary>
    public StageController? stageController;

    protected override void OnStart() => Singleton<SoundManager>.Instance.LoadGameLabels();

    /// <summary>The scene has started: the fishing music fades in.</summary>
    public void StageSetup()
    {
        Log.Info("fishing scene start");
        var sound = Singleton<SoundManager>.Instance;
        sound.playFadeBGM("BGM_4", 0.5f);
        sound.volumeBGM.vol = 1f;
    }

    /// <summary>Turns the scene root's room colliders on.</summary>
    public void FadeOutCallBack() => stageController?.roomBoxCollider2DOn();
}
