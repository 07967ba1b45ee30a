using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The story's layout, in one place: a framed picture over a message box in a large card, the blinking tap
/// mark at the box's corner, the two answer buttons under it, and a tap catcher over the whole screen.</summary>
/// <remarks>The eight pictures are put together from the game's own sprites: the opening day, the vanished director,
/// fishing, levelling up, tanks and souvenirs, visitors, a growing income and the one creature the aquarium has.</remarks>
public static class OpeningPopLayout
{
    private static readonly Vector2 PictureSize = new(530f, 350f);
    private static readonly Vector2 WindowSize = new(600f, 800f);
    private static readonly Vector2 PictureCentre = new(0f, 158f);
    private static readonly Vector2 MessageSize = new(540f, 200f);
    private static readonly Vector2 MessageCentre = new(0f, -142f);

    private static readonly Color Silhouette = new(0.09f, 0.14f, 0.3f, 0.92f);
    private static readonly Color Puzzled = new(1f, 0.86f, 0.35f);

    /// <summary>The story's creature, the one a new aquarium owns, and a few others for its pictures.</summary>
    private const int OwnCreature = 1;

    public static OpeningPop Build(Transform canvas, SpriteAtlas ui, SpriteSourcesManager? sprites, stage1 st, HitoContainer? hc)
    {
        var pop = PopupLayout.Create<OpeningPop>(canvas, "OpeningPop", ui, UiNames.PopupLarge, WindowSize, closeButton: false);
        var window = pop.PopItems!.Transform;
        var art = new Art(ui, sprites);

        var set = UiBuild.Rect("ImageSet", window, PictureSize, PictureCentre).SceneObject;
        UiBuild.Picture("Sea", set.Transform, ui.GetSprite(UiNames.LoadingBackdrop), Vector2.Zero, PictureSize);
        var holder = UiBuild.Fill("Images", set.Transform).SceneObject;
        holder.AddComponent<RectMask>();
        pop.ImageCG = holder.AddComponent<CanvasGroup>();
        pop.Images =
        [
            OpeningDay(holder.Transform, art),
            VanishedDirector(holder.Transform, art),
            Fishing(holder.Transform, art),
            LevelUp(holder.Transform, art),
            TanksAndSouvenirs(holder.Transform, art),
            Visitors(holder.Transform, art),
            Income(holder.Transform, art),
            OneCreature(holder.Transform, art),
        ];
        for (var i = 1; i < pop.Images.Length; i++)
            pop.Images[i].SetActive(false);
        UiBuild.Picture("Frame", set.Transform, ui.GetSprite(UiNames.PopupFrame), Vector2.Zero, PictureSize + new Vector2(30f, 30f));
        pop.Image8Serif = SpeechPicture(set.Transform, art);
        pop.ImageSet = set;

        var message = UiBuild.Picture("Message", window, ui.GetSprite(UiNames.ListCell), MessageCentre, MessageSize).SceneObject;
        pop.Message = message;
        pop.MessageText = PopupLayout.Text(message.Transform, "MessageText", "", new Vector2(0f, 4f), MessageSize - new Vector2(48f, 40f), 34f);
        pop.MessageText.LineSpacing = 1.25f;
        var mark = UiBuild.Picture("TapMark", message.Transform, ui.GetSprite(UiNames.TapMark), new Vector2(MessageSize.X / 2f - 34f, -MessageSize.Y / 2f + 30f),
            new Vector2(48f, 48f)).SceneObject;
        mark.AddComponent<CanvasGroup>();
        pop.TapMark = mark;

        var yes = UiBuild.Rect("YesButtons", window, new Vector2(480f, 72f), new Vector2(0f, -308f)).SceneObject;
        yes.AddComponent<CanvasGroup>();
        pop.Yes1Button = PopupLayout.Button(yes.Transform, "Yes1Button", ui, "大", "緑", new Vector2(-122f, 0f), "好呀！");
        pop.Yes2Button = PopupLayout.Button(yes.Transform, "Yes2Button", ui, "大", "橙", new Vector2(122f, 0f), "当然！");
        pop.YesButtons = yes;

        // In front of the whole popup: a tap anywhere moves the story on.
        var tap = UiBuild.Fill("TapArea", pop.Pop!.Transform).SceneObject;
        tap.AddComponent<Image>().Color = Color.Clear;
        pop.TapArea = tap;

        pop.st1Obj = st;
        pop.hc = hc;
        return pop;
    }

