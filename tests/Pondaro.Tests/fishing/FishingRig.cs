using System.Globalization;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The fishing field in a headless world, built by the scene's own builder on the floor rig's player state
/// (200 kinds, kind k of rank (k + 9) / 10), plain sprites of chosen sizes and the fake audio device; with
/// <paramref name="scene"/> the whole play screen and its <see cref="FishingScene"/> too.</summary>
/// <remarks>Every stage lists kinds 1 to 7 at level n unless a test says otherwise; every share list gives the seven
/// places 10, 10, 10, 10, 20, 20 and 20 percent. Frames are 1/60 s; the random source is seeded.</remarks>
internal sealed class FishingRig : IDisposable
{
    public static readonly int[] Shares = [10, 10, 10, 10, 20, 20, 20];

    /// <param name="before">Changes to the player state before the field's first frame (the scene's set-up).</param>
    public FishingRig(Action<TableFixture>? tune = null, int seed = 7, bool scene = false, Action<StatusManager>? before = null)
    {
        Floor = new FloorRig(tune: t =>
        {
            for (var slot = 0; slot < FishingPerData.SLOT_COUNT; slot++)
                for (var k = 0; k < FishingPerData.LIST_COUNT; k++)
                    t.Set("FishingPer", slot, k + 4, I(Shares[slot]));
            tune?.Invoke(t);
        }, seed: seed);
        var assets = Host.World.GetSystem<AssetSystem>();
        foreach (var atlas in new[] { FishingArt.Atlas, FishingArt.BackgroundAtlas, UiNames.Atlas, TankManager.OrnamentAtlas })
        {
            var made = Floor.Atlas(atlas);
            assets.RegisterResource(SpriteSourcesManager.AtlasFolder + atlas, () => made);
        }

        SpriteSourcesManager.Instance!.FStageSa = Floor.Atlas("FStageSa");
        SpriteSourcesManager.Instance.LevelSa = Floor.Atlas("LevelSa");
        SpriteSourcesManager.Instance.RankMarkSa ??= Floor.Atlas("RankMarkSa");
        // The scene's trace events, which the scene change of a game would have made the holder of.
        new SceneObject("ZelvoraTraceManager").AddComponent<ZelvoraTraceManager>();
        assets.RegisterLabel(Pro.BUNDLE_NAME_SE_FISH, () => new object[]
        {
            SoundRig.Clip("FishingSE1", 0.1f), SoundRig.Clip("FishingSE2", 0.1f), SoundRig.Clip("MoveSE", 0.1f), SoundRig.Clip("FstageSE", 0.1f),
            SoundRig.Clip("TapSE", 0.1f), SoundRig.Clip("OKSE", 0.1f), SoundRig.Clip("NGSE", 0.1f),
            SoundRig.Clip("ExpSE", 0.1f), SoundRig.Clip("ExpEndSE", 0.1f), SoundRig.Clip("FLevelSE", 0.1f), SoundRig.Clip("FLevelSE2", 0.1f),
        });
        Sound.loadSE(Pro.BUNDLE_NAME_SE_FISH);
        before?.Invoke(State);
        if (scene)
        {
            // Woken once built, as a loaded scene's objects are, so that the scene registers its buttons.
            var camera = SceneCamera.Add();
            var stage = new SceneObject("Stage");
            stage.SetActive(false);
            Scene = stage.AddComponent<FishingScene>();
            FishingPlayBuilder.Build(Scene, camera);
            stage.SetActive(true);
            Field = Scene.fm!;
        }
        else
        {
            Field = FishingPlayBuilder.BuildField(SpriteSourcesManager.FindAtlas(FishingArt.Atlas), SpriteSourcesManager.FindAtlas(FishingArt.BackgroundAtlas));
        }

        Host.Frame();
        Assert.True(Host.RunUntil(() => Sound.isLoaded(Pro.BUNDLE_NAME_SE_FISH), 10));
    }

    public FloorRig Floor { get; }

    public HeadlessHost Host => Floor.Host;

    public StatusManager State => Floor.State;

    public MemoryLogSink Log => Floor.Log;

    public FakeAudioDevice Audio => Floor.Audio;

    public SoundManager Sound => Singleton<SoundManager>.Instance;

