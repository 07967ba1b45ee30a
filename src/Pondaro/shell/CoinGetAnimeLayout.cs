using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Places the coin shower in the scene being built: at the display's centre, where the paying popups stand,
/// its burst over the popup and its arrival on the money icon of the upper bar, drawn over the popups.</summary>
public static class CoinGetAnimeLayout
{
    public const string Layer = "POP";

    public static CoinGetAnime Build(stage1 st, int order)
    {
        var obj = new SceneObject("CoinGetAnime");
        var anime = obj.AddComponent<CoinGetAnime>();
        var library = Library();
        var landing = MoneyIcon(st);
        anime.CoinAnime1 = Part(obj, "CoinAnime1", library, CoinGetAnime.BurstAnimation, Vector2.Zero, order, out anime.ssRoot_CoinAnime1);
        anime.CoinAnime2 = Part(obj, "CoinAnime2", library, CoinGetAnime.ArrivalAnimation, landing, order + 100, out anime.ssRoot_CoinAnime2);
        anime.CoinAnime1s = Part(obj, "CoinAnime1s", library, CoinGetAnime.BurstAnimation, Vector2.Zero, order, out anime.ssRoot_CoinAnime1s);
        anime.CoinAnime2s = Part(obj, "CoinAnime2s", library, CoinGetAnime.ArrivalAnimation, landing, order + 100, out anime.ssRoot_CoinAnime2s);
        anime.CoinAnime1s.SetActive(false);
        anime.CoinAnime2s.SetActive(false);
        anime.UpperUI = st.UpperUI;
        anime.st1Obj = st;
        obj.SetActive(false);
        return anime;
    }

    /// <summary>The interface's animations as the host provides them; none (a shower of nothing, logged once) without.</summary>
    private static SpriteAnimationLibrary? Library() => SpriteSourcesManager.InterfaceEffects("the coin shower");

    /// <summary>Where the money icon of the upper bar stands on the stage while the bar is in its own place: its place
    /// summed up the groups to the bar.</summary>
    private static Vector2 MoneyIcon(stage1 st)
    {
        var fallback = new Vector2(0f, MainEngine.stageHeight / 2f - 40f);
        if (st.MainMoneyDisplay_MoneyText?.Transform.Parent is not RectTransform slot || st.UpperUI is null)
            return fallback;
        var at = Vector2.Zero;
        for (Transform? t = slot.Find("Icon") as RectTransform ?? slot; t is RectTransform rt && t != st.UpperUI.Transform; t = t.Parent)
            at += rt.AnchoredPosition;
        return at;
    }

    private static SceneObject Part(SceneObject parent, string name, SpriteAnimationLibrary? library, string animation, Vector2 at,
        int order, out SpriteAnimationPlayer? player) =>
        WorldBuild.Animation(name, parent.Transform, library, animation, at, Layer, order, out player);
}
