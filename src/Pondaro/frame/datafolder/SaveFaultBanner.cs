using Pondaro.Engine;

namespace Pondaro;

/// <summary>A strip across the top of the screen, over every scene, up while the player state reports that its saves
/// fail (a damaged save that could not be kept safe blocks them for the run); the log says which file and why.</summary>
/// <remarks>The frame places it once at start-up and it watches the state, so the state knows nothing of it.</remarks>
public sealed class SaveFaultBanner : Component
{
    private const float Height = 72f;

    /// <summary>The text shown, in the current language.</summary>
    public string Text => World.Current.GetSystem<LocalizationTable>().Translate(Terms.SaveNotWritten);

    /// <summary>Places the banner, once per run; it shows itself only while saves fail.</summary>
    public static void Place()
    {
        if (World.Current.FindFirst<SaveFaultBanner>() is not null)
            return;
        var holder = new SceneObject("SaveFaultBanner");
        holder.KeepAcrossLoads();
        holder.AddComponent<SaveFaultBanner>();
    }

    /// <summary>Whether the banner is up this frame.</summary>
    public static bool IsUp => MainEngine.PlayerState()?.so?.SavesFailing == true;

    protected override void OnOverlay()
    {
        if (!IsUp)
            return;
        Overlay.Color = new Color(0.55f, 0.12f, 0.12f, 0.92f);
        Overlay.Box(new RectF(0, 0, Screen.Width, Height));
        Overlay.Color = Color.White;
        Overlay.Label(new RectF(16, 12, Screen.Width - 32, Height - 16), Text);
    }
}
