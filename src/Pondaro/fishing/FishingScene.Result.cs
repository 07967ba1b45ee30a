using System.Collections;
using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

// The end of a visit with finished casts: the result with the catch list, and the share picture of the visit.
public sealed partial class FishingScene
{
    /// <summary>The save of a visit that ends in its result.</summary>
    public const string EndSaveReason = "fishing end";

    /// <summary>The share picture's size in pixels.</summary>
    public const int ShareWidth = 372, ShareHeight = 336;

    /// <summary>Where the boat stands under <see cref="ShareObj"/> for the picture.</summary>
    public static readonly Vector3 ShareRodPosition = new(138f, -78f, 0f);

    public ResultPop? resultPop;
    public ResultSharePop? resultSharePop;

    /// <summary>The share camera, never drawn to the screen: it renders only into the share picture.</summary>
    public Camera? ArCam;

    /// <summary>The holder the boat moves under for the share picture, in the camera's view.</summary>
    public SceneObject? ShareObj;

    /// <summary>The share camera's pixels, made once.</summary>
    public Texture? screenShot;

    private bool _listensToShareClose;
    private Action? _shareClosed;

    /// <summary>Fades the upper bar out and opens the result with the visit's catches and the catch list over it.</summary>
    public void ShowResultPop()
    {
        if (UpperUI is { } upper)
        {
            var group = upper.GetComponent<CanvasGroup>() ?? upper.AddComponent<CanvasGroup>();
            group.TweenFade(0f, 0.5f).OnComplete(() => upper.SetActive(false));
        }

        hitList ??= new List<int>();
        sizeList ??= new List<int>();
        if (resultPop is null)
        {
            Log.Warn("FishingScene: no result popup was built");
            return;
        }

        resultPop.SetSizeList(sizeList);
        resultPop.SetHitList(hitList);
        resultPop.SetInfoList();
        resultPop.ShowWindow();
    }

    /// <summary>The result is uncovered: only the ad manager's review flag is written to the log.</summary>
    public void ADStart_ResultPop() =>
        Log.Info("AdManager.__checkOKFlg:" + Singleton<AdManager>.Instance.__checkOKFlg.ToString(CultureInfo.InvariantCulture));

    /// <summary>The result is covered or left; nothing to do on the desktop.</summary>
    public void ADStop_ResultPop()
    {
    }

    public void OnResultShareClosed() => ADStart_ResultPop();

    /// <summary>The result's share button: the visit's picture is taken once, at the end of this frame, and the share
    /// card shows it; later taps show the card with the same picture.</summary>
    public void ShowResultSharePop()
    {
        if (isRecording)
            return;
        if (texture_sprite is not null)
        {
            resultSharePop?.ShowWindow();
            return;
        }

        isRecording = true;
        fm?.FishField?.SetActive(false);
        if (fm?.Rod is { } rod && ShareObj is not null)
        {
            rod.Transform.SetParent(ShareObj.Transform, false);
            rod.Transform.LocalPosition = ShareRodPosition;
        }

        if (resultSharePop is not null && !_listensToShareClose)
        {
            _listensToShareClose = true;
            resultSharePop.StartClose += _shareClosed ??= OnResultShareClosed;
        }

        StartRoutine(RecordFrame());
    }

    private IEnumerator RecordFrame()
    {
        yield return Wait.EndOfFrame;
        screenShot ??= new Texture(ShareWidth, ShareHeight, name: "screenShot");
        if (ArCam is null)
            Log.Warn("FishingScene: no share camera; the share picture stays blank");
        else
            ArCam.RenderToTexture(screenShot);
        texture_sprite = new Sprite("texture_sprite", screenShot, new RectF(0, 0, ShareWidth, ShareHeight), Vector2.Zero, 1f);
        resultSharePop?.SetData(texture_sprite, fm?.hitTransListTotal.Count ?? 0);
        resultSharePop?.ShowWindow();
        isRecording = false;
    }
}
