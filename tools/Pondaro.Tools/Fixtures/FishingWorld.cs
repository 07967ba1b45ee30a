using Pondaro.Engine;

namespace Pondaro.Tools;

/// <summary>A headless world holding the fishing scene's field and play screen on the generated art (drawn ahead),
/// with the player state of <see cref="FishingSave"/> read from its save: the visit on the stage select, or entered on the
/// highest released stage.</summary>
public sealed class FishingWorld : IDisposable
{
    /// <param name="enter">False stays on the stage select.</param>
    /// <param name="rods">The normal rods left, when not the save's.</param>
    public FishingWorld(int highestStage = 24, bool enter = true, int? rods = null)
    {
        var folder = FixtureFolder.New("fishing");
        FishingSave.Write(folder, highestStage, rods);
        Folder = folder;
        Host = FixtureFolder.Open(folder, FishingSceneBuilder.Name);
        // The scene loads its sound labels; silent ones will do here.
        var assets = Host.World.GetSystem<AssetSystem>();
        foreach (var label in new[] { Pro.BUNDLE_NAME_BGM_DEF, Pro.BUNDLE_NAME_SE_DEF, Pro.BUNDLE_NAME_SE_FISH })
            assets.RegisterLabel(label, static () => Array.Empty<AudioClip>());
        var camera = SceneCamera.Add();
        SpriteSourcesManager.Place();
        new SceneObject("__Pro").AddComponent<Pro>();
        _ = Singleton<StatusManager>.Instance;
        // Woken once built, as a loaded scene's objects are, so that the scene registers its buttons.
        var stage = new SceneObject("Stage");
        stage.SetActive(false);
        Scene = stage.AddComponent<FishingScene>();
        FishingPlayBuilder.Build(Scene, camera);
        stage.SetActive(true);
        Host.Frame();
        if (enter)
        {
            // The highest stage's card, on the first page shown, as the player taps it.
            var card = Scene.StageItemList[(highestStage - 1) % Scene.STAGE_NUM_PER_PAGE];
            Singleton<MyClickManager>.Instance.__onClick(card.Transform.Find("ClickArea")!.SceneObject);
            if (!Host.RunUntil(() => Scene.fm?.fishes is not null && !Scene.isChangingType, 120))
                throw new InvalidOperationException("The fishing field did not fill.");
        }
    }

    public HeadlessHost Host { get; }

    public FishingScene Scene { get; }

    public FishingFieldManager Field => Scene.fm!;

    /// <summary>The data folder holding the save; removed with the world.</summary>
    public string Folder { get; }

    /// <summary>Casts through the field until <paramref name="count"/> creatures lie in the bucket: each cast goes to
    /// the bottom, touches as many as the field holds (up to what is still missing) as the hook starts up, and throws
    /// in what the hook took; the hook's own box stays off, so it takes no more.</summary>
    public void FillBucket(int count)
    {
        while (Field.totalFishNum < count)
        {
            var field = Field;
            field.StartFishing();
            field.StartReelDown();
            Host.RunSeconds(FishingFieldManager.ReelDownSeconds + 0.1);
            field.StartReelUp();
            // Each touched as the rising hook would touch it, so that its box goes off as a touch's does.
            var hook = field.HookSet_Hook!.SceneObject.GetComponent<BoxCollider2D>()!;
            for (var n = 0; n < field.FISH_NUM_MAX && field.totalFishNum + (field.hitFishTypes?.Count ?? 0) < count; n++)
                if (ReferenceEquals(field.fishes![n].Transform.Parent, field.FishField!.Transform))
                    field.fishes[n].OnTriggerEnter(hook);
            hook.Enabled = false;
            if (!Host.RunUntil(() => !field.IsReelMoving, 1200))
                throw new InvalidOperationException("A cast did not end.");
            Scene.ResetFF();
        }
    }

    public void Dispose() => FixtureFolder.Close(Host, Folder);
}
