using Pondaro.Engine;

namespace Pondaro;

/// <summary>The loading cover's own animation: a cycle of three bubbles appearing one after another, and the load
/// progress as a percentage.</summary>
public class MyLoading : Component
{
    private static readonly string[] PercentTexts = MakePercentTexts();

    public SceneObject? Bubble1, Bubble2, Bubble3;
    public LoadingAnimController? AnimController;
    public Label? ProText;
    public float animeTime;
    public float lastStartTime;

    /// <summary>Steps the bubble cycle: one more bubble every 0.4 s, all gone after 1.6 s, in game time.</summary>
    public void MyUpdate()
    {
        var now = Time.TimeSinceStart;
        if (lastStartTime == 0f || now - lastStartTime > 10f)
        {
            // Shown again after a long while: the cycle starts from an empty cover, not from where it stopped.
            lastStartTime = now;
            HideBubbles();
        }

        animeTime = now - lastStartTime;
        if (animeTime > 1.6f)
        {
            lastStartTime = now;
            HideBubbles();
        }
        else if (animeTime > 1.2f)
        {
            Bubble3?.SetActive(true);
        }
        else if (animeTime > 0.8f)
        {
            Bubble2?.SetActive(true);
        }
        else if (animeTime > 0.4f)
        {
            Bubble1?.SetActive(true);
        }
    }

    /// <summary>Shows the progress (0 to 1) as a whole percentage; none yet also gathers the ring up again.</summary>
    public void SetProgress(float scale)
    {
        if (scale <= 0f)
            AnimController?.InitAnim();
        if (ProText is null)
            return;
        // A hair over the product, so that 0.29 reads 29 and not the 28 its float would give.
        var percent = (int)MathF.Floor(scale * 100f + 1e-3f);
        var text = PercentTexts[Math.Clamp(percent, 0, 100)];
        if (!ReferenceEquals(ProText.Text, text))
            ProText.Text = text;
    }

    public void PlayAnim() => AnimController?.PlayAnim();

    private void HideBubbles()
    {
        Bubble1?.SetActive(false);
        Bubble2?.SetActive(false);
        Bubble3?.SetActive(false);
    }

    private static string[] MakePercentTexts()
    {
        var texts = new string[101];
        for (var i = 0; i <= 100; i++)
            texts[i] = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}%", i);
        return texts;
    }
}
