using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The show's bubbles and their score: four scripted waves from a pool of bubbles; a normal bubble is worth
/// 100 points, a rainbow one 2,500.</summary>
/// <remarks>Every bubble goes back to the pool when its flight ends, burst or not, so the pool stops growing after
/// the first show instead of keeping each show's missed bubbles out at their end points.</remarks>
public sealed class ShowBubbleController : Component
{
    /// <summary>A row of waves 0 and 1: where it starts and ends, when, and its size.</summary>
    public readonly record struct CrossRow(Vector2 Start, Vector2 End, float StartTime, float EndTime, float Size);

    /// <summary>A row of wave 2: its x, when it falls and when it shrinks away.</summary>
    public readonly record struct FallRow(float X, float StartTime, float EndTime, float ShrinkTime);

    public static readonly CrossRow[] Wave0 =
    [
        new(new(392f, 0f), new(-503f, 140f), 0.25f, 8.56f, 0.6f),
        new(new(369f, 60f), new(-421f, 290f), 0.1f, 8.8f, 0.7f),
        new(new(381f, 170f), new(-541f, 340f), 0f, 8.66f, 0.9f),
        new(new(482f, 180f), new(-464f, 360f), 0.2f, 8.86f, 0.7f),
        new(new(639f, 10f), new(-374f, 230f), 1.25f, 9.63f, 0.8f),
        new(new(607f, 150f), new(-463f, 200f), 1.1f, 9.4f, 0.8f),
        new(new(458f, 100f), new(-388f, 150f), 1.4f, 9.46f, 0.5f),
    ];

    public static readonly FallRow[] Wave2 =
    [
        new(-244.6f, 1.6f, 4f, 3.9f),
        new(-156.6f, 2.1f, 4.5f, 4.4f),
        new(-0.6f, 2.5f, 4.9f, 4.8f),
        new(87.3f, 2.9f, 5.3f, 5.2f),
        new(250f, 3.3f, 5.7f, 5.6f),
    ];

    public const float FallStartY = 1000f;
    public const float FallEndY = -60f;
    public const float RiseStartY = -160f;
    public const float RiseEndY = 1200f;
    public const int RiseCount = 30;
    public const float RainbowSize = 1.2f;

    /// <summary>Every bubble ever made; a bubble's place here is its index.</summary>
    public List<SceneObject>? bubbleList;

    /// <summary>Idle bubbles, taken from the front.</summary>
    public List<SceneObject>? freeList;

    public int BUBBLE_MAX_NUM = 30;
    public bool isInit;

    /// <summary>The looks and bursts of the bubbles.</summary>
    public SpriteAnimationLibrary? Library;

    /// <summary>The touch radius of a bubble of size 1.</summary>
    public float TouchRadius = 52f;

    public int normalPoint = 100;
    public int spPoint = 2500;

    /// <summary>Points of the current show.</summary>
    public int point;

    /// <summary>Normal and rainbow bubbles burst in the current show.</summary>
    public int normalNum;
    public int spNum;

    private Action<int>? _pointAdded;
    private Action<int>? _addPoint;
    private Action<int>? _releaseBubble;

    /// <summary>Raised with the new point total after every burst bubble.</summary>
    public event Action<int> PointAdded
    {
        add => _pointAdded += value;
        remove => _pointAdded -= value;
    }

    public int ShowPoint => point;

    public int NormalBubbleNum => normalNum;

    public int SpBubbleNum => spNum;

    private void Init()
    {
        bubbleList ??= new List<SceneObject>();
        freeList ??= new List<SceneObject>();
        for (var i = 0; i < BUBBLE_MAX_NUM; i++)
            freeList.Add(AddNewBubble());
        isInit = true;
    }

    /// <summary>Launches bubble wave <paramref name="type"/> (0 to 3); any other value launches nothing.</summary>
    public void StartAnimation(int type)
    {
        if (!isInit)
            Init();
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(1f, scale.Y, scale.Z);
        switch (type)
        {
            case 0:
            case 1:
                Cross(type == 1);
                break;
            case 2:
                Fall();
                break;
            case 3:
                Rise();
                break;
        }
    }

    // Waves 0 and 1: two passes 4 s apart across the tank, right to left or mirrored.
    private void Cross(bool mirrored)
    {
        var random = RandomSource.Shared;
        var n = Wave0.Length;
        var r = random.Range(0, 2 * n);
        var flip = mirrored ? -1f : 1f;
        for (var k = 0; k < 2 * n; k++)
        {
            var row = Wave0[k < n ? k : k - n];
            var delay = row.StartTime + (k < n ? 0f : 4f);
            var bubble = Launch(k == r, flip, k == r ? RainbowSize : row.Size);
            var t = bubble.Transform;
            t.LocalPosition = new Vector3(row.Start.X * flip, row.Start.Y, 0f);
            t.TweenLocalMove(new Vector3(row.End.X * flip, row.End.Y, 0f), row.EndTime - row.StartTime)
                .SetEase(Ease.Linear).SetDelay(delay).OnComplete(bubble.FlightEnded);
        }
    }

