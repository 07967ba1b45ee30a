using Pondaro.Engine;

namespace Pondaro;

/// <summary>Shown instead of the game when the shipped data tables are broken: the one message that names the
/// table, line and column, over the whole screen.</summary>
public sealed class DataFaultScreen : Component
{
    public string Message = "";

    protected override void OnOverlay()
    {
        var w = Screen.Width;
        var h = Screen.Height;
        Overlay.Color = new Color(0.1f, 0.1f, 0.15f);
        Overlay.Box(new RectF(0, 0, w, h));
        Overlay.Color = Color.White;
        Overlay.Label(new RectF(24, h * 0.35f, w - 48, 40), World.Current.GetSystem<LocalizationTable>().Translate(Terms.DataDamaged));
        Overlay.Label(new RectF(24, h * 0.35f + 48, w - 48, h * 0.4f), Message);
    }
}
