using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

// The new-creature arrival: when the player comes back with creatures caught since the last visit, the floor
// scrolls to the first tank that got one and the arrival effect plays over those tanks.
public sealed partial class TankContainer
{
    /// <summary>Creatures are new this visit.</summary>
    public bool newGetFlg;

    /// <summary>The kinds obtained since the last visit.</summary>
    public List<int>? newGetList;

    /// <summary>The tanks those kinds live in, each once, in first-seen order.</summary>
    public List<int>? newTankList = new();

    /// <summary>Set by the aquarium's popup queue: the arrival may start.</summary>
    public bool newGetAnimeAvail;

    /// <summary>The arrival step has been taken this visit.</summary>
    public bool newStartCondiEnd;

    private Action? _newCompleted;

    /// <summary>The arrival has ended, or was not needed.</summary>
    public event Action NewCompleted
    {
        add => _newCompleted += value;
        remove => _newCompleted -= value;
    }

    /// <summary>Takes the player's arrivals (the stored list is emptied) and marks their tanks cleaned now.</summary>
    private void TakeNewArrivals(StatusManager sm)
    {
        if (!sm.IsNewGetExist())
            return;
        newGetFlg = true;
        newGetList = sm.GetNewGetList();
        newTankList ??= new List<int>();
        foreach (var kind in newGetList)
        {
            var tank = sm.GetFishSetTank(kind);
            sm.SetTankCleanedTime(tank, MyUtil.GetMsec());
            if (!newTankList.Contains(tank))
                newTankList.Add(tank);
        }
    }

    /// <summary>Once the aquarium allows it: the arrival starts when there is one and the scene has started,
    /// otherwise completion is reported at once.</summary>
    private void StepArrival()
    {
        if (newGetFlg)
        {
            if (!newGetAnimeAvail || stageController is not { isStarted: true })
                return;
            SetNewGetAnime();
            newGetFlg = false;
            newGetAnimeAvail = false;
            newStartCondiEnd = true;
        }
        else if (newGetAnimeAvail)
        {
            _newCompleted?.Invoke();
            newGetAnimeAvail = false;
            newStartCondiEnd = true;
        }
    }

    /// <summary>Brings the first new tank's row to the top row's place and plays the arrival over the new tanks;
    /// with exactly one new kind, one of its creatures makes its entry while the others hold still.</summary>
    private void SetNewGetAnime()
    {
        var first = newTankList is { Count: > 0 } ? TankObject(newTankList[0]) : null;
        if (MovableItems is not null && first is not null)
        {
            var floor = MovableItems.Transform;
            floor.LocalPosition = new Vector3(floor.LocalPosition.X, -(first.Transform.LocalPosition.Y - FirstRowY), 0f);
            // The tanks now in view come on at once, so that the arrival does not start on a switched-off tank.
            Cull();
        }

        var positions = new List<Vector3>();
        var ids = new List<int>();
        foreach (var id in newTankList!)
        {
            Log.Info("SetNewGetAnime()" + id.ToString(CultureInfo.InvariantCulture));
            if (TankObject(id) is not { } obj)
            {
                Log.Warn("TankContainer: new creatures live in tank " + id + ", which is not built; no arrival there");
                continue;
            }

            positions.Add(obj.Transform.Position);
            ids.Add(id);
        }

        if (newAnime is null)
        {
            Log.Warn("TankContainer: no arrival effect in the scene; the arrival ends at once");
            CompleteNewGetAnime();
            return;
        }

        newAnime.StartNewGetAnimation(positions, ids);
        if (newGetList is { Count: 1 } && first is not null)
            first.GetComponent<TankManager>()?.StartNewGetAnime(newGetList[0]);
    }

    /// <summary>The arrival effect has ended: the new creatures swim again and the aquarium hears of it.</summary>
    public void CompleteNewGetAnime()
    {
        if (newGetList is { Count: 1 } && newTankList is { Count: > 0 } && TankObject(newTankList[0]) is { } first)
            first.GetComponent<TankManager>()?.CompleteNewGetAnime();
        newGetList?.Clear();
        newGetList = null;
        newTankList?.Clear();
        newTankList = null;
        _newCompleted?.Invoke();
    }

    private SceneObject? TankObject(int tankID) =>
        tanks is not null && tankID >= 1 && tankID <= tanks.Count ? tanks[tankID - 1] : null;
}
