using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The racks at the entrance, in one place: two racks of two shelves either side of the doorway, each shelf
/// a place for one souvenir; and the entrance's ornaments (those of tank −1) beside the doorway.</summary>
/// <remarks>Positions are floor units from the entrance's top edge, where the hall's picture hangs from. The racks'
/// boards and the ornaments' pictures are set when they first show something.</remarks>
public static class MiyageRackLayout
{
    /// <summary>The racks' feet, left and right of the doorway.</summary>
    public static readonly Vector2[] RackAt = [new(-222f, -300f), new(222f, -300f)];

    /// <summary>The racks stand a little smaller than drawn, to keep clear of the display's edges on a narrow screen.</summary>
    private const float RackScale = 0.85f;

    /// <summary>Where the ornaments of the entrance stand, in table order; more than these share the last place.</summary>
    public static readonly Vector2[] OrnamentAt = [new(0f, -92f), new(-120f, -150f), new(120f, -150f)];

    /// <summary>The places' feet on a rack, over its foot: the upper shelf, then the lower one.</summary>
    private static readonly float[] ShelfY = [OmiyageNames.RackHeight * 0.5f - 2f, 20f];

    /// <summary>The floor's sorting above the hall's picture.</summary>
    private const int RackOrder = 2;

    /// <summary>Builds the racks and the ornaments under <paramref name="entrance"/> and gives their manager.</summary>
    public static MiyageRackManager Build(SceneObject entrance)
    {
        var root = new SceneObject("MiyageRacks", entrance.Transform);
        var manager = root.AddComponent<MiyageRackManager>();
        var look = OmiyageLook.FromRegistry();
        var art = SpriteSourcesManager.FindAtlas(TankFieldBuilder.FloorAtlas);
        manager.Racks = new MiyageRack[RackAt.Length];
        for (var i = 0; i < RackAt.Length; i++)
            manager.Racks[i] = Rack(root.Transform, "Rack" + (i + 1), RackAt[i], look, art);
        manager.Objes = Ornaments(entrance.Transform);
        return manager;
    }

    private static MiyageRack Rack(Transform parent, string name, Vector2 at, OmiyageLook look, SpriteAtlas? art)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        obj.Transform.LocalScale = new Vector3(RackScale, RackScale, 1f);
        var rack = obj.AddComponent<MiyageRack>();
        rack.look = look;
        rack.boardArt = art;
        var board = new SceneObject("Board", obj.Transform).AddComponent<SpriteRenderer>();
        board.Transform.LocalPosition = new Vector3(0f, OmiyageNames.RackHeight / 2f, 0f);
        board.SortingLayerName = "BG";
        board.SortingOrder = RackOrder;
        rack.Board = board;
        rack.Rack1Items = [Place(obj.Transform, "Place1", ShelfY[0])];
        rack.Rack2Items = [Place(obj.Transform, "Place2", ShelfY[1])];
        return rack;
    }

    /// <summary>A place: an anchor at the shelf's top with the picture's renderer under it, hidden until used.</summary>
    private static SceneObject Place(Transform rack, string name, float y)
    {
        var anchor = new SceneObject(name, rack);
        anchor.Transform.LocalPosition = new Vector3(0f, y, 0f);
        var picture = new SceneObject("Picture", anchor.Transform).AddComponent<SpriteRenderer>();
        picture.SortingLayerName = "BG";
        picture.SortingOrder = RackOrder + 1;
        anchor.SetActive(false);
        return anchor;
    }

    /// <summary>One object for each ornament that belongs to the entrance, its picture set when it is first shown.</summary>
    private static SceneObject[] Ornaments(Transform entrance)
    {
        var pro = Singleton<Pro>.Instance;
        var objes = new List<SceneObject>();
        var art = SpriteSourcesManager.FindAtlas(TankManager.OrnamentAtlas);
        for (var i = 1; i <= Pro.OBJE_NUM && i < pro.objeDatas.Count; i++)
        {
            if (pro.objeDatas[i] is not { tankID: -1 })
                continue;
            var at = OrnamentAt[Math.Min(objes.Count, OrnamentAt.Length - 1)];
            var obj = new SceneObject("EntranceObje" + i, entrance);
            obj.Transform.LocalPosition = new Vector3(at, 0f);
            var renderer = obj.AddComponent<SpriteRenderer>();
            renderer.SortingLayerName = "BG";
            renderer.SortingOrder = RackOrder + 1;
            var obje = obj.AddComponent<EntranceObje>();
            obje.index = i;
            obje.ObjeSA = art;
            obj.SetActive(false);
            objes.Add(obj);
        }

        return [.. objes];
    }
}
