using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The dress-up screen's preview of one big-tank theme: the tank's own decoration sprites on six pictures,
/// moved for the screen.</summary>
/// <remarks>Every call draws afresh (the preview has no skip for the theme it already shows). The grey theme tints
/// <see cref="Base"/> alone, and the show themes 11 and 12 draw nothing, since the carousel never offers them.</remarks>
public sealed class ThemeBG : Component
{
    public Image? Base;
    public Image? Base2;
    public Image? Item1;
    public Image? Item2_3;
    public Image? Item2_4;
    public Image? Item3_2;

    /// <summary>The default theme's two pictures.</summary>
    public Sprite?[] BTBG0Sps = new Sprite?[2];

    /// <summary>The decoration lists by the tank's list number, fetched on first use and kept.</summary>
    public readonly List<Sprite?>?[] BTBGSps = new List<Sprite?>?[12];

    public THEME_TYPE currentTheme;

    /// <summary>Where <see cref="Base"/> stands, and how the grey theme tints it.</summary>
    public const float BaseY = 700f;

    public const float GreyBaseY = -880f;

    public static readonly Color Grey = new(121f / 255f, 121f / 255f, 121f / 255f, 1f);

    /// <summary>One picture set by a theme: its slot, its sprite (an index into the theme's list, or
    /// <see cref="BigTankThemes.D0"/> / <see cref="BigTankThemes.D1"/>) and its place, when the theme moves it.</summary>
    private readonly record struct Put(BigTankSlot Slot, int Sprite, Vector2? At = null);

    /// <summary>A theme's pictures, the slots it hides, and the scale of <see cref="Base2"/> when it shows it.</summary>
    private sealed record Look(Put[] Set, BigTankSlot[] Hidden, float Base2Scale = 0f);

    private static Put P(BigTankSlot slot, int sprite, float x, float y) => new(slot, sprite, new Vector2(x, y));

    private static Put P(BigTankSlot slot, int sprite) => new(slot, sprite);

    private const BigTankSlot B = BigTankSlot.Base, B2 = BigTankSlot.Base2, I1 = BigTankSlot.item1,
        I23 = BigTankSlot.item2_3, I24 = BigTankSlot.item2_4, I32 = BigTankSlot.item3_2;

    private static readonly Look[] Looks =
    [
        new([P(B, BigTankThemes.D0), P(I1, BigTankThemes.D1, 0f, -67.64f)], [I23, I24, I32]),
        new([P(B, 0), P(I1, 1, 9.1f, -47.63f), P(I23, 2, 2f, 71.1f), P(I32, 3, 0f, -182f)], [I24]),
        new([P(B, 0), P(I1, 1, -2f, -76.2f), P(I23, 2, 11.8f, -133.07f), P(I32, 3, 1.1f, -163.5f)], [I24]),
        new([P(B, 0), P(I1, 1, -91.5f, -143.9f), P(I23, 2, 0f, -234.6f), P(I24, 4, -33.4f, -7.6f), P(I32, 3, 233.3f, -136f)], []),
        new([P(B, BigTankThemes.D0), P(B2, 0, 0f, -190.5f), P(I1, 3, -54.97f, -110.7f), P(I23, 2, 267.3f, -50.5f), P(I24, 1, -267f, 19.5f)],
            [I32], 2f),
        new([P(B, 0), P(I24, 2, 0f, -95.6f), P(I32, 1, 0f, -24.56f)], [I1, I23]),
        new([P(B, BigTankThemes.D0), P(B2, 3, 0f, -190.5f), P(I1, 0, -2.5f, -45.6f), P(I23, 2, 0f, -28.4f), P(I24, 1, 0f, -225.08f)],
            [I32], 2f),
        new([P(B2, 1, 0f, -143.5f), P(B, 2), P(I1, 0, 172f, 259.5f)], [I23, I24, I32], 1f),
        new([P(B, 3), P(I1, 2, 0f, -131.5f), P(I23, 1, 0f, -139.8f), P(I32, 0, 0f, -267.2f)], [I24]),
        new([P(B2, 3, 0f, -215.6f), P(B, BigTankThemes.D0), P(I1, 1, -192.3f, 225.1f), P(I23, 2, 190.5f, 161.8f), P(I32, 0, 0f, 81.1f)],
            [I24], 1f),
        new([P(B2, 1, 0f, -58.2f), P(B, 2), P(I32, 0, -253.5f, -240.2f)], [I1, I23, I24], 1f),
    ];

    /// <summary>Draws theme <paramref name="themeNo"/>; above 10 the four item pictures stay empty.</summary>
    public void SetTheme(int themeNo)
    {
        Log.Info("SetTheme" + (THEME_TYPE)themeNo);
        currentTheme = (THEME_TYPE)themeNo;
        foreach (var image in new[] { Base, Base2, Item1, Item2_3, Item2_4, Item3_2 })
            if (image is not null)
                image.Sprite = null;
        foreach (var image in new[] { Item1, Item2_3, Item2_4, Item3_2 })
            image?.SceneObject.SetActive(true);
        Base2?.SceneObject.SetActive(false);

        var grey = themeNo == (int)THEME_TYPE.SP9;
        if (Base is not null)
        {
            Base.Transform.SetLocalPositionY(grey ? GreyBaseY : BaseY);
            Base.Color = grey ? Grey : Color.White;
        }

        if (themeNo is < 0 or >= 11)
            return;
        var look = Looks[themeNo];
        var layout = BigTankThemes.For(themeNo);
        var sprites = layout.List > 0 ? BigTankThemes.Sprites(BTBGSps, layout) : null;
        foreach (var put in look.Set)
        {
            if (Slot(put.Slot) is not { } image)
                continue;
            image.Sprite = put.Sprite switch
            {
                BigTankThemes.D0 => BTBG0Sps[0],
                BigTankThemes.D1 => BTBG0Sps[1],
                var i => sprites is not null && i < sprites.Count ? sprites[i] : null,
            };
            if (image.Sprite is not null)
                image.SetNativeSize();
            if (put.At is { } at)
                image.Transform.LocalPosition = new Vector3(at, 0f);
        }

        foreach (var hidden in look.Hidden)
            Slot(hidden)?.SceneObject.SetActive(false);
        if (look.Base2Scale > 0f && Base2 is not null)
        {
            Base2.SceneObject.SetActive(true);
            Base2.Transform.LocalScale = new Vector3(look.Base2Scale, look.Base2Scale, 1f);
        }
    }

    protected override void OnDestroy()
    {
        for (var i = 0; i < BTBGSps.Length; i++)
        {
            BTBGSps[i]?.Clear();
            BTBGSps[i] = null;
        }
    }

    private Image? Slot(BigTankSlot slot) => slot switch
    {
        BigTankSlot.Base => Base,
        BigTankSlot.Base2 => Base2,
        BigTankSlot.item1 => Item1,
        BigTankSlot.item2_3 => Item2_3,
        BigTankSlot.item2_4 => Item2_4,
        BigTankSlot.item3_2 => Item3_2,
        _ => null,
    };
}
