using Pondaro.Engine;

namespace Pondaro;

/// <summary>The reward offers' shared refusal: while the test setting that moves only the clock is off, an offer is
/// refused once debug time skips were made, so that skipped time earns no video reward.</summary>
public static class OfferGate
{
    /// <summary>True when an offer must not open.</summary>
    public static bool RefusedAfterTimeSkips() =>
        Pro.TIME_ONLY_TEST == 0 && Singleton<MainEngine>.Instance.statusManager is { testHouchiCnt: > 0 };
}
