using Pondaro.Engine;

namespace Pondaro;

/// <summary>The sprite atlases each scene shows, as its builder lists them, drawn while the loading cover hides its
/// load so that no frame after the cover lifts waits for a drawing.</summary>
public static class SceneArt
{
    /// <summary>The atlases of a scene; none for a scene the game does not have.</summary>
    public static IReadOnlyList<string> For(string scene) => GameScenes.Find(scene)?.Atlases ?? [];

    /// <summary>What is drawn ahead while a scene loads, atlas by atlas in the order of <see cref="For"/>: of the
    /// creatures only the kinds the scene can show (the title's own; on the floor those the player owns; at fishing
    /// those of the stages open to the player), the other kinds being painted when first shown; on the floor also the
    /// big tank's current theme.</summary>
    public static IReadOnlyList<SpriteRequest> Ahead(string scene)
    {
        var ahead = new List<SpriteRequest>();
        foreach (var atlas in For(scene))
            ahead.Add(atlas == nameof(SpriteSourcesManager.FishSa) ? CreaturesShownIn(scene) : new SpriteRequest(atlas));
        if (scene == Stage1Scene.Name)
            ahead.Add(CurrentTheme(MainEngine.PlayerState()));
        return ahead;
    }

    /// <summary>Starts painting on the workers the creatures <paramref name="scene"/> shows, where nothing waits for
    /// them (a scene opened without the loading cover paints ahead what its own cover hides); a failure (the tables
    /// unreadable, a painter's fault) is logged and the pictures are painted when first shown.</summary>
    public static void PaintCreaturesAhead(string scene)
    {
        // Broken tables have their own screen; the creatures are not shown then.
        if (!Singleton<Pro>.Instance.TablesLoaded || Preparer() is not { } preparer)
            return;
        try
        {
            LogFailure(preparer.PrepareAsync([CreaturesShownIn(scene)]), "Painting the creatures ahead failed");
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Painting the creatures of scene {scene} ahead failed");
        }
    }

    /// <summary>The creature pictures a scene can show: the title's kinds, the floor's owned kinds, the kinds of the
    /// fishing stages open to the player (every kind when the player state is not known yet); the whole atlas
    /// elsewhere.</summary>
    private static SpriteRequest CreaturesShownIn(string scene)
    {
        const string atlas = nameof(SpriteSourcesManager.FishSa);
        if (scene == TitleSceneBuilder.Name)
            return new SpriteRequest(atlas, TitleAnimationManager.CreaturePictures());
        if (scene == Stage1Scene.Name && MainEngine.PlayerState() is { } state)
            return new SpriteRequest(atlas, OwnedCreaturePictures(state));
        if (scene == FishingSceneBuilder.Name && MainEngine.PlayerState() is { } fisher)
            return new SpriteRequest(atlas, FishingCreaturePictures(fisher));
        return new SpriteRequest(atlas);
    }

    /// <summary>The frames of every kind the fishing scene can show: those of each stage that is released or for
    /// sale (its cards, creature list, field, catches and results), and of the first locked stage after one of them,
    /// which a catch or a release can put on sale while the scene is open; and the field's stand-in kind.</summary>
    public static List<string> FishingCreaturePictures(StatusManager state)
    {
        var pro = Singleton<Pro>.Instance;
        var kinds = new HashSet<int> { FishF.PlaceholderType };
        var previousOpen = false;
        for (var stage = 1; stage <= Pro.FISHING_STAGE_NUM; stage++)
        {
            var open = state.GetFishingStageStat(stage) != Pro.FSTAGE_STAT.LOCKED;
            if ((open || previousOpen) && stage < pro.fStageDataList.Count && pro.fStageDataList[stage] is not null)
                kinds.UnionWith(pro.GetGettableFishList(stage));
            previousOpen = open;
        }

        var names = new List<string>();
        foreach (var kind in kinds)
            names.AddRange(pro.GetFishSpriteNames(kind));
        return names;
    }

    /// <summary>The frames of every kind the player owns, ordinary and big, and the tanks' ripples.</summary>
    public static List<string> OwnedCreaturePictures(StatusManager state)
    {
        var pro = Singleton<Pro>.Instance;
        var names = new List<string>(WaveEffect.FrameNames);
        foreach (var kind in state.GetReleasedFishs())
            names.AddRange(pro.GetFishSpriteNames(kind));
        for (var big = 1; big <= Pro.BFISH_NUM; big++)
            if (big < pro.bCharaDatas.Count && pro.bCharaDatas[big] is not null && state.getBCharStock(big) > 0)
                names.AddRange(pro.GetBFishSpriteNames(big));
        return names;
    }

    private static SpriteRequest CurrentTheme(StatusManager? state) =>
        new(BigTankLayout.ThemeAtlas, [.. BigTankThemes.For(state?.bigTankTheme ?? 0).Names]);

