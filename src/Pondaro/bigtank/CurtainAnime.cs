using Pondaro.Engine;

namespace Pondaro;

/// <summary>The stage curtain in front of the big tank: shown shut at once while the big tank is rebuilt, and opened
/// on request.</summary>
/// <remarks>So far only the held-shut mode that the management window drives, and without its pictures: the close,
/// switch and open cycle of the show comes with the show.</remarks>
public sealed class CurtainAnime : Component
{
    /// <summary>0 idle (open), 1 closing and waiting, 2 opening, 3 held shut.</summary>
    public int state;

    /// <summary>Holds the curtain shut, in any state.</summary>
    public void SetClosed()
    {
        state = 3;
        Log.Info("CurtainAnime: held shut");
    }

    /// <summary>Opens a curtain held shut; nothing in any other state.</summary>
    public void StartOpenAnime()
    {
        if (state != 3)
            return;
        state = 2;
        Log.Info("CurtainAnime: opening");
    }

    protected override void OnUpdate()
    {
        // Without an opening animation to wait for, the curtain is open the frame after it starts to open.
        if (state == 2)
            state = 0;
    }
}
