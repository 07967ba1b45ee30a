using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>A booted game settled in "Stage1" with the cover down, plus scenes of the test's own to change to.</summary>
internal sealed class SceneFlow : IDisposable
{
    public SceneFlow()
    {
        Game = new TestGame();
        Assert.True(Host.RunUntil(() => World.Current.Scenes.ActiveName == "Stage1" && Controller.currentScene.IsAlive()
            && !Controller.isSceneChanging && !Fade.isFading, 1200), "the boot did not reach Stage1");
        Game.Log.Clear();
    }

    public TestGame Game { get; }

    public HeadlessHost Host => Game.Host;

    public MemoryLogSink Log => Game.Log;

    public SceneController Controller => Singleton<SceneController>.Instance;

    public FadeManager Fade => FadeManager.Instance;

    /// <summary>Registers a scene holding a <see cref="CountingRoot"/> (or no root at all).</summary>
    public void AddScene(string name, bool withRoot = true) =>
        Host.World.Scenes.Register(name, () =>
        {
            new SceneObject("Main Camera").AddComponent<Camera>();
            if (withRoot)
                new SceneObject("Root").AddComponent<CountingRoot>();
        });

    /// <summary>Runs frames until no change runs and the cover is down.</summary>
    public bool Settle(int maxFrames = 1200) => Host.RunUntil(() => !Controller.isSceneChanging && !Fade.isFading, maxFrames);

    public CountingRoot? Root => Controller.currentScene as CountingRoot;

    public void Dispose() => Game.Dispose();
}

/// <summary>A scene root that counts its steps and notes how the cover stood when it was started.</summary>
internal sealed class CountingRoot : SceneTemplate
{
    public int Starts;
    public int Removes;
    public float AlphaAtStart = -1f;
    public bool HeldAtStart;

    public override void _start()
    {
        Starts++;
        AlphaAtStart = FadeManager.Instance.fadeAlpha;
        HeldAtStart = FadeManager.Instance.waitFadeOut;
    }

    public override void _remove() => Removes++;
}
