using System.Collections;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

// The share screenshot: the aquarium without its bars and overlays, cropped and scaled to the 640 by 1120 stage.
public sealed partial class stage1
{
    /// <summary>The share button: hides the bars, the tank overlays and the show sign, and takes the picture at the
    /// end of the frame; refused while a picture is being taken.</summary>
    public void OnShareButton(MouseEvent e)
    {
        if (isRecording)
            return;
        isRecording = true;
        SetShareHidden(true);
        StartRoutine(ShareCapture());
        CloseTankManagePop();
    }

    private IEnumerator ShareCapture()
    {
        yield return Wait.EndOfFrame;
        screenShot ??= new Texture(Screen.Width, Screen.Height, name: "screenShot");
        ArCam?.RenderToTexture(screenShot);
        Pro.GetClippedTexture(screenShot, ref screenShot2);
        screenShot2!.GetResized((int)MainEngine.stageWidth, (int)MainEngine.stageHeight, ref screenShot3);
        texture_sprite = new Sprite("texture_sprite", screenShot3!, new RectF(0, 0, screenShot3!.Width, screenShot3.Height), Vector2.Zero, 1f);
        HandToSharePop(texture_sprite);
        isRecording = false;
    }

    /// <summary>The share popup takes the picture and, when it closes, gives back what the picture left out.</summary>
    private void HandToSharePop(Sprite shot)
    {
        sharePop!.SetImage(shot, false);
        sharePop.ShowWindow();
    }

    private void SetShareHidden(bool hidden) => SharePop.SetHidden(UpperUI, LowerUI, tc, showItem, hidden);
}
