using Pondaro.Engine;

namespace Pondaro.Art;

/// <summary>Hooks the generated sounds (and the shared sprite label) into a world's asset labels, and holds the generated sprite atlases.</summary>
public static class GameAssets
{
    private static readonly Lazy<SoundBank> Sounds = new(() => new SoundBank());
    private static readonly Lazy<ArtLibrary> Sprites = new(() => ArtLibrary.CreateDefault());

    /// <summary>The process's one sound bank.</summary>
    public static SoundBank SoundBank => Sounds.Value;

    /// <summary>The process's one library of generated sprite atlases (drawn on first use, cached).</summary>
    public static ArtLibrary Art => Sprites.Value;

    /// <summary>Starts making the art library (its families and the tables they read) on a worker while the host
    /// opens its window and device, then drawing the loading cover's and the title's own pictures on the workers,
    /// which the start-up would otherwise draw one after another on the main thread (it packs them as it asks for
    /// them, as before); and, on another worker, the sound catalogue (its songs and lookups), which the registering of
    /// the sound labels reads first. Whoever asks for <see cref="Art"/> or the catalogue meanwhile waits for that one
    /// making.</summary>
    public static void MakeAhead()
    {
        _ = Task.Run(static () =>
        {
            try
            {
                _ = SoundCatalog.AllNames;
            }
            catch (Exception)
            {
                // Met again where the labels are registered.
            }
        });
        MakeArtAhead();
    }

    private static void MakeArtAhead() => _ = Task.Run(static () =>
    {
        try
        {
            StartupTrace.Mark("art library making");
            // The first frame shows the title's cover alone; the backdrop beneath it is shown a moment later.
            if (Sprites.Value.GetAtlas(LoadingCover.Atlas) is { } cover)
                cover.DrawAhead(LoadingCover.Pictures);
            StartupTrace.Mark("art library made");
            if (Sprites.Value.GetAtlas(AtlasNames.TitleSa) is { } title)
                title.DrawAhead(title.Names);

            StartupTrace.Mark("title pictures drawn ahead");
        }
        catch (Exception)
        {
            // The same fault is met again on the main thread, where the library or the picture is asked for.
        }
    });

    /// <summary>Starts making every effect off the main thread and registers the sound labels (loading a label waits
    /// for its effects only if they are not ready yet; a tune is made when it is to play), then the art
    /// (<see cref="RegisterArt"/>).</summary>
    public static Task Register(World world)
    {
        var making = SoundBank.MakeEffectsAsync();
        var assets = world.GetSystem<AssetSystem>();
        var audio = world.GetSystem<AudioSystem>();
        foreach (var label in SoundCatalog.Labels)
        {
            var name = label;
            assets.RegisterLabel(name, () =>
            {
                var clips = SoundBank.GetLabel(name);
                if (!audio.Clips.HasLabel(name))
                    audio.Clips.Register(name, clips);
                return clips;
            });
        }

        RegisterArt(world);
        return making;
    }

    /// <summary>Makes every atlas a resource under the sprite registry's folder ("Atlases/UiSa"), the library the resource that draws atlases ahead
    /// while a loading cover is up, the interface's sprite animations a resource under theirs, the platform SDK's pictures resources under
    /// its names, and registers the shared sprite label.</summary>
    public static void RegisterArt(World world)
    {
        var assets = world.GetSystem<AssetSystem>();
        // Sprites go to the device as soon as they are written, not at the scene's first frame: they are then held
        // here only for a moment; a released page's device copies go at the next frame.
        var render = world.GetSystem<RenderSystem>();
        Art.PagesWrittenTo = render.UploadAhead;
        Art.PagesReleasedTo = render.Forget;
        foreach (var atlas in Art.Atlases)
        {
            var a = atlas;
            assets.RegisterResource(SpriteSourcesManager.AtlasFolder + a.Name, () => a.AsSpriteAtlas());
        }

        assets.RegisterResource(ISpritePreparer.ResourcePath, static () => Art);
        RegisterSdkArt(world);
        assets.RegisterResource(SpriteSourcesManager.AnimationFolder + InterfaceAnimations.LibraryName,
            static () => InterfaceAnimations.Create(Art.GetAtlas(InterfaceAtlases.UiSa)!));
        assets.RegisterResource(FishingArt.EffectsResource, static () => FishingAnimations.Create(Art.GetAtlas(FishingArt.Atlas)!));
        assets.RegisterResource(ShowNames.PresentationResource, static () => ShowPresentationAnimations.Create(Art.GetAtlas(AtlasNames.FishSa)!,
            Art.GetAtlas(InterfaceAtlases.UiSa)!, CreatureCatalogOf(Art)));
        assets.RegisterResource(ShowNames.FinaleResource, static () => ShowPresentationAnimations.CreateFinales(Art.GetAtlas(AtlasNames.FishSa)!,
            Art.GetAtlas(InterfaceAtlases.UiSa)!, CreatureCatalogOf(Art)));
        assets.RegisterResource(GachaNames.Resource, static () => GachaAnimations.Create(Art.GetAtlas(GachaNames.Atlas)!,
            Art.GetAtlas(InterfaceAtlases.UiSa)!, Art.GetAtlas(AtlasNames.FishSa)!, CreatureCatalogOf(Art)));
        assets.RegisterResource(BigFishAnime.Resource, static () => BigCreatureAnimations.Create(Art.GetAtlas(AtlasNames.FishSa)!, CreatureCatalogOf(Art)));

        assets.RegisterLabel(SharedSpriteLabel, static () => SharedSprites());
    }

    /// <summary>Makes the platform SDK's pictures resources under the names it loads them by: the toast's band.</summary>
    public static void RegisterSdkArt(World world) =>
        world.GetSystem<AssetSystem>().RegisterResource(ToastGUI.BackgroundResource,
            static () => Art.GetAtlas(InterfaceAtlases.UiSa)!.GetSprite(UiNames.ToastBackground));

    /// <summary>The creature kinds the creature atlas draws.</summary>
    private static CreatureCatalog CreatureCatalogOf(ArtLibrary art)
    {
        foreach (var family in art.GetAtlas(AtlasNames.FishSa)!.Families)
            if (family is CreatureFamily creatures)
                return creatures.Catalog;
        return CreatureCatalog.Load();
    }

    /// <summary>The pictures of the shared sprite label, in the themes' order: placed, not painted (a theme's pages
    /// are painted when it is shown or drawn ahead).</summary>
    private static List<Sprite> SharedSprites()
    {
        var atlas = Art.GetAtlas(BigTankLayout.ThemeAtlas)!;
        var sprites = new List<Sprite>(BigTankThemes.AllSpriteNames.Count);
        foreach (var name in BigTankThemes.AllSpriteNames)
            sprites.Add(atlas.GetSprite(name));
        return sprites;
    }

    /// <summary>The asset label of the sprites every scene may look up by name.</summary>
    public const string SharedSpriteLabel = "resources_sprite";
}
