using System.Numerics;
using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The game booted headless from a new save into the aquarium, with the generated art, its set-up done and
/// its root started (the story is the queue's first row, due from the next frame).</summary>
internal sealed class AquariumGame : IDisposable
{
    /// <param name="dataFolder">A data folder to keep the save in across games; a temporary one when null.</param>
    /// <param name="developerScreens">Builds the developers' test screens into the aquarium.</param>
    /// <param name="beforeBoot">Runs on the host after the art is registered and before the game boots.</param>
    public AquariumGame(string? dataFolder = null, bool developerScreens = false, Action<HeadlessHost>? beforeBoot = null)
    {
        // Before the title is built, as a real host does: the sprite registry the title places, and the aquarium
        // keeps, holds the atlases, and the aquarium's buttons take their sizes from their pictures.
        Game = new TestGame(dataFolder, beforeBoot: h =>
        {
            GameAssets.RegisterArt(h.World);
            beforeBoot?.Invoke(h);
        }, developerScreens: developerScreens);
        Assert.True(Host.RunUntil(() => World.Current.FindFirst<stage1>() is { isInit: true, isStarted: true }, 1200), "the aquarium did not start");
    }

    public TestGame Game { get; }

    public HeadlessHost Host => Game.Host;

    public MemoryLogSink Log => Game.Log;

    public stage1 Stage => World.Current.FindFirst<stage1>() ?? throw new InvalidOperationException("no aquarium");

    public StatusManager Sm => Singleton<StatusManager>.Instance;

    public OpeningPop Story => Stage.openingPop!;

    /// <summary>No row of the queue is due: a returning player with every tutorial seen, the arrival step taken.</summary>
    public void Quiet()
    {
        var st = Stage;
        st.openingFlg = st.houchiPopFlg = st.gachaTutorialFlg = st.logboFlg = st.compPopFlg = false;
        st.isPopNow = st.isGuideOpen = false;
        st.tc!.newGetAnimeAvail = false;
        st.tc.newStartCondiEnd = true;
        var sm = Sm;
        sm.setTutorialFlg(2);
        sm.CleanTutFlg = 1;
        sm.UnitTutFlg = 2;
        sm.AcceTutFlg = 1;
        sm.FishingTutorialFlg = 4;
        sm.isShowNow = false;
    }

    /// <summary>A quiet aquarium whose bars take taps: the cover gone, nothing queued, the story's cover lifted.</summary>
    public void WithBars()
    {
        UntilCoverGone();
        Quiet();
        Stage.uiMng!.SceneObject.SetActive(true);
        Stage.uiMng.SetNormalType();
        Stage.TouchCover!.SetActive(false);
        Stage.openingPop!.Pop!.SetActive(false);
        Host.Frame();
    }

    /// <summary>Runs frames until the loading cover, which takes every press while it is up, has faded out.</summary>
    public void UntilCoverGone() => Assert.True(Host.RunUntil(() => !FadeManager.Instance.isFading, 600), "the loading cover stayed up");

    /// <summary>Presses and releases the pointer over the middle of an object on a canvas, one frame each.</summary>
    public void Tap(SceneObject obj)
    {
        var rect = ((RectTransform)obj.Transform).WorldRect;
        Tap(new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f));
    }

    /// <summary>Presses and releases the pointer over a world point, one frame each.</summary>
    public void Tap(Vector2 world)
    {
        var screen = Camera.Main!.WorldToScreenPoint(new Vector3(world, 0f));
        var pointer = Host.World.GetSystem<PointerDevice>();
        pointer.SetPointer(new Vector2(screen.X, screen.Y), true);
        Host.Frame();
        pointer.SetPointer(new Vector2(screen.X, screen.Y), false);
        Host.Frame();
    }

    /// <summary>Presses and releases the pointer over a point of the world, one frame each.</summary>
    public void TapWorld(Vector3 world)
    {
        var screen = Camera.Main!.WorldToScreenPoint(world);
        var pointer = Host.World.GetSystem<PointerDevice>();
        pointer.SetPointer(new Vector2(screen.X, screen.Y), true);
        Host.Frame();
        pointer.SetPointer(new Vector2(screen.X, screen.Y), false);
        Host.Frame();
    }

    /// <summary>Runs frames until the story shows message <paramref name="index"/> and takes its answer.</summary>
    public void UntilMessageTakesInput(int index) =>
        Assert.True(Host.RunUntil(() => Story is { textIndex: var i, messageState: 2 } && i == index, 600), "message " + index + " never waited for input");

    /// <summary>Reads the whole story as a player does: every message tapped away, the question answered.</summary>
    public void ReadStory()
    {
        Assert.True(Host.RunUntil(() => Story.textIndex == 0, 600), "the story did not start");
        for (var i = 0; i < OpeningPop.messages.Count; i++)
        {
            UntilMessageTakesInput(i);
            Tap(i == OpeningPop.QUESTION_INDEX ? Story.Yes1Button! : Story.TapArea!);
        }
    }

    public void Dispose() => Game.Dispose();
}
