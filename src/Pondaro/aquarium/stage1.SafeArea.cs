using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

// The bars placed for screens taller than the stage.
public sealed partial class stage1
{
    /// <summary>The most a bar moves into a tall screen's extra height, in stage units: what lies beyond is left to
    /// the phone's status bar and notch.</summary>
    private const float MaxBarShift = 80f;

    /// <summary>How far the bars move out from the stage towards the screen's edges: half the extra height in stage
    /// units, less what the display is taller than <see cref="MaxBarShift"/> either side; 0 for a screen no taller
    /// than the stage.</summary>
    public static float SafeAreaOffset(float screenWidth, float screenHeight, float displayHeight)
    {
        const float w = MainEngine.stageWidth, h = MainEngine.stageHeight;
        if (!(screenHeight / screenWidth > h / w))
            return 0f;
        var a = w / screenWidth * (screenHeight - screenWidth * h / w) * 0.5f;
        var b = (displayHeight - h) * 0.5f;
        if (b > MaxBarShift)
        {
            a -= b - MaxBarShift;
            Log.Info("縦長" + a.ToString(CultureInfo.InvariantCulture));
        }

        return a;
    }

    /// <summary>Lays the bars out for the current screen; the safe area only tells when, the offsets come from the
    /// screen's size.</summary>
    private void ApplySafeArea()
    {
        safeArea = Screen.SafeArea;
        Log.Info("縦長" + safeArea.Height.ToString(CultureInfo.InvariantCulture) + "," + Screen.Height.ToString(CultureInfo.InvariantCulture));
        var a = SafeAreaOffset(Screen.Width, Screen.Height, MainEngine.displayHeight);
        // The bars are placed from where the layout built them (at 0) on every screen, so that a screen no taller
        // than the stage puts them back rather than leaving them where a taller one had moved them.
        if (UpperUI is not null)
            UpperUI.Transform.LocalPosition = new Vector3(0f, a, 0f);
        if (LowerUI is not null)
            LowerUI.Transform.LocalPosition = new Vector3(0f, -a, 0f);
        ugMng?.SetAdjY(a);
    }
}
