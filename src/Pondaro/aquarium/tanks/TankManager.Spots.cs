using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

// The viewing spots: where visitors stand in front of the tank and where heart coins are dropped.
public sealed partial class TankManager
{
    /// <summary>Spots of a small tank: four in front, 43 apart, and one at each side.</summary>
    private static readonly DispPosition[] SmallSpots =
    [
        new(-64.5f, -35f, MyUtil.DIR.BOTTOM), new(-21.5f, -35f, MyUtil.DIR.BOTTOM), new(21.5f, -35f, MyUtil.DIR.BOTTOM),
        new(64.5f, -35f, MyUtil.DIR.BOTTOM), new(-115.5f, 0f, MyUtil.DIR.LEFT), new(115.5f, 0f, MyUtil.DIR.RIGHT),
    ];

    /// <summary>Spots of a middle tank: ten in front and one at each side.</summary>
    private static readonly DispPosition[] MiddleSpots =
    [
        new(-193.5f, -35f, MyUtil.DIR.BOTTOM), new(-150.5f, -35f, MyUtil.DIR.BOTTOM), new(-107.5f, -35f, MyUtil.DIR.BOTTOM),
        new(-64.5f, -35f, MyUtil.DIR.BOTTOM), new(-21.5f, -35f, MyUtil.DIR.BOTTOM), new(21.5f, -35f, MyUtil.DIR.BOTTOM),
        new(64.5f, -35f, MyUtil.DIR.BOTTOM), new(107.5f, -35f, MyUtil.DIR.BOTTOM), new(150.5f, -35f, MyUtil.DIR.BOTTOM),
        new(193.5f, -35f, MyUtil.DIR.BOTTOM), new(-270.5f, 0f, MyUtil.DIR.LEFT), new(270.5f, 0f, MyUtil.DIR.RIGHT),
    ];

    /// <summary>The world positions of the spots, in spot order; an ornament's spots are taken out.</summary>
    public List<Vector3>? posList;

    public List<DispPosition>? emptyPositions;

    public List<DispPosition>? usingyPositions;

    /// <summary>Makes the size's spots, all free, and their world positions.</summary>
    private void InitDispPos()
    {
        var spots = tankType == 1 ? MiddleSpots : SmallSpots;
        // Room for every spot from the start: a list growing while visitors take spots would allocate mid-play.
        emptyPositions = new List<DispPosition>(spots.Length);
        usingyPositions = new List<DispPosition>(spots.Length);
        posList = new List<Vector3>(spots.Length);
        var here = Transform.Position;
        foreach (var spot in spots)
        {
            // Each tank owns its spots: the visitors hold and hand back these objects.
            emptyPositions.Add(new DispPosition(spot.position.X, spot.position.Y, spot.dir));
            posList.Add(new Vector3(here.X + spot.position.X, here.Y + spot.position.Y, here.Z));
        }
    }

    /// <summary>The spots' world positions: a copy for an open tank, none for a locked one.</summary>
    public List<Vector3> GetPosList() => isUnrel || posList is null ? new List<Vector3>() : new List<Vector3>(posList);

    /// <summary>Takes a free spot: a random one for index -1, else the free spot at that index. With no free spot
    /// (or no free spot at that index) a spot at the tank's centre is handed out that nothing records.</summary>
    public DispPosition GetEmptyPos(int index)
    {
        var free = emptyPositions;
        if (free is null || free.Count == 0)
            return new DispPosition(0f, 0f, MyUtil.DIR.BOTTOM);
        if (index == -1)
        {
            index = RandomSource.Shared.Range(0, free.Count);
        }
        else if (index < 0 || index >= free.Count)
        {
            Log.Warn("TankManager: tank " + tankID + " has no free spot " + index + " of " + free.Count + "; an untracked spot is used");
            return new DispPosition(0f, 0f, MyUtil.DIR.BOTTOM);
        }

        var spot = free[index];
        free.RemoveAt(index);
        usingyPositions!.Add(spot);
        return spot;
    }

    /// <summary>Gives a taken spot back. A spot that was not taken (an untracked one, or one already given back)
    /// changes nothing, so that no tank gains spots it does not have.</summary>
    public void ReleasePos(DispPosition dp)
    {
        if (usingyPositions is null || !usingyPositions.Remove(dp))
            return;
        emptyPositions!.Add(dp);
    }

    /// <summary>True for a locked tank or when no spot is free.</summary>
    public bool IsFull() => isUnrel || emptyPositions is not { Count: > 0 };

    /// <summary>The free spots; 0 for a locked tank.</summary>
    public int GetEmptyNum() => isUnrel ? 0 : emptyPositions?.Count ?? 0;
}
