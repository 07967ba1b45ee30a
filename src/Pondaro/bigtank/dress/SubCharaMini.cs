using Pondaro.Engine;

namespace Pondaro;

/// <summary>One of the dress-up pop's two companion-fish slots: the stored fish's picture and name, and the button
/// that opens the choice.</summary>
public sealed class SubCharaMini : Component
{
    /// <summary>The name of a slot left empty.</summary>
    public const string NoneName = "未設定";

    public Image? CharaImage;
    public Label? NameText;
    public SceneObject? ChangeButton;
    public StatusManager? sm;
    public BTChangePop? parentPop;
    public SpriteAtlas? fishAtlas;

    /// <summary>The slot shown, 0 or 1.</summary>
    public int myIdx;

    public int fishType;

    private Action<MouseEvent>? _onChange;

    protected override void OnStart()
    {
        _onChange = _ => parentPop?.ShowSubMiniSelectPop(myIdx);
        Singleton<MyClickManager>.Instance.addEventListener(ChangeButton, _onChange);
    }

    public void SetIndex(int idx)
    {
        sm ??= Singleton<MainEngine>.Instance.statusManager;
        myIdx = idx;
        fishType = sm?.GetBigTankSubCharaType(idx) ?? -1;
        Log.Info("SetIndex" + idx + "," + fishType);
        if (fishType == -1)
        {
            CharaImage?.SceneObject.SetActive(false);
            if (NameText is not null)
                NameText.Text = NoneName;
            return;
        }

        var pro = Singleton<Pro>.Instance;
        if (NameText is not null)
            NameText.Text = pro.GetCharaTextName(fishType);
        if (CharaImage is null)
            return;
        fishAtlas ??= SpriteSourcesManager.Instance?.FishSa;
        CharaImage.SceneObject.SetActive(true);
        CharaImage.Sprite = fishAtlas?.GetSprite(pro.GetFishSpriteNames(fishType)[0]);
        CharaImage.SetNativeSize();
    }
}
