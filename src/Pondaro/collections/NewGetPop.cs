using Pondaro.Engine;

namespace Pondaro;

/// <summary>Presents a cast's first catches of a kind one by one, picture and name; the fishing goes on after the last.</summary>
public sealed class NewGetPop : PopupShape
{
    /// <summary>The species' picture and name.</summary>
    public Image? NewItem_Img;

    public Label? Details_NameText;

    /// <summary>The fishing scene it hands back to.</summary>
    public FishingScene? fs;

    /// <summary>The new species of this cast, in the order given.</summary>
    public List<int> fishTypes = new();

    public int curIndex;
    public Sprite? fishSp;
    public string fishName = "";

    protected override PopupCloseSound CloseSound => PopupCloseSound.Close("NGSE");

    /// <summary>Takes a copy of the new species and fills the popup with the first.</summary>
    public void SetTypes(List<int> fishTypesIn)
    {
        fishTypes = new List<int>(fishTypesIn);
        curIndex = 0;
        if (fishTypes.Count == 0)
        {
            Log.Warn("NewGetPop: no species to show");
            return;
        }

        SetType(fishTypes[0]);
    }

    /// <summary>Fills the popup for one species: its first frame and its name.</summary>
    public void SetType(int fishType)
    {
        var pro = Singleton<Pro>.Instance;
        var names = pro.GetFishSpriteNames(fishType);
        fishSp = names.Length > 0 ? SpriteSourcesManager.Instance?.FishSa?.GetSprite(names[0]) : null;
        if (NewItem_Img is not null)
        {
            NewItem_Img.Sprite = fishSp;
            NewItem_Img.SetNativeSize();
        }

        fishName = pro.GetCharaTextName(fishType);
        if (Details_NameText is not null)
            Details_NameText.Text = fishName;
    }

    /// <summary>The next species after a short fade, or the close on the last.</summary>
    public override void OnCloseButton(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        if (curIndex + 1 >= fishTypes.Count)
        {
            base.OnCloseButton(e);
            return;
        }

        curIndex++;
        isPopAnimationNow = true;
        if (PopItems is null)
        {
            SetType(fishTypes[curIndex]);
            isPopAnimationNow = false;
            return;
        }

        var items = Group(PopItems);
        Tween.Sequence().SetTarget(this)
            .Append(items.TweenFade(0f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => SetType(fishTypes[curIndex]))
            .Append(items.TweenFade(1f, 0.5f).SetEase(Ease.Linear))
            .OnComplete(() => isPopAnimationNow = false);
    }

    protected override void RaiseClosed()
    {
        base.RaiseClosed();
        fs?.EndNewGetPop();
    }
}
