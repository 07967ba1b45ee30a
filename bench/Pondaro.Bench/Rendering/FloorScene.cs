/*
 * Build creates a camera, a backdrop, six rows of tanks and a screen canvas in the current world,
 * and returns how many sprites and images it placed. A private instance carries the art, the
 * shared mask, the random source and the running count while it does so. Tank and Hud fetch
 * sprites by name through Get or at random through Any; Place and the local Image function create
 * the objects and count them. Afterwards the Swim and Scroll components keep the scene moving from
 * the world's clock.
 */
using System.Numerics;
using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Bench;

/// <summary>Builds a floor as the aquarium lays it out: tank rows (a middle tank, or two small ones) down a column,
/// each tank's pictures on the layers the floor uses, and a heads-up display over it.</summary>
internal sealed class FloorScene
{
    private const float RowHeight = 250f;

    private readonly ArtLibrary _art;
    private readonly IReadOnlyList<CreatureKind> _kinds = CreatureCatalog.Load().Ordinary;
    /// <summary>
    /// Every random choice draws from this one seeded sequence, so the floor comes out the same
    /// each run as long as the art does. Adding, removing or reordering a draw changes everything
    /// placed after it.
    /// </summary>
    private readonly Random _rnd = new(5);
    private readonly Sprite _mask = MaskSprite();

    private FloorScene(ArtLibrary art) => _art = art;

    /// <summary>Sprites and images placed.</summary>
    private int Count { get; set; }

    /// <summary>Builds the scene into the current world and gives the number of sprites and images in it.</summary>
    public static int Build(ArtLibrary art)
    {
        var scene = new FloorScene(art);
        new SceneObject("Main Camera").AddComponent<Camera>().SceneObject.AddComponent<Scroll>();
        // One sea behind the whole column the camera scrolls over.
        var backdrop = scene.Get(InterfaceAtlases.UiSa, UiNames.LoadingBackdrop);
        var sea = scene.Place(backdrop, null, new Vector2(0, Scroll.Middle), "BG", 0);
        // The scale is the wanted size divided by the sprite's own. The height is 2 × 250 + 1200 =
        // 1700, centred on -300, so the sea spans -1150 to 550 while the camera moves between -550
        // and -50.
        sea.Transform.LocalScale = new Vector3(ScreenMetrics.Current.DisplayWidth / backdrop.Size.X, (2 * Scroll.Reach + 1200f) / backdrop.Size.Y, 1);
        for (var row = 0; row < 6; row++)
        {
            // Rows step down from 380 to -870. Even rows hold one middle tank and odd rows two
            // small ones, which makes three middle and six small tanks.
            var y = 380 - row * RowHeight;
            if (row % 2 == 0)
            {
                scene.Tank(new Vector2(0, y), middle: true);
            }
            else
            {
                scene.Tank(new Vector2(-150, y), middle: false);
                scene.Tank(new Vector2(150, y), middle: false);
            }
        }

        scene.Hud();
        // Covers what Place and Image made; masks, texts and labels are created outside them and
        // are not counted.
        return scene.Count;
    }

    private Sprite Get(string atlas, string name) => _art.GetAtlas(atlas)!.GetSprite(name);

    private Sprite Any(string atlas)
    {
        var names = _art.GetAtlas(atlas)!.Names;
        return Get(atlas, names[_rnd.Next(names.Count)]);
    }

