using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The souvenir tab's list and its line, in one place: three cells a line, each a card with its title,
/// the souvenir on a little stage, the bonus tag, and under it the develop button with its price (not developed), the
/// description and the favourite star (developed), or the lock (not found yet).</summary>
/// <remarks>Positions are stage units from the cell's centre. The cells' own pictures are given when a cell is first
/// bound, so the window is built without drawing them.</remarks>
public static class OmiyageTabLayout
{
    public const float LineHeight = OmiyageNames.CellHeight + 10f;
    private const float CellPitch = 200f;

    /// <summary>Where the souvenir's stage stands in the cell; the picture rises <see cref="OmiyageItem.RaisedY"/>
    /// over it once the bonus and the button show under it.</summary>
    private const float StageY = 6f;

    private static readonly Color TitleInk = new(0.42f, 0.24f, 0.16f);
    private static readonly Color BonusInk = Color.White;
    private static readonly Color TextInk = new(0.4f, 0.32f, 0.3f);

    /// <summary>Builds the list over the whole content into <paramref name="tab"/>.</summary>
    public static Scroll2 Build(OmiyageTabObj tab, Transform content, Vector2 contentSize, SpriteAtlas ui, SpriteSourcesManager? sprites)
    {
        var list = ManageBuild.List("OmiyageList", content, new Vector2(620f, contentSize.Y), Vector2.Zero, 5);
        var look = new OmiyageLook(sprites?.FishSa, sprites?.MiyageSa);
        list.NodePrefab = Line(list.targetObj!.Transform, ui, look);
        tab.iScroll = list;
        return list;
    }

    private static SceneObject Line(Transform parent, SpriteAtlas ui, OmiyageLook look)
    {
        var obj = UiBuild.Rect("OmiyageLine", parent, new Vector2(620f, LineHeight)).SceneObject;
        var line = obj.AddComponent<OmiyageLineItem>();
        var art = SpriteSourcesManager.FindAtlas(OmiyageNames.Atlas);
        for (var k = 0; k < line.items.Length; k++)
            line.items[k] = Cell(obj.Transform, ui, look, art, new Vector2((k - 1) * CellPitch, 0f), k);
        return obj;
    }

    private static OmiyageItem Cell(Transform line, SpriteAtlas ui, OmiyageLook look, SpriteAtlas? art, Vector2 at, int k)
    {
        var size = new Vector2(OmiyageNames.CellWidth, OmiyageNames.CellHeight);
        var obj = UiBuild.Rect("OmiyageItem" + k, line, size, at).SceneObject;
        var cell = obj.AddComponent<OmiyageItem>();
        cell.look = look;
        cell.cellArt = art;
        var t = obj.Transform;
        cell.Base = Passive(UiBuild.Picture("Base", t, null, Vector2.Zero, size)).SceneObject;
        cell.Base2 = Passive(UiBuild.Picture("Base2", t, null, Vector2.Zero, size)).SceneObject;
        cell.TitleText = UiBuild.Text("TitleText", t, OmiyageLook.Hidden, new Vector2(0f, 104f), new Vector2(180f, 52f), 19f, TitleInk);
        cell.TitleText.LineSpacing = 1f;

        var stage = UiBuild.Rect("Stage", t, new Vector2(180f, 120f), new Vector2(0f, StageY)).Transform;
        var baseObj = UiBuild.Rect("CharaImageBase", stage, new Vector2(180f, 120f)).SceneObject;
        cell.CharaImageBase = baseObj;
        cell.Shadow = Passive(UiBuild.Picture("Shadow", baseObj.Transform, null, Vector2.Zero,
            new Vector2(OmiyageNames.ShadowWidth, OmiyageNames.ShadowHeight)));
        cell.CharaImage = Passive(UiBuild.Picture("CharaImage", baseObj.Transform, null, Vector2.Zero, OmiyageItem.PictureBox));

        var lockObj = Passive(UiBuild.Picture("LockObj", t, null, Vector2.Zero, size)).SceneObject;
        cell.LockObj = lockObj;

        var abi = Passive(UiBuild.Picture("AbiObj", t, null, new Vector2(0f, -34f),
            new Vector2(OmiyageNames.BonusTagWidth, OmiyageNames.BonusTagHeight))).SceneObject;
        cell.AbiObj = abi;
        cell.AbiText = UiBuild.Text("AbiText", abi.Transform, "", new Vector2(6f, 0f), new Vector2(110f, 30f), 20f, BonusInk);

        var dev = UiBuild.Button("DevButton", t, ui.GetSprite(UiNames.Button("小", "橙")), new Vector2(0f, -96f), size: new Vector2(168f, 76f));
        UiBuild.Text("Caption", dev.Transform, "开发", new Vector2(0f, 16f), new Vector2(160f, 28f), 22f, Color.White);
        cell.DevCostText = UiBuild.Text("DevCostText", dev.Transform, "", new Vector2(0f, -13f), new Vector2(160f, 28f), 19f, Color.White);
        cell.DevCostText.RichText = true;
        cell.DevButton = dev.SceneObject;

        var rel = UiBuild.Rect("RelObj", t, size).SceneObject;
        cell.RelObj = rel;
        cell.ExpText = UiBuild.Text("ExpText", rel.Transform, "", new Vector2(0f, -96f), new Vector2(176f, 84f), 13f, TextInk);
        cell.ExpText.LineSpacing = 1.05f;
        var fav = UiBuild.Button("FavButton", rel.Transform, ui.GetSprite(UiNames.StarEmpty), new Vector2(68f, 68f), size: new Vector2(44f, 44f));
        cell.FavButton = fav.SceneObject;
        var on = Passive(UiBuild.Picture("FabButton_OnImg", fav.Transform, ui.GetSprite(UiNames.StarFull), Vector2.Zero, new Vector2(44f, 44f)));
        on.SceneObject.SetActive(false);
        cell.FabButton_OnImg = on.SceneObject;

        rel.SetActive(false);
        dev.SceneObject.SetActive(false);
        return cell;
    }

    private static Image Passive(Image image)
    {
        image.RaycastTarget = false;
        return image;
    }
}
