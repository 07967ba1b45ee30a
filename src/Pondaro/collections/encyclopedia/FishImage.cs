using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A picture of an ordinary creature that cycles its frames every half second, as a creature swims.</summary>
/// <remarks>The picture is its object's image or a child's, so that the object itself may be mirrored. Creature 25, a creature with a single frame, and the size types 5 and 7 hold their first frame.</remarks>
public class FishImage : Component
{
    public const float ChangeFormTime = 0.5f;

    public Image? image;
    public Sprite?[] sprites = [];
    public float deltaSum;

    /// <summary>Seconds between frames; negative when the cycle is stopped.</summary>
    public float changeFormTime = ChangeFormTime;

    public int fishType = -1;
    public SpriteAtlas? fishAtlas;
    public int curFrame;
    public int sizeType;

    /// <summary>How much the picture is zoomed: our creatures are drawn at tank size.</summary>
    public float zoom = 1f;

    /// <summary>Shows ordinary creature <paramref name="type"/> (1 to 200) on its first frame and starts its cycle.</summary>
    public void SetType(int type)
    {
        fishType = type;
        var pro = Singleton<Pro>.Instance;
        sizeType = pro.charDatas.getData(type).sizeType;
        fishAtlas ??= SpriteSourcesManager.Instance?.FishSa;
        var names = pro.GetFishSpriteNames(type);
        if (sprites.Length != names.Length)
            sprites = new Sprite?[names.Length];
        for (var i = 0; i < names.Length; i++)
            sprites[i] = fishAtlas?.GetSprite(names[i]);
        curFrame = 0;
        changeFormTime = ChangeFormTime;
        deltaSum = 0f;
        Show(0);
    }

    /// <summary>Freezes the frame cycle.</summary>
    public void SetStop() => changeFormTime = -1f;

    /// <summary>The next frame, unless this creature holds its first.</summary>
    public virtual void changeForm()
    {
        if (fishType == 25 || sprites.Length < 2 || sizeType is 5 or 7)
            return;
        curFrame = (curFrame + 1) % sprites.Length;
        Show(curFrame);
    }

    protected override void OnUpdate()
    {
        if (fishType == -1 || changeFormTime < 0f)
            return;
        deltaSum += Time.DeltaTime;
        if (deltaSum <= changeFormTime)
            return;
        deltaSum = 0f;
        changeForm();
    }

    private void Show(int frame)
    {
        image ??= GetComponentInChildren<Image>();
        if (image is null || frame >= sprites.Length)
            return;
        image.Sprite = sprites[frame];
        image.SetNativeSize();
        image.Transform.LocalScale = new Vector3(zoom, zoom, 1f);
    }
}
