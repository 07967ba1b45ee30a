using Pondaro.Engine;

namespace Pondaro;

/// <summary>The main component of the aquarium scene, on its "Main Camera"; the scene root starts it with
/// <see cref="StageSetup"/>.</summary>
public sealed partial class stage1 : Component
{
    /// <summary><see cref="StageSetup"/> has run.</summary>
    public bool isStarted;

    /// <summary>A flag of the adventure template, cleared when the scene starts.</summary>
    public bool KagiGetflg;

    /// <summary>Loads the sound labels and plays the player's chosen music.</summary>
    public void StageSetup()
    {
        var sound = Singleton<SoundManager>.Instance;
        sound.LoadGameLabels();
        sound.playBGM("BGM_" + Singleton<StatusManager>.Instance.BGMType);
        isStarted = true;
        KagiGetflg = false;
    }
}
