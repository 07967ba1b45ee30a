using Pondaro.Engine;

namespace Pondaro;

/// <summary>A strip across the top of the screen, over every scene, telling the player that nothing is saved this
/// run (a damaged save could not be kept safe); the log says which file and why.</summary>
public sealed class SaveFaultBanner : Component
{
    private const float Height = 72f;

    /// <summary>The text shown, in the current language.</summary>
    public string Text => World.Current.GetSystem<LocalizationTable>().Translate(Terms.SaveNotWritten);

    /// <summary>Puts the banner up, once per run.</summary>
    public static void Show()
    {
        if (World.Current.FindFirst<SaveFaultBanner>() is not null)
            return;
        var holder = new SceneObject("SaveFaultBanner");
        holder.KeepAcrossLoads();
        holder.AddComponent<SaveFaultBanner>();
    }

    protected override void OnOverlay()
    {
        Overlay.Color = new Color(0.55f, 0.12f, 0.12f, 0.92f);
        Overlay.Box(new RectF(0, 0, Screen.Width, Height));
        Overlay.Color = Color.White;
        Overlay.Label(new RectF(16, 12, Screen.Width - 32, Height - 16), Text);
    }
}