    /// <summary>What a scene keeps of its art once it is open, beside what its frames have drawn: its own atlases
    /// (the floor only the big tank's current theme of the themes, of the accessories those worn, and of its interface
    /// only the pages its frames drew and the souvenirs its racks can show); the rest (the title's and the fishing
    /// scene's art, the other themes and accessories) is let go and made again when shown.</summary>
    /// <param name="open">False while the scene still loads under its cover: none of its frames has drawn yet, so the
    /// floor keeps its whole interface.</param>
    public static IReadOnlyList<SpriteRequest> Keep(string scene, bool open = true)
    {
        var keep = new List<SpriteRequest>();
        var floor = scene == Stage1Scene.Name;
        foreach (var atlas in For(scene))
            if (!floor || (atlas != BigTankLayout.AcceAtlas && (!open || !FloorInterface.Contains(atlas))))
                keep.Add(atlas == nameof(SpriteSourcesManager.FishSa) ? CreaturesShownIn(scene) : new SpriteRequest(atlas));
        if (floor)
        {
            var state = MainEngine.PlayerState();
            keep.Add(CurrentTheme(state));
            keep.Add(new SpriteRequest(BigTankLayout.AcceAtlas, WornAccessories(state)));
            keep.Add(new SpriteRequest(nameof(SpriteSourcesManager.MiyageSa), RackPictures(state)));
        }

        return keep;
    }

    /// <summary>The interface atlases the floor draws ahead: its bars and buttons show a few of their pictures, its
    /// popups (the management window's tabs, marks and souvenirs) the rest, so only their pages drawn on the floor (and
    /// those of the souvenirs its racks can show) are kept, and a popup's first open paints the others again.</summary>
    private static readonly HashSet<string> FloorInterface = new(StringComparer.Ordinal)
    {
        UiNames.Atlas, nameof(SpriteSourcesManager.RankMarkSa), "NumImageSA", nameof(SpriteSourcesManager.ManageTabSa),
        nameof(SpriteSourcesManager.MiyageSa),
    };

    /// <summary>Starts painting again, on workers, the floor's interface pages let go since it opened (those only its
    /// popups show): pressed on the button of such a popup, so that the popup the release opens finds them painted
    /// rather than painting them in its first frame.</summary>
    /// <returns>The painting (done at once when there is no art to paint).</returns>
    public static Task PaintFloorInterfaceAhead()
    {
        if (Preparer() is not { } preparer)
            return Task.CompletedTask;
        var requests = new List<SpriteRequest>(FloorInterface.Count);
        foreach (var atlas in FloorInterface)
            requests.Add(new SpriteRequest(atlas));
        var painting = preparer.PrepareAsync(requests);
        LogFailure(painting, "Painting the floor's interface ahead failed");
        return painting;
    }

    /// <summary>What draws the art ahead and lets it go (the game's art library); null when none is registered (a
    /// test's world without art).</summary>
    internal static ISpritePreparer? Preparer()
    {
        var assets = World.Current.GetSystem<AssetSystem>();
        return assets.HasResource(ISpritePreparer.ResourcePath) ? assets.LoadResource<ISpritePreparer>(ISpritePreparer.ResourcePath) : null;
    }

    /// <summary>Logs a painting that nothing waits for if it fails; its pictures are then painted when first shown.</summary>
    private static void LogFailure(Task painting, string what) => _ = painting.ContinueWith(
        t => Log.Exception(t.Exception!.GetBaseException(), what),
        CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);

    /// <summary>The souvenir pictures the racks at the entrance can show: those of every developed souvenir (the
    /// racks choose among them), kept so that scrolling down to them never paints a page.</summary>
    private static List<string> RackPictures(StatusManager? state)
    {
        var names = new List<string>();
        var pro = Singleton<Pro>.Instance;
        for (var n = 1; state is not null && n <= Pro.BONUS_ITEM_NUM; n++)
            if (state.GetBonusItemStat(n) is 1 or 2 && OmiyageLook.Data(n) is { } data && OmiyageLook.PictureOf(pro, n, data) is (false, { Length: > 0 } name))
                names.Add(name);
        return names;
    }

    /// <summary>The picture names of the accessories the big tank wears.</summary>
    private static List<string> WornAccessories(StatusManager? state)
    {
        var names = new List<string>();
        var table = Singleton<Pro>.Instance.acceDatas;
        for (var slot = 1; state is not null && slot <= BigTankManager.AcceSlots; slot++)
            if (state.GetAcceType(slot) is var type and >= 1 && type < table.Count && table[type] is { } data)
                names.Add(BigTankManager.AcceSpriteName(data));
        return names;
    }

    /// <summary>Every scene, for the check that each atlas exists.</summary>
    public static IEnumerable<string> Scenes => GameScenes.All.Select(s => s.Name);
}
