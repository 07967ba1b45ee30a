using System.Collections;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A boot component that asks for its start scene once no fade is running.</summary>
public class PreTitleScene : Component
{
    public string StartScene = "TitleScene";

    protected override void OnWake() => StartRoutine(Boot());

    private IEnumerator Boot()
    {
        yield return null;
        _ = Singleton<MainEngine>.Instance;
        while (FadeManager.Instance.isFading)
            yield return null;
        Singleton<SceneController>.Instance.toScene(StartScene);
    }
}
