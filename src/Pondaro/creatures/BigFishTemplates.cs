using Pondaro.Engine;

namespace Pondaro;

/// <summary>Builds the 35 big creature templates as the scene would give them: for each id its behaviour class with,
/// for the animated ones, the templates of its animation objects, and for the dolphin and the manta the sprite child
/// their own frames show on.</summary>
public static class BigFishTemplates
{
    /// <summary>The templates, entry n - 1 for big creature n, made under <paramref name="parent"/> (keep it hidden);
    /// without the animation library the animated ones swim unseen.</summary>
    public static SceneObject[] Build(Transform parent, SpriteAnimationLibrary? anime)
    {
        if (anime is null)
            Log.Warn("BigFishTemplates: no animations \"" + BigFishAnime.LibraryName + "\"; the big creatures swim unseen");
        var templates = new SceneObject[BigCreatureTable.Rows.Length];
        for (var i = 0; i < templates.Length; i++)
        {
            var row = BigCreatureTable.Rows[i];
            var obj = new SceneObject(row.ClassName, parent);
            obj.AddComponent<SortingGroup>().SortingLayerName = row.Layer;
            templates[i] = obj;
            if (row.ClassName is "Iruka" or "Manta")
            {
                var sprite = new SceneObject("Sprite", obj.Transform);
                sprite.AddComponent<SpriteRenderer>();
                Fish own = row.ClassName == "Iruka" ? obj.AddComponent<Iruka>() : obj.AddComponent<Manta>();
                own.MySprite = sprite;
                continue;
            }

            AnimeFish fish = row.ClassName switch
            {
                "Penguin_P" => obj.AddComponent<Penguin_P>(),
                "Penguin_C" => obj.AddComponent<Penguin_C>(),
                "APenguin_P" => obj.AddComponent<APenguin_P>(),
                "APenguin_C" => obj.AddComponent<APenguin_C>(),
                "Azarashi" => obj.AddComponent<Azarashi>(),
                "Shachi" => obj.AddComponent<Shachi>(),
                "Ashika" => obj.AddComponent<Ashika>(),
                "Rakko" => obj.AddComponent<Rakko>(),
                _ => Wandering(obj, row),
            };
            fish.AnimeTemplates = AnimationTemplates(parent, row, anime);
        }

        return templates;
    }

    /// <summary>The library as the host provides it; null without.</summary>
    public static SpriteAnimationLibrary? Library()
    {
        var assets = World.Current.GetSystem<AssetSystem>();
        return assets.HasResource(BigFishAnime.Resource) ? assets.LoadResource<SpriteAnimationLibrary>(BigFishAnime.Resource) : null;
    }

    private static WanderingFish Wandering(SceneObject obj, Wanderer row)
    {
        var fish = obj.AddComponent<WanderingFish>();
        fish.species = row;
        return fish;
    }

    private static SceneObject?[] AnimationTemplates(Transform parent, Wanderer row, SpriteAnimationLibrary? anime)
    {
        var count = BigFishAnime.AnimationCount(row.ClassName);
        var result = new SceneObject?[count];
        for (var i = 0; i < count; i++)
        {
            var name = count == 1 ? BigFishAnime.AnimationName(row) : BigFishAnime.AnimationName(row.ClassName, i);
            var obj = new SceneObject(name + "Anime", parent);
            var player = obj.AddComponent<SpriteAnimationPlayer>();
            player.SortingLayerName = row.Layer;
            if (anime is not null)
                player.Setup(anime, name);
            // A phase creature shows one object at a time, chosen when it starts: none shows before, not even for
            // the frame it is made in.
            if (count > 1)
                obj.SetActive(false);
            result[i] = obj;
        }

        return result;
    }
}