    public FishingFieldManager Field { get; }

    public FishingScene? Scene { get; }

    public FishF Fish(int n) => Field.fishes![n];

    /// <summary>The hook of the rod in use.</summary>
    public Transform Hook => Field.fishingRod!.GetActiveHookSet()!.Find(FishingFieldManager.HookName)!;

    public Transform Line => Field.fishingRod!.GetActiveHookSet()!.Find("Line")!;

    /// <summary>Times an effect clip was started.</summary>
    public int Plays(string clip) => Audio.Voices.Where(v => v.Clip.Name == clip).Sum(v => v.Plays);

    public void Run(double seconds) => Host.RunSeconds(seconds);

    /// <summary>The player owns these kinds (one each) and no others of 1 to 20.</summary>
    public void Own(params int[] kinds)
    {
        for (var k = 1; k <= 20; k++)
            State.setCharStock(k, kinds.Contains(k) ? 1 : 0);
    }

    /// <summary>The species of places 0 to count − 1, as the creatures show them.</summary>
    public int[] Species(int count) => Enumerable.Range(0, count).Select(n => Fish(n).fishType).ToArray();

    /// <summary>A counting cast through the field alone: the line goes down for <paramref name="down"/> seconds, comes
    /// up hooking just <paramref name="hooked"/> (touched in this order; the hook's own box is switched off) and throws
    /// them into the bucket.</summary>
    public void Cast(float down, params int[] hooked)
    {
        Field.StartFishing();
        Field.StartReelDown();
        Run(down);
        Field.StartReelUp();
        Hook.SceneObject.GetComponent<BoxCollider2D>()!.Enabled = false;
        foreach (var n in hooked)
            Field.SetHit(n, Fish(n).fishType);
        Assert.True(Host.RunUntil(() => !Field.IsReelMoving, 1200), "the cast did not end");
    }

    /// <summary>Lets a landed cast run to the next one, closing each level-up and new-species popup as it comes up;
    /// false when the cast did not get there within <paramref name="seconds"/>.</summary>
    public bool UntilNextCast(double seconds = 60)
    {
        var fs = Scene!;
        var levelUp = fs.fishingLevelItem?.levelUpPop;
        var news = fs.newGetPop;
        var e = new MouseEvent();
        for (var t = 0.0; t < seconds; t += 0.1)
        {
            if (fs.stat == FISHING_STAT.PRE_START)
                return true;
            if (levelUp is { Pop.ActiveSelf: true, isPopAnimationNow: false })
                levelUp.OnTapArea(e);
            if (news is { Pop.ActiveSelf: true, isPopAnimationNow: false })
                news.OnCloseButton(e);
            Run(0.1);
        }

        return fs.stat == FISHING_STAT.PRE_START;
    }

    /// <summary>Taps stage <paramref name="stage"/>'s card on its page, as the player would, and lets the black fade
    /// run out.</summary>
    public void Enter(int stage)
    {
        var fs = Scene!;
        fs.curStagePageNo = (stage + 3) / 4;
        fs.SetStageStat();
        Tap(Card(stage).Transform.Find("ClickArea")!.SceneObject);
        Run(2 * FishingScene.BlackFadeSeconds + 0.05);
    }

    /// <summary>The card that shows <paramref name="stage"/> on its page.</summary>
    public FStageItem Card(int stage) => Scene!.StageItemList[(stage - 1) % 4];

    /// <summary>A click on an object through the pointer registrations.</summary>
    public void Tap(SceneObject obj) => Singleton<MyClickManager>.Instance.__onClick(obj);

    /// <summary>Sets one stage's level and species (kinds, 1-based stage number).</summary>
    public static void Stage(TableFixture t, int stage, int level, params int[] kinds)
    {
        var row = new List<string> { I(stage), "Stage " + stage, I(level), "2", "100.5" };
        for (var i = 0; i < FStageData.INDEX_CNT_MAX; i++)
            row.Add(i < kinds.Length ? I(kinds[i]) : "0");
        t.Tables["FStageData"][stage - 1] = row.ToArray();
    }

    public void Dispose() => Floor.Dispose();

    private static string I(int value) => value.ToString(CultureInfo.InvariantCulture);
}