    // Wave 2: two passes 2 s apart falling from above, each bubble shrinking away just before its end.
    private void Fall()
    {
        var random = RandomSource.Shared;
        var n = Wave2.Length;
        var r = random.Range(0, 2 * n);
        for (var k = 0; k < 2 * n; k++)
        {
            var row = Wave2[k < n ? k : k - n];
            var pass = k < n ? 0f : 2f;
            var bubble = Launch(k == r, 1f, k == r ? RainbowSize : 1f);
            var t = bubble.Transform;
            t.LocalPosition = new Vector3(row.X, FallStartY, 0f);
            t.TweenLocalMove(new Vector3(row.X, FallEndY, 0f), row.EndTime - row.StartTime)
                .SetEase(Ease.Linear).SetDelay(row.StartTime + pass);
            bubble.BubbleParent!.Transform.TweenScale(new Vector3(0f, 0f, 1f), row.EndTime - row.ShrinkTime)
                .SetEase(Ease.Linear).SetDelay(row.ShrinkTime + pass).OnComplete(bubble.FlightEnded);
        }
    }

    // Wave 3: thirty bubbles rising in five loose columns, each popping up to its size and shrinking away at the top.
    private void Rise()
    {
        var random = RandomSource.Shared;
        var r = random.Range(0, RiseCount);
        for (var i = 0; i < RiseCount; i++)
        {
            var bubble = Launch(i == r, 1f, 0f);
            var target = i == r ? RainbowSize : random.Range(0.5f, 0.7f);
            var delay = random.Range(0.25f, 2f);
            var duration = random.Range(3.5f, 4.5f);
            var t = bubble.Transform;
            t.LocalPosition = new Vector3(i % 5 * 100f - 200f + random.Range(-10f, 10f), RiseStartY, 0f);
            t.TweenLocalMoveY(RiseEndY, duration).SetEase(Ease.Linear).SetDelay(delay).OnComplete(bubble.FlightEnded);
            var size = bubble.BubbleParent!.Transform;
            size.TweenScale(new Vector3(target + 0.2f, target + 0.2f, 1f), 0.1f).SetEase(Ease.Linear).SetDelay(delay);
            size.TweenScale(new Vector3(target, target, 1f), 0.05f).SetEase(Ease.Linear).SetDelay(delay + 0.1f);
            size.TweenScale(new Vector3(0f, 0f, 1f), 0.1f).SetEase(Ease.Linear).SetDelay(delay + duration - 0.1f);
        }
    }

    private ShowBubble Launch(bool rainbow, float facing, float size)
    {
        var obj = rainbow ? GetRainbowBubble() : GetBubble();
        obj.SetActive(true);
        var bubble = obj.GetComponent<ShowBubble>()!;
        obj.Transform.LocalScale = new Vector3(facing, 1f, 1f);
        bubble.BubbleParent!.Transform.LocalScale = new Vector3(size, size, 1f);
        bubble.SetType(RandomSource.Shared.Range(1, 3), rainbow);
        bubble.SetPlayable();
        return bubble;
    }

    /// <summary>The first idle bubble, or a new one when none is idle.</summary>
    public SceneObject GetBubble()
    {
        if (!isInit)
            Init();
        var free = freeList!;
        if (free.Count == 0)
            return AddNewBubble();
        var obj = free[0];
        free.RemoveAt(0);
        return obj;
    }

    /// <summary>An idle bubble that has been a rainbow one before, so that its look is not made again; else as
    /// <see cref="GetBubble"/>.</summary>
    private SceneObject GetRainbowBubble()
    {
        if (!isInit)
            Init();
        var free = freeList!;
        for (var i = 0; i < free.Count; i++)
        {
            if (free[i].GetComponent<ShowBubble>() is not { HasRainbowLook: true })
                continue;
            var obj = free[i];
            free.RemoveAt(i);
            return obj;
        }

        return GetBubble();
    }

    /// <summary>Makes one bubble, hidden, under the controller.</summary>
    public SceneObject AddNewBubble()
    {
        bubbleList ??= new List<SceneObject>();
        var obj = new SceneObject("ShowBubble" + bubbleList.Count, Transform);
        // Hidden before the bubble is added: an enabled bubble registers its touch area, which it has only below.
        obj.SetActive(false);
        var parent = new SceneObject("BubbleParent", obj.Transform);
        var touch = new SceneObject("TouchArea", parent.Transform);
        // Nearer the camera than the tank's own tap area, which lies over the whole window.
        touch.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        touch.AddComponent<CircleCollider2D>().Radius = TouchRadius;
        var bubble = obj.AddComponent<ShowBubble>();
        bubble.Library = Library;
        bubble.BubbleParent = parent;
        bubble.TouchArea = touch;
        bubble.index = bubbleList.Count;
        bubble.Touched += _addPoint ??= AddPoint;
        bubble.Ended += _releaseBubble ??= ReleaseBubble;
        // Made with the pool, not by the wave that first flies it.
        bubble.MakeLooks(false);
        bubbleList.Add(obj);
        return obj;
    }

    /// <summary>A bubble's flight or burst has ended: it is idle again.</summary>
    public void ReleaseBubble(int index)
    {
        if (bubbleList is null || index < 0 || index >= bubbleList.Count)
            return;
        var obj = bubbleList[index];
        if (!freeList!.Contains(obj))
            freeList.Add(obj);
        obj.SetActive(false);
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
