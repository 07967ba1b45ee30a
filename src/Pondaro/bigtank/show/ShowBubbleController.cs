using Pondaro.Engine;

namespace Pondaro;

/// <summary>The show's bubbles and their score: a normal bubble is worth 100 points, a rainbow one 2,500.</summary>
/// <remarks>So far only the score: the waves and the bubbles themselves come with the show's presentation.</remarks>
public sealed class ShowBubbleController : Component
{
    public int normalPoint = 100;
    public int spPoint = 2500;

    /// <summary>Points of the current show.</summary>
    public int point;

    /// <summary>Normal and rainbow bubbles burst in the current show.</summary>
    public int normalNum;
    public int spNum;

    private Action<int>? _pointAdded;

    /// <summary>Raised with the new point total after every burst bubble.</summary>
    public event Action<int> PointAdded
    {
        add => _pointAdded += value;
        remove => _pointAdded -= value;
    }

    public int ShowPoint => point;

    public int NormalBubbleNum => normalNum;

    public int SpBubbleNum => spNum;

    /// <summary>Launches bubble wave <paramref name="type"/> (0 to 3).</summary>
    public void StartAnimation(int type)
    {
    }

    /// <summary>A burst bubble of <paramref name="kind"/>: 0 normal, anything else rainbow.</summary>
    public void AddPoint(int kind)
    {
        if (kind != 0)
        {
            point += spPoint;
            spNum++;
        }
        else
        {
            point += normalPoint;
            normalNum++;
        }

        _pointAdded?.Invoke(point);
    }

    /// <summary>A new show starts from nothing.</summary>
    public void ResetPoints()
    {
        point = 0;
        normalNum = 0;
        spNum = 0;
    }
}