    private void Tank(Vector2 at, bool middle)
    {
        var tank = new SceneObject(middle ? "middle tank" : "small tank").Transform;
        tank.LocalPosition = new Vector3(at, 0);
        var prefix = middle ? TankFamily.MiddleBase : TankFamily.SmallBase;
        Place(Get(AtlasNames.TankSa, prefix), tank, Vector2.Zero, "Default", 0);

        var half = TankGeometry.WindowHalf(middle);
        // The header has no increment because a piece that does not fit is drawn again without
        // using up a place. The atlas must therefore hold at least one piece that fits, or the
        // loop would not end.
        for (var placed = 0; placed < (middle ? 7 : 4);)
        {
            // Pieces that fit the window, standing on the sand.
            var piece = Any(middle ? AtlasNames.MTankSa : AtlasNames.STankSa);
            // The slack left beside the piece. With a half width of 100 and a piece 40 wide it is
            // 160, so the centre falls between -80 and 80 and both edges stay inside the window.
            var room = 2 * half - piece.Size.X;
            if (room < 0 || piece.Size.Y > 110)
                continue;
            Place(piece, tank, new Vector2(-half + piece.Size.X / 2 + _rnd.NextSingle() * room, TankGeometry.FloorY), "Tank/Items", placed++);
        }

        var mask = new SceneObject("FishMask", tank);
        mask.Transform.LocalPosition = new Vector3(0, (TankGeometry.WindowBottom + TankGeometry.WindowTop) / 2f, 0);
        // The mask sprite comes from an 8×8 texture, so dividing the window's width and height by
        // 8 stretches it over the window. MaskSprite's size and these divisors must change
        // together.
        mask.Transform.LocalScale = new Vector3(2 * half / 8f, (TankGeometry.WindowTop - TankGeometry.WindowBottom) / 8f, 1);
        mask.AddComponent<SpriteMask>().Sprite = _mask;

        for (var i = 0; i < (middle ? 8 : 4); i++)
        {
            var creature = new SceneObject("Fish", tank);
            // Starts the centre at least 30 from either side. Swim moves it by up to 25, so it
            // stays 5 or more inside the window, and the mask cuts off what sticks out.
            creature.Transform.LocalPosition = new Vector3(-half + 30 + _rnd.NextSingle() * (2 * half - 60), 30 + _rnd.NextSingle() * 90, 0);
            var group = creature.AddComponent<SortingGroup>();
            group.SortingLayerName = _rnd.Next(2) == 0 ? "Tank/Fish1" : "Tank/Fish2";
            group.SortingOrder = 1;
            var frames = Pro.GetFishSpriteNames(_kinds[_rnd.Next(_kinds.Count)].Name);
            var swim = creature.AddComponent<Swim>();
            // Takes the first and last frame names; a kind with a single name gets the same sprite
            // twice. The array must have two entries, because Swim indexes it with 0 and 1.
            swim.Frames = [Get(AtlasNames.FishSa, frames[0]), Get(AtlasNames.FishSa, frames[^1])];
            swim.Body = Place(swim.Frames[0], creature.Transform, Vector2.Zero, "Default", 0);
            swim.Body.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
            swim.Phase = _rnd.NextSingle() * 6f;
        }

        Place(Get(AtlasNames.TankSa, prefix + "_奥"), tank, Vector2.Zero, "Tank/Items2", 0);
        Place(Get(AtlasNames.TankSa, prefix + "_蓋"), tank, Vector2.Zero, "Tank/Items2", 1);

        // Visitors and a floor ornament stand in front of the tank, lower ones drawn later.
        for (var i = 0; i < 3; i++)
        {
            var visitor = new SceneObject("hito", tank);
            visitor.Transform.LocalPosition = new Vector3(-half + _rnd.NextSingle() * 2 * half, -35 - i * 6, 0);
            var group = visitor.AddComponent<SortingGroup>();
            group.SortingLayerName = "CharacterLayer1";
            group.SortingOrder = i;
            Place(Any(InterfaceAtlases.HitoSa), visitor.Transform, Vector2.Zero, "Default", 0);
        }

        Place(Any(AtlasNames.ObjeSA), tank, new Vector2(half + 10, -40), "CharacterLayer1", 5);

        // The income over the tank: a coin, a count in digits, the rank mark and the amount as text.
        Place(Get(InterfaceAtlases.UiSa, UiNames.MoneyIcon), tank, new Vector2(-40, TankGeometry.Top + 14), "UI", 0, 0.5f);
        // The cast to char matters: '0' + 7 is the int 55, which would be appended as "55", while
        // the cast appends "7".
        for (var d = 0; d < 3; d++)
            Place(Get(InterfaceAtlases.NumImageSA, DigitFamily.CountPrefix + (char)('0' + _rnd.Next(10))), tank, new Vector2(-15 + d * 14.5f, TankGeometry.Top + 14), "UI", 1);
        Place(Get(InterfaceAtlases.RankMarkSa, RankMarkFamily.RowMark + Pro.RANK_STRINGS[_rnd.Next(Pro.RANK_STRINGS.Count)]), tank, new Vector2(half - 30, TankGeometry.Top - 20), "UI", 2, 0.5f);
        var income = new SceneObject("income", tank);
        income.Transform.LocalPosition = new Vector3(45, TankGeometry.Top + 24, 0);
        var text = income.AddComponent<TextRenderer>();
        text.Text = $"{_rnd.Next(1, 999)}.{_rnd.Next(10)}<color=#F42867>A</color>";
        text.FontSize = 20;
        text.SortingLayerName = "UI";
        text.SortingOrder = 3;
    }

