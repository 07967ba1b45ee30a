using Pondaro.Engine;

namespace Pondaro;

/// <summary>Stands in for the sound manager's effect requests until it plays effects itself: a request only goes to
/// the debug log. The manager's own <c>playSE</c> wins over this one as soon as it exists.</summary>
public static class SoundManagerEffects
{
    public static void playSE(this SoundManager sound, string name, int loopCount) => Log.Debug("playSE " + name);
}
