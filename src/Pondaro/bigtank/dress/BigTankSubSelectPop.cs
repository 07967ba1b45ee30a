using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The companion-fish choice of the dress-up pop: the owned ordinary fish that are in neither slot, two a
/// row; choosing one stores it in the slot being changed.</summary>
public sealed class BigTankSubSelectPop : PopupShape
{
    /// <summary>The most cells shown.</summary>
    public const int dispNumMax = 12;

    /// <summary>Where the cells stand: two columns, rows a pitch apart from the first row down.</summary>
    public const float LeftX = -106.37f;

    public const float RightX = 99.1f;
    public const float FirstRowY = 223.2f;
    public const float RowPitch = 135.7f;

    private static readonly Vector2 CellSize = new(190f, 124f);

    /// <summary>The cell copied for each candidate.</summary>
    public SceneObject? ItemTemplate;

    public SceneObject? ItemArea;
    public List<SceneObject> changeItems = [];
    public BTChangePop? btPop;
    public StatusManager? sm;

    /// <summary>The ordinary creatures that may keep the big tank company.</summary>
    public int[] fishTypes = [1, 2, 3, 4, 5, 6];

    public List<int> targetTypes = [];
    public int currentFishType;
    public int targetidx;

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    /// <summary>Fills the cells for slot <paramref name="subIdx"/>; false when no fish is left to offer.</summary>
    public bool InitItems(int currentFishTypeIn, int anotherFishType, int subIdx)
    {
        sm ??= Singleton<MainEngine>.Instance.statusManager;
        currentFishType = currentFishTypeIn;
        targetidx = subIdx;
        targetTypes.Clear();
        foreach (var type in fishTypes)
            if (type != anotherFishType && type != currentFishType && sm?.getCharStock(type) > 0)
                targetTypes.Add(type);

        var shown = Math.Min(targetTypes.Count, dispNumMax);
        for (var k = 0; k < shown; k++)
        {
            SceneObject cell;
            if (k < changeItems.Count)
            {
                cell = changeItems[k];
            }
            else
            {
                if (ItemTemplate is null || ItemArea is null)
                    break;
                cell = SceneObject.Clone(ItemTemplate, ItemArea.Transform);
                changeItems.Add(cell);
            }

            cell.SetActive(true);
            cell.Transform.LocalPosition = new Vector3(k % 2 == 0 ? LeftX : RightX, FirstRowY - RowPitch * (k / 2), 0f);
            if (cell.GetComponent<SubSelItem>() is { } item)
            {
                item.SetType(targetTypes[k]);
                item.parentPop = this;
            }
        }

        for (var k = shown; k < changeItems.Count; k++)
            changeItems[k].SetActive(false);
        return shown > 0;
    }

    /// <summary>The chosen fish goes in the slot, the choice closes and the dress-up pop redraws both slots.</summary>
    public void SetReplaced(int fishType)
    {
        if (isPopAnimationNow)
            return;
        sm?.SetBigTankSubCharaType(targetidx, fishType);
        CloseWindow();
        btPop?.RefleshSubCharaMini();
    }

    /// <summary>Builds the choice, hidden, under <paramref name="canvas"/>.</summary>
    public static BigTankSubSelectPop Build(Transform canvas, SpriteAtlas ui, BTChangePop btPop)
    {
        var pop = PopupLayout.Create<BigTankSubSelectPop>(canvas, "BigTankSubSelectPop", ui, PopupSize.Large, "选择同伴");
        var window = pop.PopItems!.Transform;
        var area = UiBuild.Rect("ItemArea", window, new Vector2(420f, 760f), new Vector2(0f, -20f)).SceneObject;
        pop.ItemArea = area;
        var templates = new SceneObject("Templates", window);
        templates.SetActive(false);
        var cell = UiBuild.Button("SubSelItem", templates.Transform, ui.GetSprite(UiNames.ListCell), Vector2.Zero, size: CellSize);
        var item = cell.SceneObject.AddComponent<SubSelItem>();
        item.SelectButton = cell.SceneObject;
        item.CharaImage = UiBuild.Picture("CharaImage", cell.Transform, null, new Vector2(0f, 14f));
        item.CharaImage.RaycastTarget = false;
        item.NameText = UiBuild.Text("NameText", cell.Transform, "", new Vector2(0f, -42f), new Vector2(180f, 28f), 20f, UiBuild.Ink);
        pop.ItemTemplate = cell.SceneObject;
        pop.btPop = btPop;
        return pop;
    }
}
