using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

// The tabs: the large tab of the selected index and three small ones for the others, in ascending order.
public sealed partial class UpGradeWindowMng
{
    /// <summary>The large tab of the selected index, with its child "TitleText".</summary>
    public SceneObject? MainTab;

    /// <summary>The large tab's two looks: the creature and tank tabs wear the first, the others the second.</summary>
    public SceneObject? MainTab_Tab1;

    public SceneObject? MainTab_Tab2;

    /// <summary>The small tabs of the three indexes not selected, left to right, each with a child "Mark" (its
    /// picture) and "Unrel" (a locked cover).</summary>
    public SceneObject?[] SubTabs = new SceneObject?[3];

    /// <summary>The content of each tab index.</summary>
    public SceneObject?[] TabuObjs = new SceneObject?[4];

    public readonly string[] tabNames;

    /// <summary>The management-tab atlas, taken when the window wakes and again whenever it is missing.</summary>
    public SpriteAtlas? tabImageSA;

    /// <summary>The selected tab: 0 creatures, 1 tanks, 2 the big tank, 3 souvenirs.</summary>
    public int curIndex;

    private readonly Action<MouseEvent> _onSubTab;
    private readonly Action _toGachaPop;

    public UpGradeWindowMng()
    {
        tabNames = ["水族", "水族箱", "大水族箱", "纪念品"];
        _onSubTab = OnSubTab;
        _toGachaPop = ToGachaPop;
    }

    /// <summary>A small tab stands for the unselected indexes in ascending order; the big-tank tab stays shut while no
    /// big creature is owned.</summary>
    public void OnSubTab(MouseEvent e)
    {
        var key = Singleton<MyClickManager>.Instance.getKey(e);
        var target = curIndex >= key ? key - 1 : key;
        if (target == 2 && NoBigCreature())
            return;
        SetMainTab(target);
    }

    /// <summary>Selects tab <paramref name="targetIdx"/>: the tabs move into place and take their pictures, the
    /// badges are brought up to date and follow their tabs, the tab's content shows and refreshes.</summary>
    public void SetMainTab(int targetIdx)
    {
        if (MainTab?.Transform.Find("TitleText")?.SceneObject.GetComponent<Label>() is { } title)
            title.Text = tabNames[targetIdx];
        var p = 0;
        for (var t = 0; t < TabuObjs.Length; t++)
        {
            if (t == targetIdx)
                continue;
            if (SubTabs[p] is { } tab)
                tab.Transform.LocalPosition = tab.Transform.LocalPosition with { X = (t < targetIdx ? -230.2f : -24.5f) + 133f * p, Z = 0f };
            SetSabTab(p, t);
            TabuObjs[t]?.SetActive(false);
            p++;
        }

        curIndex = targetIdx;
        if (MainTab is not null)
            MainTab.Transform.LocalPosition = MainTab.Transform.LocalPosition with { X = 133f * targetIdx - 190f, Z = 0f };
        RefreshBadges();
        switch (targetIdx)
        {
            case 3:
                PlaceBadge(attentionMarkM, MainTab_Tab1, MainTabBadge);
                MainTab_Tab1?.SetActive(false);
                MainTab_Tab2?.SetActive(true);
                break;
            case 1:
                MainTab_Tab1?.SetActive(true);
                sortItem?.SceneObject.SetActive(false);
                if (sortTankItem is not null)
                {
                    sortTankItem.SceneObject.SetActive(true);
                    sortTankItem.Transform.SetPositionX(0f);
                }

                MainTab_Tab2?.SetActive(false);
                classManageItem?.SceneObject.SetActive(false);
                break;
            case 2:
                MainTab_Tab1?.SetActive(false);
                MainTab_Tab2?.SetActive(true);
                break;
            default:
                MainTab_Tab1?.SetActive(true);
                sortTankItem?.SceneObject.SetActive(false);
                MainTab_Tab2?.SetActive(false);
                charaTab?.Refresh();
                PlaceBadge(attentionMarkS, MainTab_Tab1, MainTabBadge);
                break;
        }

        TabuObjs[curIndex]?.SetActive(true);
        switch (curIndex)
        {
            case 0:
                tankTab?.Refresh();
                break;
            case 2:
                bgTab?.Reflesh();
                break;
            case 3:
                omiyageTab?.Refresh();
                break;
        }
    }

    /// <summary>Dresses small tab <paramref name="p"/> as tab <paramref name="t"/>: its lock cover, its picture
    /// standing on the tab's foot line, and the badge of the creature or souvenir tab on its corner.</summary>
    private void SetSabTab(int p, int t)
    {
        if (SubTabs[p] is not { } tab)
            return;
        var unrel = tab.Transform.Find("Unrel")?.SceneObject;
        unrel?.SetActive(false);
        if (t == 2 && NoBigCreature())
            unrel?.SetActive(true);
        tabImageSA ??= SpriteSourcesManager.Instance?.ManageTabSa;
        if (tab.Transform.Find("Mark")?.SceneObject.GetComponent<Image>() is { } mark)
        {
            mark.Sprite = tabImageSA?.GetSprite(ManageNames.TabPictures[t]);
            if (t == 0)
                PlaceBadge(attentionMarkS, tab, SubTabBadge);
            else if (t == 3)
                PlaceBadge(attentionMarkM, tab, SubTabBadge);
            mark.SetNativeSize();
            if (mark.Sprite is { } sprite)
                mark.Transform.SetLocalPositionY(sprite.Size.Y / 2f - 25f);
        }
    }

    /// <summary>A badge that has started is evaluated again; one that has not is switched on, so that it starts.</summary>
    private void RefreshBadges()
    {
        if (attentionMarkS is not null)
        {
            if (attentionMarkS.isInit)
                attentionMarkS.SetAMarkS();
            else
                attentionMarkS.SceneObject.SetActive(true);
        }

        if (attentionMarkM is not null)
        {
            if (attentionMarkM.isInit)
                attentionMarkM.SetAMarkM();
            else
                attentionMarkM.SceneObject.SetActive(true);
        }
    }

    private static void PlaceBadge(AttentionBadge? badge, SceneObject? at, Vector2 offset)
    {
        if (badge is null || at is null)
            return;
        var p = at.Transform.Position;
        badge.Transform.Position = new Vector3(p.X + offset.X, p.Y + offset.Y, badge.Transform.Position.Z);
    }

    private bool NoBigCreature() => State?.GetBigTankCharaAvailNum() is null or 0;
}
