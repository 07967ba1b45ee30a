using Pondaro.Engine;

namespace Pondaro;

/// <summary>A sample caller of the fade manager.</summary>
public class FadeSample : Component
{
    public void FadeScene() => FadeManager.Instance.LoadScene("Scene1", 2f);
}