    // 0: the aquarium's opening day, creatures under a ribbon.
    private static SceneObject OpeningDay(Transform holder, Art art)
    {
        var p = Picture(holder, "Image0");
        art.Put(p, UiNames.EffectGlow, new Vector2(0f, -10f), 300f);
        art.Creature(p, 3, new Vector2(-150f, -30f), 90f);
        art.Creature(p, 2, new Vector2(10f, -70f), 110f, flip: true);
        art.Creature(p, 4, new Vector2(160f, -10f), 80f);
        if (art.Put(p, UiNames.PopupTitleBand, new Vector2(0f, 92f), 76f) is { } band)
            UiBuild.Text("Opening", band, "盛大开业", new Vector2(0f, 4f), new Vector2(300f, 60f), 34f, PopupLayout.TitleColor);
        Sparkles(p, art, (-200f, 100f), (200f, 110f), (-60f, -130f), (120f, -120f));
        return p.SceneObject;
    }

    // 1: the director's place, only a dark outline and question marks.
    private static SceneObject VanishedDirector(Transform holder, Art art)
    {
        var p = Picture(holder, "Image1");
        if (art.Put(p, art.Visitor(3), new Vector2(0f, -30f), 230f) is { } figure)
            figure.SceneObject.GetComponent<Image>()!.Color = Silhouette;
        UiBuild.Text("Question1", p, "？", new Vector2(110f, 80f), new Vector2(120f, 120f), 96f, Puzzled);
        UiBuild.Text("Question2", p, "？", new Vector2(-120f, 100f), new Vector2(90f, 90f), 64f, Puzzled);
        return p.SceneObject;
    }

    // 2: fishing at sea.
    private static SceneObject Fishing(Transform holder, Art art)
    {
        var p = Picture(holder, "Image2");
        art.Cover(p, art.Stage(1));
        art.Creature(p, 6, new Vector2(-120f, -60f), 90f);
        art.Creature(p, 8, new Vector2(140f, -20f), 80f, flip: true);
        art.Put(p, UiNames.EffectRing, new Vector2(-120f, -60f), 130f);
        return p.SceneObject;
    }

    // 3: a creature growing, with arrows and stars.
    private static SceneObject LevelUp(Transform holder, Art art)
    {
        var p = Picture(holder, "Image3");
        art.Put(p, UiNames.EffectGlow, new Vector2(0f, -20f), 280f);
        art.Creature(p, 5, new Vector2(0f, -30f), 150f);
        art.Put(p, UiNames.EffectUpArrow, new Vector2(-170f, -20f), 80f);
        art.Put(p, UiNames.EffectUpArrow, new Vector2(170f, 10f), 96f);
        for (var i = -1; i <= 1; i++)
            art.Put(p, UiNames.StarFull, new Vector2(i * 56f, 110f - Math.Abs(i) * 10f), 46f);
        return p.SceneObject;
    }

    // 4: an open tank, a locked one to open and a souvenir to develop.
    private static SceneObject TanksAndSouvenirs(Transform holder, Art art)
    {
        var p = Picture(holder, "Image4");
        art.Put(p, art.Tank(), new Vector2(-165f, -40f), 190f, 150f);
        art.Creature(p, 2, new Vector2(-165f, -30f), 40f);
        if (art.Put(p, art.Tank(), new Vector2(0f, -40f), 190f, 150f) is { } locked)
            locked.SceneObject.GetComponent<Image>()!.Color = new Color(0.55f, 0.6f, 0.75f);
        art.Put(p, UiNames.LockBadge, new Vector2(0f, -20f), 64f);
        art.Put(p, UiNames.EffectGlow, new Vector2(165f, 10f), 170f);
        art.Put(p, art.Souvenir(), new Vector2(165f, 10f), 110f);
        art.Put(p, UiNames.NewBadge, new Vector2(205f, 75f), 44f);
        return p.SceneObject;
    }

    // 5: happy visitors.
    private static SceneObject Visitors(Transform holder, Art art)
    {
        var p = Picture(holder, "Image5");
        art.Put(p, art.Visitor(21), new Vector2(-150f, -50f), 170f);
        art.Put(p, art.Visitor(10), new Vector2(0f, -70f), 140f);
        art.Put(p, art.Visitor(33), new Vector2(150f, -50f), 170f);
        art.Put(p, UiNames.HeartCoinIcon, new Vector2(-75f, 90f), 46f);
        art.Put(p, UiNames.HeartCoinIcon, new Vector2(80f, 110f), 40f);
        art.Put(p, UiNames.HeartCoinIcon, new Vector2(10f, 60f), 34f);
        return p.SceneObject;
    }

