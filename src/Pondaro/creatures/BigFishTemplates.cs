using Pondaro.Engine;

namespace Pondaro;

/// <summary>Builds the 35 big creature templates as the scene would give them: for each id its behaviour with its
/// class's row and its swim animation's template.</summary>
public static class BigFishTemplates
{
    /// <summary>The templates, entry n - 1 for big creature n, made under <paramref name="parent"/> (keep it hidden);
    /// without the animation library they swim unseen.</summary>
    public static SceneObject[] Build(Transform parent, SpriteAnimationLibrary? anime)
    {
        if (anime is null)
            Log.Warn("BigFishTemplates: no animations \"" + BigFishAnime.LibraryName + "\"; the big creatures swim unseen");
        var templates = new SceneObject[BigCreatureTable.Rows.Length];
        for (var i = 0; i < templates.Length; i++)
        {
            var row = BigCreatureTable.Rows[i];
            var swim = new SceneObject(row.ClassName + "Anime", parent);
            var player = swim.AddComponent<SpriteAnimationPlayer>();
            player.SortingLayerName = row.Layer;
            if (anime is not null)
                player.Setup(anime, BigFishAnime.AnimationName(row));
            var obj = new SceneObject(row.ClassName, parent);
            obj.AddComponent<SortingGroup>().SortingLayerName = row.Layer;
            var fish = obj.AddComponent<WanderingFish>();
            fish.species = row;
            fish.AnimeTemplates = [swim];
            templates[i] = obj;
        }

        return templates;
    }

    /// <summary>The library as the host provides it; null without.</summary>
    public static SpriteAnimationLibrary? Library()
    {
        var assets = World.Current.GetSystem<AssetSystem>();
        return assets.HasResource(BigFishAnime.Resource) ? assets.LoadResource<SpriteAnimationLibrary>(BigFishAnime.Resource) : null;
    }
}
