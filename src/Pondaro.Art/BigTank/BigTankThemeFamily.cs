/*
 * Lists the theme decorations by name, size, density ceiling and painter; the base class files
 * them when the family is constructed and paints one on request. The names are also lookup keys:
 * DressUpPainter builds its own instance and finds a layout's decorations in it by exact, ordinal
 * comparison. A name that differs in one character is simply not found there, and the sample
 * leaves that decoration out. Sizes matter to placement too, because a layout positions the centre
 * of a picture.
 */
namespace Pondaro.Art;

/// <summary>The big tank's theme decorations (atlas "BigTankBGSa", loaded as the shared sprite label): backdrops the
/// size of the window, layers of scenery and centrepieces, each sized for the place its theme puts it.</summary>
/// <remarks>Every name of <see cref="BigTankThemes.AllSpriteNames"/>. A picture's centre is its place; its bottom
/// reaches down to the sand (about tank y 30) or below it for the floor beds.</remarks>
public sealed class BigTankThemeFamily() : BigTankPictureFamily(Pictures())
{
    public override string FamilyName => "big tank themes";

    private static IEnumerable<BigTankPicture> Pictures()
    {
        const float crisp = BigTankCanvas.Crisp;
        const float soft = BigTankCanvas.Soft;
        // For wide layers the middle ceiling saves memory: 780 by 620 units come to about 975 by
        // 775 pixels, against 1170 by 930 at the crisp one.
        const float mid = BigTankCanvas.Mid;
        const float w = BigTankLayout.WindowHalf * 2f;
        const float h = BigTankLayout.WindowTop;
        // Common start of the theme names; the three show pictures at the end have a different one
        // and are written out in full.
        const string l = "水槽_大_";
        // Pictures of w by h match the window exactly, so centred at half its height they fill it
        // from the floor to the top.
        yield return new(l + "サンゴ装飾a", w, h, soft, ThemeScenePainter.CoralBackdrop);
        // Height and placement must change together. With its centre at tank y 240, a picture 420
        // tall ends at 240 - 210 = 30, the sand's top; making it 40 taller would sink its foot by
        // 20.
        yield return new(l + "サンゴ装飾b", 460f, 420f, crisp, ThemeScenePainter.CoralCentre);
        yield return new(l + "サンゴ装飾c", 780f, 620f, mid, ThemeScenePainter.CoralWall);
        yield return new(l + "サンゴ装飾d", w, 112f, crisp, ThemeScenePainter.CoralBed);

        yield return new(l + "深海装飾a", w, h, soft, ThemeScenePainter.DeepBackdrop);
        yield return new(l + "深海装飾b", 440f, 380f, crisp, ThemeScenePainter.DeepCentre);
        yield return new(l + "深海装飾c", 776f, 300f, mid, ThemeScenePainter.DeepRidge);
        yield return new(l + "深海装飾d", 796f, 200f, crisp, ThemeScenePainter.DeepBed);

        yield return new(l + "草原装飾a", w, h, soft, ThemeScenePainter.MeadowBackdrop);
        yield return new(l + "草原装飾b", 380f, 252f, crisp, ThemeScenePainter.MeadowMound);
        yield return new(l + "草原装飾c", w, 132f, crisp, ThemeScenePainter.MeadowBed);
        yield return new(l + "草原装飾d", 260f, 300f, crisp, ThemeScenePainter.MeadowBush);
        yield return new(l + "草原装飾e", 732f, 480f, mid, ThemeScenePainter.MeadowHills);

        // Ground strips take the full window width, so their ends meet the window's sides; only
        // the height is their own.
        yield return new(l + "和風庭園のテーマ装飾a", w, 220f, crisp, ThemeScenePainter.GardenGround);
        yield return new(l + "和風庭園のテーマ装飾b", 360f, 460f, crisp, ThemeScenePainter.GardenMaple);
        yield return new(l + "和風庭園のテーマ装飾c", 340f, 440f, crisp, ThemeScenePainter.GardenPine);
        yield return new(l + "和風庭園のテーマ装飾d", 220f, 320f, crisp, ThemeScenePainter.GardenLantern);

        yield return new(l + "水没都市のテーマ装飾a", w, h, soft, ThemeScenePainter.SunkenBackdrop);
        yield return new(l + "水没都市のテーマ装飾b", 460f, 500f, crisp, ThemeScenePainter.SunkenGate);
        yield return new(l + "水没都市のテーマ装飾c", 792f, 400f, mid, ThemeScenePainter.SunkenStreet);

        // The closing letter does not decide what lies in front: in the samples, stacking follows
        // the slot in the theme's layout, not the letter or the order of this list.
        yield return new(l + "全画面_映えるテーマ_装飾a", 420f, 420f, crisp, ThemeScenePainter.PhotoHeart);
        yield return new(l + "全画面_映えるテーマ_装飾b", w, 152f, crisp, ThemeScenePainter.PhotoBed);
        yield return new(l + "全画面_映えるテーマ_装飾c", 780f, 520f, mid, ThemeScenePainter.PhotoGarlands);
        yield return new(l + "全画面_映えるテーマ_装飾d", w, 220f, crisp, ThemeScenePainter.PhotoGround);

        yield return new(l + "全画面_闇夜のテーマ_装飾a", 240f, 240f, crisp, ThemeScenePainter.NightMoon);
        yield return new(l + "全画面_闇夜のテーマ_装飾b", w, 316f, mid, ThemeScenePainter.NightGround);

        yield return new(l + "全画面_雪景色のテーマ_装飾a", w, 68f, crisp, ThemeScenePainter.SnowBank);
        yield return new(l + "全画面_雪景色のテーマ_装飾b", w, 320f, mid, ThemeScenePainter.SnowHills);
        yield return new(l + "全画面_雪景色のテーマ_装飾c", 380f, 280f, crisp, ThemeScenePainter.SnowCentre);

        yield return new(l + "全画面_モノクロのテーマ_装飾a", 240f, 400f, crisp, ThemeScenePainter.MonoTower);
        yield return new(l + "全画面_モノクロのテーマ_装飾b", 260f, 300f, crisp, ThemeScenePainter.MonoBalloons);
        yield return new(l + "全画面_モノクロのテーマ_装飾c", 260f, 300f, crisp, ThemeScenePainter.MonoMobile);
        yield return new(l + "全画面_モノクロのテーマ_装飾d", w, 172f, crisp, ThemeScenePainter.MonoFloor);

        yield return new(l + "全画面_ミニチュアランドのテーマ_装飾a", 260f, 120f, crisp, ThemeScenePainter.MiniTrain);
        yield return new(l + "全画面_ミニチュアランドのテーマ_装飾b", w, 484f, mid, ThemeScenePainter.MiniTown);

        // These names lack the shared prefix, so a change to the prefix does not reach them.
        yield return new("大水槽_ショー水中_背景a", w, h, soft, ThemeScenePainter.ShowBackdrop);
        yield return new("大水槽_ショー水中_背景b", w, 220f, mid, ThemeScenePainter.ShowStage);
        yield return new("大水槽_ショー水中_背景c", w, 100f, crisp, ThemeScenePainter.ShowLights);
    }
}
