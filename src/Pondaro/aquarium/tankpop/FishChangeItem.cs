using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A row of the swap page's right list: an owned kind of another place with its picture, rank and income;
/// a tap on it asks to exchange the selected kind's tank with this kind's.</summary>
/// <remarks>The row's events go on to the list, so that a drag that starts on it scrolls; a press released more than
/// <see cref="LevelUpRow.DragCancel"/> units from where the row stood (the list was dragged) asks nothing.</remarks>
public sealed class FishChangeItem : Component, INode
{
    /// <summary>The box the kind's picture is fitted into.</summary>
    public static readonly Vector2 PictureBox = new(120f, 64f);

    public SceneObject? SelectButton;
    public Image? FishImage;
    public Image? RankMark;

    /// <summary>The rank's letters over <see cref="RankMark"/>.</summary>
    public Label? RankLetters;

    public Label? NameText;
    public Label? MoneyText;
    public FishChangePop? parentPop;

    /// <summary>The kind shown; 0 before any.</summary>
    public int fishType;

    public SpriteAtlas? fishAtlas;
    public SpriteAtlas? rankMarkAtlas;
    public StatusManager? sm;

    /// <summary>The press on the row, and its world y then.</summary>
    public PressTap press;

    private Action<MouseEvent>? _down;
    private Action<MouseEvent>? _up;
    private Action<MouseEvent>? _out;

    protected override void OnWake()
    {
        _down = OnSelectDown;
        _up = OnSelectUp;
        _out = _ => press.Cancel();
    }

    protected override void OnEnable()
    {
        PressTap.Listen(SelectButton, _down, _up, _out);
    }

    protected override void OnDisable()
    {
        press.Cancel();
        if (Singleton<MyClickManager>.HasInstance)
            Singleton<MyClickManager>.Instance.removeEventListener(SelectButton);
    }

    public void OnUpdateData(int index, int Range)
    {
        if (!INode.ShowFor(SceneObject, index, Range))
            return;
        parentPop ??= SceneObject.Find(FishChangePop.ObjectName)?.GetComponent<FishChangePop>();
        sm ??= Singleton<MainEngine>.Instance.statusManager;
        if (parentPop is null || sm is null)
            return;
        var type = parentPop.GetTypeByIndex(index);
        Log.Info("setmydata" + type.ToString(CultureInfo.InvariantCulture) + "," + fishType.ToString(CultureInfo.InvariantCulture));
        if (type == fishType || type < 1)
            return;
        fishType = type;
        KindLook.Picture(FishImage, ref fishAtlas, type, PictureBox);
        if (NameText is not null)
            NameText.Text = Singleton<Pro>.Instance.charDatas.getData(type).textName;
        if (MoneyText is not null)
            MoneyText.Text = KindLook.Income(sm, type);
        KindLook.Rank(RankMark, RankLetters, ref rankMarkAtlas, type);
    }

    public void OnSelectDown(MouseEvent e) => press.Down(Transform.Position.Y);

    /// <summary>Asks for the swap, unless the list was dragged with the press.</summary>
    public void OnSelectUp(MouseEvent e)
    {
        if (press.Up(Transform.Position.Y) && fishType >= 1)
            parentPop?.ShowChangeCompPop(fishType);
    }
}
