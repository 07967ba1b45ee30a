using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Builds the title scene "Title", as an editor's scene file would give it: the camera, the scene root with
/// its loading cover, the sprite registry, the start-up components, and the backdrop (<see cref="TitleAnimationManager"/>)
/// with the still tank, the title, its creatures, bubbles, sparkles, light rays, caustic shadow and decorations.</summary>
/// <remarks>Positions are stage units in the tank's space, its middle on the display's; the tank is composed for
/// the 640 by 1138 display of a 16:9 screen and scaled up to cover any other.</remarks>
public static class TitleSceneBuilder
{
    /// <summary>The atlas of the title's own pictures.</summary>
    public const string Atlas = "TitleSa";

    public const string Name = MainEngine.TITLE_SCENE_NAME;

    /// <summary>The atlases drawn while the scene loads: its cover and sparkles, its creatures, its own pictures.</summary>
    public static readonly IReadOnlyList<string> Atlases = [LoadingCover.Atlas, nameof(SpriteSourcesManager.FishSa), Atlas];

    public const string TankSprite = "タイトル_水槽";
    public const string TankFrameSprite = "タイトル_水槽_枠";
    public const string BubbleSprite = "タイトル_泡";
    public const string Light1Sprite = "タイトル_光1";
    public const string Light2Sprite = "タイトル_光2";
    public const string Light3Sprite = "タイトル_光3";
    public const string ShadowSprite = "タイトル_影";
    public const string Acce2Sprite = "タイトル_飾り2";
    public const string Acce3Sprite = "タイトル_飾り3";
    public const string Acce6Sprite = "タイトル_飾り6";

    /// <summary>The still tank's size in stage units.</summary>
    public const float TankWidth = 640f;
    public const float TankHeight = 1138f;

    /// <summary>The game's name, drawn as text over the water.</summary>
    public const string TitleText = "Pondaro";

    /// <summary>The title's letters, one pastel each, in the order of <see cref="TitleText"/>.</summary>
    private static readonly string[] TitleLetterColors = ["#FF9E8A", "#FFE88A", "#A8ECC4", "#9ED8FF", "#CBB2F5", "#FFAECF", "#FFC28C"];

    private static readonly Color TitleOutline = new(0.18f, 0.16f, 0.31f);
    private static readonly Vector2 TitlePosition = new(0f, 405f);
    private const float TitleSize = 104f;
    private const int OutlineCopies = 12;

    // Back to front: the tank, the shadow on its floor, the rays, the decorations, the creatures, bubbles and sparkles,
    // the tank's frame (the swimmers come in from behind it), and the title over all.
    private const string TankLayer = "BG";
    private const string LightLayer = "Default";
    private const string AcceLayer = "Tank/Items";
    private const string EffectLayer = "Tank/Items2";
    private const string TitleLayer = "CharacterLayer1";

    /// <summary>The group's placed positions and picture scales, index-aligned with the backdrop's creature list.</summary>
    private static readonly (Vector2 Position, float Scale)[] Group =
    [
        (new(140, 215), 1.7f),
        (new(-235, 190), 1.7f),
        (new(235, 120), 1.6f),
        (new(-40, -205), 1.5f),
        (new(-140, 110), 1.6f),
        (new(-262, 300), 1.8f),
        (new(175, -268), 1.7f),
        (new(-20, 240), 1.5f),
        (new(250, -20), 1.5f),
        (new(-200, -10), 1.5f),
        (new(-120, -290), 1.6f),
        (new(60, -90), 1.4f),
        (new(-60, 150), 1.6f),
        (new(220, -205), 1.4f),
        (new(0, -272), 1.3f),
        (new(100, 30), 1.6f),
        (new(-40, 300), 0.75f),
    ];

    /// <summary>The picture the scene gives the group's big creature (big creature 2's first frame).</summary>
    private const string MantaPicture = "マンタa";

    /// <summary>Where the wandering creature keeps to.</summary>
    private static readonly RectF WanderArea = new(-220f, -160f, 440f, 330f);

