using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The loading cover's layout, in one place: the sea backdrop over the whole display, a ring of bubbles
/// with the percentage in its middle, and the three bubbles of the cycle rising beneath it.</summary>
/// <remarks>Both covers are built here: the fade manager's (the resource "Prefabs/Loading") and the title scene's.</remarks>
public static class LoadingCover
{
    /// <summary>The atlas the cover's pictures come from.</summary>
    public const string Atlas = UiNames.Atlas;

    public const string BackdropSprite = UiNames.LoadingBackdrop;
    public const string Bubble1Sprite = UiNames.LoadingBubble1;
    public const string Bubble2Sprite = UiNames.LoadingBubble2;
    public const string Bubble3Sprite = UiNames.LoadingBubble3;
    public const string RingBubbleSprite = UiNames.LoadingRingBubble;

    /// <summary>Every picture of the cover, for drawing them ahead of the first frame, which shows the title's.</summary>
    public static readonly IReadOnlyList<string> Pictures = [BackdropSprite, RingBubbleSprite, Bubble1Sprite, Bubble2Sprite, Bubble3Sprite];

    /// <summary>The fade manager's cover draws over everything, the title's just under it.</summary>
    public const int FadeSortingOrder = 1000;
    public const int TitleSortingOrder = 900;

    // Stage units from the display's centre.
    private static readonly Vector3 RingCentre = new(0f, 60f, 0f);
    private const float RingRadius = 92f;

    // The leading bubble of the ring is the largest; the arc thins out behind it.
    private static readonly float[] RingSizes = [36f, 31f, 26f, 21f, 16f];

    // The cycle rises from below towards the ring, each bubble larger than the one before.
    private static readonly (string Sprite, Vector2 Position, float Size)[] CycleBubbles =
    [
        (Bubble1Sprite, new Vector2(-7f, -186f), 24f),
        (Bubble2Sprite, new Vector2(9f, -144f), 32f),
        (Bubble3Sprite, new Vector2(-5f, -92f), 40f),
    ];

    private static readonly Color TextColor = new(1f, 0.97f, 0.88f);

    /// <summary>The built-in resource: an inactive cover kept across scene loads, copied by the fade manager.</summary>
    public static SceneObject BuildTemplate()
    {
        var cover = Build("Loading", FadeSortingOrder);
        cover.KeepAcrossLoads();
        return cover;
    }

    /// <summary>The title scene's cover, shown from its first frame until the title root closes it.</summary>
    public static LoadingCoverImage BuildTitleCover()
    {
        var cover = Build("LoadingCover", TitleSortingOrder);
        var image = cover.AddComponent<LoadingCoverImage>();
        image.loading = cover.GetComponent<MyLoading>();
        cover.SetActive(true);
        return image;
    }

    /// <summary>An inactive cover; nothing of it wakes until it is shown.</summary>
    private static SceneObject Build(string name, int sortingOrder)
    {
        var atlas = FindAtlas();
        var root = SceneObject.Create<RectTransform>(name);
        root.SetActive(false);
        var canvas = root.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceOverlay;
        canvas.SortingOrder = sortingOrder;
        root.AddComponent<CanvasGroup>();

        // The backdrop also catches every press, so that nothing behind the cover is touched while it is up.
        var backdrop = Picture(root, "Backdrop", atlas, BackdropSprite, Vector2.Zero, Vector2.Zero, new Color(0.05f, 0.16f, 0.33f));
        backdrop.RectTransform!.Stretch();
        // The sea has no see-through pixel: while the cover is fully up, the scene beneath is not drawn at all.
        backdrop.Opaque = true;

        var anim = root.AddComponent<LoadingAnimController>();
        anim.CenterPos = RingCentre;
        anim.StartPos = RingCentre + new Vector3(0f, RingRadius, 0f);
        anim.Bubbes = new SceneObject[RingSizes.Length];
        for (var j = 0; j < RingSizes.Length; j++)
        {
            var bubble = Picture(root, "RingBubble" + j, atlas, RingBubbleSprite, new Vector2(anim.StartPos.X, anim.StartPos.Y),
                new Vector2(RingSizes[j]), BubbleFallback);
            bubble.RaycastTarget = false;
            anim.Bubbes[j] = bubble.SceneObject;
        }

        var loading = root.AddComponent<MyLoading>();
        loading.AnimController = anim;
        var text = SceneObject.Create<RectTransform>("ProText", root.Transform).AddComponent<Label>();
        text.RectTransform!.SetSize(new Vector2(200f, 64f));
        text.Transform.LocalPosition = RingCentre;
        text.FontSize = 38f;
        text.Alignment = TextAlignment.Center;
        text.VerticalAlignment = TextVerticalAlignment.Middle;
        text.Wrap = false;
        text.Color = TextColor;
        text.Text = "0%";
        loading.ProText = text;

        var cycle = new SceneObject[CycleBubbles.Length];
        for (var i = 0; i < cycle.Length; i++)
        {
            var (sprite, position, size) = CycleBubbles[i];
            var bubble = Picture(root, "Bubble" + (i + 1), atlas, sprite, position, new Vector2(size), BubbleFallback);
            bubble.RaycastTarget = false;
            bubble.SceneObject.SetActive(false);
            cycle[i] = bubble.SceneObject;
        }

        loading.Bubble1 = cycle[0];
        loading.Bubble2 = cycle[1];
        loading.Bubble3 = cycle[2];
        return root;
    }

    private static readonly Color BubbleFallback = new(0.8f, 0.93f, 1f, 0.6f);

    /// <summary>A picture from the atlas; without the atlas (a run with no art) a plain shape of the fallback colour.</summary>
    private static Image Picture(SceneObject parent, string name, SpriteAtlas? atlas, string sprite, Vector2 position,
        Vector2 size, Color fallback)
    {
        var image = SceneObject.Create<RectTransform>(name, parent.Transform).AddComponent<Image>();
        image.Sprite = atlas?.GetSprite(sprite);
        if (image.Sprite is null)
            image.Color = fallback;
        image.RectTransform!.SetSize(size);
        image.Transform.LocalPosition = new Vector3(position, 0f);
        return image;
    }

    private static SpriteAtlas? FindAtlas()
    {
        var assets = World.Current.GetSystem<AssetSystem>();
        if (assets.HasResource(SpriteSourcesManager.AtlasFolder + Atlas))
            return assets.LoadResource<SpriteAtlas>(SpriteSourcesManager.AtlasFolder + Atlas);
        Log.Warn($"The atlas {Atlas} is not registered; the loading cover is drawn without its pictures.");
        return null;
    }
}