    // 6: coins piling up.
    private static SceneObject Income(Transform holder, Art art)
    {
        var p = Picture(holder, "Image6");
        art.Put(p, UiNames.EffectGlow, new Vector2(-30f, -20f), 300f);
        art.Put(p, UiNames.CoinStack, new Vector2(-60f, -60f), 130f);
        art.Put(p, UiNames.MoneyIcon, new Vector2(60f, -70f), 60f);
        art.Put(p, UiNames.MoneyIcon, new Vector2(20f, 40f), 50f);
        art.Put(p, UiNames.MoneyIcon, new Vector2(-150f, 60f), 44f);
        art.Put(p, UiNames.EffectUpArrow, new Vector2(160f, 10f), 140f);
        Sparkles(p, art, (-200f, -90f), (90f, 100f), (200f, -110f));
        return p.SceneObject;
    }

    // 7: the aquarium's only creature, alone in its tank.
    private static SceneObject OneCreature(Transform holder, Art art)
    {
        var p = Picture(holder, "Image7");
        art.Put(p, art.Tank(), new Vector2(0f, -40f), 230f);
        art.Creature(p, OwnCreature, new Vector2(0f, -10f), 56f);
        return p.SceneObject;
    }

    /// <summary>A thought bubble with a heart over the picture's corner: the creature's own wish.</summary>
    private static SceneObject SpeechPicture(Transform set, Art art)
    {
        var bubble = (art.Put(set, UiNames.TrainingThought, new Vector2(150f, 100f), 110f) ?? UiBuild.Rect("Bubble", set, Vector2.Zero)).SceneObject;
        bubble.Name = "Image8Serif";
        art.Put(bubble.Transform, UiNames.HeartCoinIcon, new Vector2(12f, 10f), 48f);
        bubble.SetActive(false);
        return bubble;
    }

    private static RectTransform Picture(Transform holder, string name) => UiBuild.Fill(name, holder);

    private static void Sparkles(Transform p, Art art, params (float X, float Y)[] at)
    {
        foreach (var (x, y) in at)
            art.Put(p, UiNames.EffectSparkle, new Vector2(x, y), 30f);
    }

    /// <summary>The sprites the pictures are made of, from the interface atlas and the scene's sprite registry.</summary>
    private sealed class Art(SpriteAtlas ui, SpriteSourcesManager? sprites)
    {
        private readonly Pro? _pro = Singleton<Pro>.Instance is { TablesLoaded: true } p ? p : null;

        public Sprite? Creature(int kind) =>
            _pro is null ? null : sprites?.FishSa?.GetSprite(_pro.GetFishSpriteNames(kind)[0]);

        /// <summary>A visitor of look <paramref name="look"/>, standing and facing the viewer.</summary>
        public Sprite? Visitor(int look) => sprites?.HitoSa?.GetSprite(HitoManager.SpriteName(look, HitoManager.SPRITE_TYPE.B_STOP));

        public Sprite? Stage(int stage) => sprites?.FStageSa?.GetSprite(ManageNames.StagePicture + Pro.GetFStageImgName(stage));

        public Sprite? Tank() => sprites?.TankSa?.GetSprite("水槽_小");

        /// <summary>A lucky-fish ornament, one of the souvenirs with a picture of its own.</summary>
        public Sprite? Souvenir() => sprites?.MiyageSa?.GetSprite("開運おさかなオブジェ_G");

        public void Creature(Transform parent, int kind, Vector2 position, float height, bool flip = false)
        {
            if (Put(parent, Creature(kind), position, height) is { } image && flip)
                image.LocalScale = image.LocalScale with { X = -1f };
        }

        public RectTransform? Put(Transform parent, string uiName, Vector2 position, float height) => Put(parent, ui.GetSprite(uiName), position, height);

        /// <summary>A picture of the sprite <paramref name="height"/> tall, keeping its proportions, and narrowed to
        /// <paramref name="maxWidth"/> when wider; nothing for a missing sprite.</summary>
        public RectTransform? Put(Transform parent, Sprite? sprite, Vector2 position, float height, float maxWidth = float.MaxValue)
        {
            if (sprite is null)
                return null;
            var size = sprite.Size;
            var k = Math.Min(height / Math.Max(size.Y, 1f), maxWidth / Math.Max(size.X, 1f));
            return UiBuild.Picture(sprite.Name, parent, sprite, position, size * k).RectTransform;
        }

        /// <summary>A picture of the sprite over the whole story picture.</summary>
        public void Cover(Transform parent, Sprite? sprite)
        {
            if (sprite is not null)
                UiBuild.Cover(sprite.Name, parent, sprite);
        }
    }
}