    /// <param name="developerScreens">Places the SDK's debug console, which then lasts the run (<c>--dev</c>).</param>
    public static void Build(bool developerScreens = false)
    {
        SceneCamera.Add();
        var title = new SceneObject("TitleScene").AddComponent<TitleScene>();
        title.loadingCoverImage = LoadingCover.BuildTitleCover();
        // The creatures take their pictures from the registry, which the first scene places and keeps for the run.
        SpriteSourcesManager.Place();
        BuildBackdrop();
        // Before the start-up: the channel SDK's interface is chosen by it when the SDK is first made.
        new SceneObject("GameSetting").AddComponent<GameSetting>();
        new SceneObject("ZelvoraInit").AddComponent<ZelvoraInit>();
        new SceneObject("ZelvoraTraceManager").AddComponent<ZelvoraTraceManager>();
        new SceneObject("VantrelManager").AddComponent<VantrelManager>();
        if (developerScreens)
            new SceneObject("ZelvoraDebug").AddComponent<ZelvoraDebug>();
    }

    /// <summary>The backdrop with every element its loops drive; the returned component sets them up a frame after it starts.</summary>
    public static TitleAnimationManager BuildBackdrop()
    {
        var art = SpriteSourcesManager.FindAtlas(Atlas);
        var ui = SpriteSourcesManager.FindAtlas(UiNames.Atlas);
        var creatures = SpriteSourcesManager.Instance?.FishSa;
        if (art is null || creatures is null)
            Log.Warn("Title: no art for the backdrop; its pictures stay empty");

        var root = new SceneObject("TitleAnimationManager");
        var metrics = ScreenMetrics.Current;
        var cover = MathF.Max(1f, MathF.Max(metrics.DisplayWidth / TankWidth, metrics.DisplayHeight / TankHeight));
        root.Transform.LocalScale = new Vector3(cover, cover, 1f);
        var m = root.AddComponent<TitleAnimationManager>();
        var t = root.Transform;

        Picture(t, "Tank", art, TankSprite, Vector2.Zero, TankLayer, 0);
        Picture(t, "TankFrame", art, TankFrameSprite, Vector2.Zero, TitleLayer, -1);
        m.Shadow = new SceneObject("Shadow", t);
        m.Shadow.Transform.LocalPosition = new Vector3(0f, -400f, 0f);
        // The loop's last segment ends on this scale, so its cycles join without a jump.
        m.Shadow.Transform.LocalScale = new Vector3(0.82f, 0.44f, 1f);
        m.ShadowHontai = Picture(m.Shadow.Transform, "ShadowHontai", art, ShadowSprite, Vector2.Zero, TankLayer, 1).SceneObject;

        m.Light1 = Picture(t, "Light1", art, Light1Sprite, new Vector2(-175f, 580f), LightLayer, 0, -14f).SceneObject;
        m.Light2 = Picture(t, "Light2", art, Light2Sprite, new Vector2(15f, 580f), LightLayer, 1, -9f).SceneObject;
        m.Light3 = Picture(t, "Light3", art, Light3Sprite, new Vector2(195f, 580f), LightLayer, 2, -19f).SceneObject;

        m.Acce2 = Picture(t, "Acce2", art, Acce2Sprite, new Vector2(-168f, -348f), AcceLayer, 0).SceneObject;
        m.Acce3 = Picture(t, "Acce3", art, Acce3Sprite, new Vector2(242f, -342f), AcceLayer, 1).SceneObject;
        m.Acce6 = Picture(t, "Acce6", art, Acce6Sprite, new Vector2(92f, -322f), AcceLayer, -1).SceneObject;

        m.Fish1 = Creature(t, "Fish1", new Vector2(454f, 77f), 1f);
        m.Fish3 = Creature(t, "Fish3", new Vector2(-261f, -112f), 1.8f);
        m.Fish4 = Creature(t, "Fish4", Vector2.Zero, 1.5f);
        m.Fish4.GetComponent<Fish>()!.tankArea = WanderArea;
        m.Fishes = new SceneObject?[Group.Length];
        for (var i = 0; i < Group.Length; i++)
            m.Fishes[i] = Creature(t, "Fishes" + i, Group[i].Position, Group[i].Scale);
        m.Fishes[^1]!.Transform.GetChild(0).SceneObject.GetComponent<SpriteRenderer>()!.Sprite = creatures?.GetSprite(MantaPicture);

        for (var n = 1; n <= TitleAnimationManager.BabbleCount; n++)
        {
            // Each bubble rests a little below its first waypoint, as if it rose from the floor there.
            var first = TitleAnimationManager.FirstWaypoint(false, n);
            var bubble = Picture(t, "Babble" + n, art, BubbleSprite, first + new Vector2(-3f, -80f), EffectLayer, n);
            bubble.Transform.LocalScale = Vector3.One * (0.7f + 0.12f * (n * 7 % 6));
            m.Babbles[n - 1] = bubble.SceneObject;
        }

        for (var n = 1; n <= TitleAnimationManager.KiraCount; n++)
        {
            var first = TitleAnimationManager.FirstWaypoint(true, n);
            var kira = Picture(t, "Kira" + n, ui, UiNames.EffectSparkle, first + new Vector2(12f, -40f), EffectLayer, 40 + n);
            kira.Transform.LocalScale = Vector3.One * (n % 2 == 0 ? 1.1f : 1.4f);
            m.Kiras[n - 1] = kira.SceneObject;
        }

        Title(t);
        return m;
    }

