using Pondaro.Engine;

namespace Pondaro;

/// <summary>A touchable accessory cell: its touch area is registered while the cell is enabled.</summary>
public abstract class AcceCell : Component
{
    public SceneObject? TouchArea;
    public Image? IconImage;
    public Label? NameText1;
    public Label? NameText2;
    public SpriteAtlas? acceAtlas;
    public StatusManager? sm;

    private Action<MouseEvent>? _touch;

    protected StatusManager? State => sm ??= Singleton<MainEngine>.Instance.statusManager;

    protected override void OnEnable()
    {
        _touch ??= _ => OnTouch();
        Singleton<MyClickManager>.Instance.addEventListener(MouseEventType.CLICK, TouchArea, _touch);
    }

    protected override void OnDisable()
    {
        if (Singleton<MyClickManager>.HasInstance)
            Singleton<MyClickManager>.Instance.removeEventListener(TouchArea);
    }

    public abstract void OnTouch();

    /// <summary>The accessory's two lines and its icon; false, drawing nothing, for a number outside 1 to 102.</summary>
    protected bool DrawAcce(int index)
    {
        if (AcceLook.Data(index, GetType().Name) is not { } data)
            return false;
        AcceLook.DrawNames(NameText1, NameText2, data);
        AcceLook.DrawIcon(IconImage, AcceLook.Picture(acceAtlas, data));
        return true;
    }
}