    /// <summary>The bars, currencies and buttons of the heads-up display, on a screen canvas.</summary>
    private void Hud()
    {
        // What hangs on the canvas needs a RectTransform, since size and anchored position are set
        // through a cast to it.
        var canvas = SceneObject.Create<RectTransform>("Canvas").AddComponent<Canvas>().Transform;
        void Image(string name, Vector2 at, float scale = 1f)
        {
            var obj = SceneObject.Create<RectTransform>(name, canvas);
            var image = obj.AddComponent<Image>();
            image.Sprite = Get(InterfaceAtlases.UiSa, name);
            ((RectTransform)obj.Transform).SizeDelta = image.Sprite.Size * scale;
            ((RectTransform)obj.Transform).AnchoredPosition = at;
            Count++;
        }

        Image(UiNames.HeaderBar, new Vector2(0, 530));
        Image(UiNames.FooterBar, new Vector2(0, -530));
        string[] icons = [UiNames.MoneyIcon, UiNames.HeartCoinIcon, UiNames.TicketIcon, UiNames.GemIcon];
        // Slot, icon and amount keep fixed offsets within a 150-wide column: the slots' centres
        // are -225, -75, 75 and 225.
        for (var i = 0; i < icons.Length; i++)
        {
            Image(UiNames.CurrencySlot, new Vector2(-225 + i * 150, 535), 0.9f);
            Image(icons[i], new Vector2(-280 + i * 150, 535), 0.8f);
            var label = SceneObject.Create<RectTransform>("amount", canvas);
            ((RectTransform)label.Transform).SizeDelta = new Vector2(100, 30);
            ((RectTransform)label.Transform).AnchoredPosition = new Vector2(-215 + i * 150, 535);
            var l = label.AddComponent<Label>();
            l.Text = (1234 * (i + 1)).ToString(System.Globalization.CultureInfo.InvariantCulture);
            l.FontSize = 22;
        }

        // Centres the buttons at -240, -80, 80 and 240; ButtonColors must have at least four
        // entries.
        for (var i = 0; i < 4; i++)
            Image(UiNames.Button("小", UiNames.ButtonColors[i]), new Vector2(-240 + i * 160, -530));
        Image(UiNames.AttentionBadge, new Vector2(-190, -505), 0.8f);
    }

    /// <summary>The window mask every tank shares, as the tank template's is.</summary>
    private static Sprite MaskSprite()
    {
        var white = new Texture(8, 8);
        white.Clear(Color.White);
        return new Sprite("mask", white);
    }

    /// <summary>
    /// The position is local to the parent, or to the world when the parent is null. The renderer
    /// is returned so that callers can adjust it further, as the backdrop's scale and the
    /// creature's masking are.
    /// </summary>
    private SpriteRenderer Place(Sprite sprite, Transform? parent, Vector2 at, string layer, int order, float scale = 1f)
    {
        var obj = new SceneObject(sprite.Name, parent);
        obj.Transform.LocalPosition = new Vector3(at, 0);
        obj.Transform.LocalScale = new Vector3(scale, scale, 1);
        var r = obj.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingLayerName = layer;
        r.SortingOrder = order;
        Count++;
        return r;
    }

    /// <summary>Swims a creature to and fro and flips between its two frames, as a tank's creatures do.</summary>
    private sealed class Swim : Component
    {
        public Sprite[] Frames = [];
        public SpriteRenderer? Body;
        public float Phase;
        /// <summary>
        /// NaN marks that no start has been taken yet; zero could not, being a possible start
        /// position.
        /// </summary>
        private float _x0 = float.NaN;

        protected internal override void OnUpdate()
        {
            var t = Time.TimeSinceStart + Phase;
            var p = Transform.LocalPosition;
            if (float.IsNaN(_x0))
                _x0 = p.X;
            // Computed from the start and not from the current X, so the swing stays within 25
            // either side and does not add up over frames.
            Transform.LocalPosition = p with { X = _x0 + MathF.Sin(t * 0.7f) * 25f };
            if (Body is not null)
            {
                // The frame changes each time t grows by 0.5: t = 0.7 gives 1 and t = 1.2 gives 2
                // % 2 = 0. Phase is not negative, which keeps the index from going below zero.
                Body.Sprite = Frames[(int)(t * 2f) % 2];
                // The cosine is the slope of the sine that moves the creature, so it is negative
                // exactly while the creature heads left.
                Body.FlipX = MathF.Cos(t * 0.7f) < 0;
            }
        }
    }

    /// <summary>Scrolls the camera down the column and back, as a drag over the floor does.</summary>
    private sealed class Scroll : Component
    {
        /// <summary>
        /// Build sizes and centres the backdrop from these two constants, so the sea follows a
        /// change to either.
        /// </summary>
        public const float Middle = -300f;
        public const float Reach = 250f;

        protected internal override void OnUpdate()
        {
            var p = Transform.LocalPosition;
            Transform.LocalPosition = p with { Y = Middle + MathF.Sin(Time.TimeSinceStart * 0.5f) * Reach };
        }
    }
}
