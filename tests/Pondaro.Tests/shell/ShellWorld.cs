using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>A headless world with a canvas, the player's state and the tables, the generated interface and shell
/// art, the sound manager on the fake audio device with the close sounds and the three musics, and a renderer that
/// records the textures let go: for the small popups and the share cards built on their own.</summary>
internal sealed class ShellWorld : IDisposable
{
    private static readonly Lazy<SpriteAtlas> ShellAtlas = new(() => GameAssets.Art.GetAtlas(InterfaceAtlases.ShellSa)!.AsSpriteAtlas());

    public ShellWorld()
    {
        Ui = new UiWorld();
        PondaroGame.RegisterGameData(Host.World);
        new SceneObject("__Pro").AddComponent<Pro>();
        Sm = Singleton<StatusManager>.Instance;
        Render.Renderer = Renderer;
        Host.World.GetSystem<AudioSystem>().Device = Audio;
        var assets = Host.World.GetSystem<AssetSystem>();
        assets.RegisterLabel(Pro.BUNDLE_NAME_SE_DEF, () => [SoundRig.Clip("NGSE", 0.05f), SoundRig.Clip("OKSE", 0.05f)]);
        assets.RegisterLabel(Pro.BUNDLE_NAME_BGM_DEF, () => [SoundRig.Clip("BGM_0", 1f), SoundRig.Clip("BGM_1", 1f), SoundRig.Clip("BGM_2", 1f)]);
        Sound = Singleton<SoundManager>.Instance;
        Host.Frame();
        Sound.loadSE(Pro.BUNDLE_NAME_SE_DEF);
        Sound.loadBGM(Pro.BUNDLE_NAME_BGM_DEF);
        Assert.True(Host.RunUntil(() => Sound.isLoaded(Pro.BUNDLE_NAME_SE_DEF) && Sound.isLoaded(Pro.BUNDLE_NAME_BGM_DEF), 10));
    }

    public UiWorld Ui { get; }

    public HeadlessHost Host => Ui.Host;

    public StatusManager Sm { get; }

    public Transform Canvas => Ui.Canvas.Transform;

    public MyClickManager Clicks => Ui.Clicks;

    public FakeAudioDevice Audio { get; } = new();

    public SoundManager Sound { get; }

    /// <summary>Times a clip was started on the device.</summary>
    public int Plays(string clip) => Audio.Voices.Where(v => v.Clip.Name == clip).Sum(v => v.Plays);

    /// <summary>The music now set.</summary>
    public string? Music => Sound.bgmSource?.Clip?.Name;

    public RenderSystem Render => Host.World.GetSystem<RenderSystem>();

    public ForgetRecorder Renderer { get; } = new();

    public static SpriteAtlas UiArt => PopupWorld.Art;

    public static SpriteAtlas ShellArt => ShellAtlas.Value;

    public string SharePicturePath => Path.Combine(Host.DataFolder, ShareCard.FileName);

    /// <summary>Shows the popup and runs its show to the end.</summary>
    public void Open(PopupShape pop)
    {
        pop.ShowWindow();
        Assert.True(Host.RunUntil(() => !pop.isPopAnimationNow, 120), pop.Name + " never stopped animating");
    }

    public void Dispose() => Ui.Dispose();

    /// <summary>Draws nothing; remembers the textures it was told to forget.</summary>
    internal sealed class ForgetRecorder : IRenderer
    {
        public List<Texture> Forgotten { get; } = new();

        public void BeginFrame()
        {
        }

        public void DrawCamera(Camera camera, DrawList list)
        {
        }

        public void DrawScreen(DrawList list)
        {
        }

        public void DrawOverlay(IReadOnlyList<OverlayCommand> commands)
        {
        }

        public void EndFrame()
        {
        }

        public void Forget(Texture texture) => Forgotten.Add(texture);

        public void RenderToTexture(Camera camera, DrawList list, Texture target)
        {
        }
    }
}
