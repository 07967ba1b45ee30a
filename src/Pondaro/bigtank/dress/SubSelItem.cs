/*
 * Draws one candidate fish and, when clicked, hands its type to the pop's SetReplaced, which
 * stores it in the slot being changed unless a pop animation is running.
 */
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A cell of the companion-fish choice: a fish the player owns, chosen with its button.</summary>
public sealed class SubSelItem : Component
{
    public Image? CharaImage;
    public Label? NameText;
    public SceneObject? SelectButton;
    public BigTankSubSelectPop? parentPop;
    public SpriteAtlas? fishAtlas;
    public StatusManager? sm;

    /// <summary>The fish drawn; 0 before the first.</summary>
    public int fishType;

    private Action<MouseEvent>? _onSelect;

    protected override void OnStart()
    {
        // Both fields are read at click time, so this one listener still reports the right fish
        // after InitItems reuses the cell for another.
        _onSelect = _ => parentPop?.SetReplaced(fishType);
        Singleton<MyClickManager>.Instance.addEventListener(SelectButton, _onSelect);
    }

    public void SetType(int type)
    {
        // A reused cell given the same fish keeps its picture and name; going from 2 to 3 redraws
        // both.
        if (type == fishType)
            return;
        fishType = type;
        var pro = Singleton<Pro>.Instance;
        fishAtlas ??= SpriteSourcesManager.Instance?.FishSa;
        if (CharaImage is not null)
        {
            CharaImage.Sprite = fishAtlas?.GetSprite(pro.GetFishSpriteNames(type)[0]);
            CharaImage.SetNativeSize();
        }

        if (NameText is not null)
            NameText.Text = pro.GetCharaTextName(type);
    }
}