    /// <summary>The game's name in pastel letters with a dark outline, over the water.</summary>
    private static void Title(Transform parent)
    {
        var title = new SceneObject("Title", parent);
        title.Transform.LocalPosition = new Vector3(TitlePosition, 0f);
        // The outline is the name drawn a dozen times around the letters, the letters themselves on top.
        for (var k = 0; k < OutlineCopies; k++)
        {
            var angle = k * MathF.Tau / OutlineCopies;
            var offset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 5.5f + new Vector2(0f, -3f);
            TitleLine(title.Transform, "Outline" + k, TitleText, offset, TitleOutline, 0);
        }

        var letters = new System.Text.StringBuilder();
        for (var i = 0; i < TitleText.Length; i++)
            letters.Append("<color=").Append(TitleLetterColors[i % TitleLetterColors.Length]).Append('>').Append(TitleText[i]).Append("</color>");
        TitleLine(title.Transform, "Letters", letters.ToString(), Vector2.Zero, Color.White, 1).RichText = true;
    }

    private static TextRenderer TitleLine(Transform parent, string name, string text, Vector2 offset, Color color, int order)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(offset, 0f);
        var line = obj.AddComponent<TextRenderer>();
        line.Text = text;
        line.FontSize = TitleSize;
        line.LetterSpacing = 2f;
        line.Color = color;
        line.Alignment = TextAlignment.Center;
        line.VerticalAlignment = TextVerticalAlignment.Middle;
        line.SortingLayerName = TitleLayer;
        line.SortingOrder = order;
        return line;
    }

    /// <summary>A creature as the backdrop's set-up expects it: a sorting group and a <see cref="Fish"/> on the object,
    /// the sprite on its first child, drawn unmasked and scaled by <paramref name="pictureScale"/> (the object's own
    /// scale is the set-up's).</summary>
    private static SceneObject Creature(Transform parent, string name, Vector2 position, float pictureScale)
    {
        var obj = new SceneObject(name, parent);
        // Inactive until put together, so that the creature wakes with its sprite child known.
        obj.SetActive(false);
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        var group = obj.AddComponent<SortingGroup>();
        group.SortingLayerName = Fish.TankLayer1;
        group.SortingOrder = 1;
        var sprite = new SceneObject("Sprite", obj.Transform);
        sprite.Transform.LocalScale = new Vector3(pictureScale, pictureScale, 1f);
        sprite.AddComponent<SpriteRenderer>();
        obj.AddComponent<Fish>().MySprite = sprite;
        obj.SetActive(true);
        return obj;
    }

    private static SpriteRenderer Picture(Transform parent, string name, SpriteAtlas? atlas, string sprite, Vector2 position,
        string layer, int order, float angle = 0f)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        if (angle != 0f)
            obj.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = atlas?.GetSprite(sprite);
        renderer.SortingLayerName = layer;
        renderer.SortingOrder = order;
        return renderer;
    }
}
