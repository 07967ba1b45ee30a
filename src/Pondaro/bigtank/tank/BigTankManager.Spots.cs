using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

// The 27 standing spots in front of the tank that its visitors take and give back.
public sealed partial class BigTankManager
{
    /// <summary>Spots are this far apart along a row.</summary>
    public const float SpotPitch = 43f;

    /// <summary>The spots of both rows.</summary>
    private const int SpotCount = 7 + 7 + 13;

    // Room for every spot from the start: a list growing while visitors take spots would allocate mid-play.
    public readonly List<DispPosition> emptyPositions = new(SpotCount);

    public readonly List<DispPosition> usingyPositions = new(SpotCount);

    /// <summary>Fills the free spots, local to the visitors' area, all facing down: the front row split at the
    /// centre (no spot at x 0), then the back row with one there.</summary>
    public void InitDispPos()
    {
        Log.Info("InitDispPos");
        for (var i = 0; i < 7; i++)
            emptyPositions.Add(new DispPosition(-279.5f + i * SpotPitch, -25f, MyUtil.DIR.BOTTOM));
        for (var i = 0; i < 7; i++)
            emptyPositions.Add(new DispPosition(21.5f + i * SpotPitch, -25f, MyUtil.DIR.BOTTOM));
        for (var i = 0; i < 13; i++)
            emptyPositions.Add(new DispPosition(-258f + i * SpotPitch, -15f, MyUtil.DIR.BOTTOM));
    }

    /// <summary>A free spot taken at random; with none free, a spare spot at (0, 0) that belongs to neither list.</summary>
    public DispPosition GetEmptyPos()
    {
        Log.Info(CultureInfo.InvariantCulture, $"big GetEmptyPos{emptyPositions.Count}");
        if (emptyPositions.Count == 0)
            return new DispPosition(0f, 0f, MyUtil.DIR.BOTTOM);
        var index = RandomSource.Shared.Range(0, emptyPositions.Count);
        var spot = emptyPositions[index];
        emptyPositions.RemoveAt(index);
        usingyPositions.Add(spot);
        Log.Info(CultureInfo.InvariantCulture, $"big GetEmptyPos2{spot.position.X},{spot}");
        return spot;
    }

    /// <summary>Gives a taken spot back. A spot that is not taken (given back twice, or the spare) is not listed as
    /// free again, so that no spot is handed to two visitors.</summary>
    public void ReleasePos(DispPosition? dp)
    {
        if (dp is null)
            return;
        var index = usingyPositions.IndexOf(dp);
        if (index < 0)
        {
            Log.Warn("BigTankManager: spot " + dp + " was given back but was not taken");
            return;
        }

        usingyPositions.RemoveAt(index);
        emptyPositions.Add(dp);
    }

    public bool IsFull() => emptyPositions.Count == 0;

    public int GetEmptyNum() => emptyPositions.Count;
}
