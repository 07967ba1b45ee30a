using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A big creature drawn by authored sprite animations: one instance of each of its templates made under it
/// on its layer, moved by one out-quad tween at a time, facing the way it moves.</summary>
/// <remarks>Facing: local x scale -1 faces +x, as the art faces -x. The frames are authored, so nothing flips on the
/// base's timer; the area is kept as the container gives it.</remarks>
public abstract class AnimeFish : Fish
{
    /// <summary>The sprite-animation templates, set on the creature's template.</summary>
    public SceneObject?[] AnimeTemplates = [];

    /// <summary>The instances made from <see cref="AnimeTemplates"/>, in the same order.</summary>
    public List<SceneObject>? AnimeObjs;

    /// <summary>The player of the instance that shows now.</summary>
    public SpriteAnimationPlayer? ssRoot;

    /// <summary>The running move.</summary>
    public Sequence moveSeq;

    /// <summary>The sorting layer of the creature and its instances.</summary>
    protected virtual string AnimeLayer => BigTankLayer3;

    /// <summary>The x scale for a move to <paramref name="targetX"/>: -1 faces +x.</summary>
    public static float FacingScale(float targetX, float currentX) => targetX > currentX ? -1f : 1f;

    protected override void OnWake()
    {
        base.OnWake();
        fishType = 79;
        SetLayer(AnimeLayer);
        AnimeObjs = new List<SceneObject>();
        foreach (var template in AnimeTemplates)
        {
            if (template is null)
                continue;
            var obj = SceneObject.Clone(template, Transform);
            obj.Transform.LocalPosition = Vector3.Zero;
            obj.AddComponent<SortingGroup>().SortingLayerName = AnimeLayer;
            if (obj.GetComponent<SpriteAnimationPlayer>() is { } player)
                player.SortingLayerName = AnimeLayer;
            AnimeObjs.Add(obj);
        }
    }

    /// <summary>Keeps the layer of its class.</summary>
    public override void SetParentTankType(int type)
    {
    }

    public override void SetType(int type, bool isSetPos)
    {
    }

    /// <summary>The frames are authored: nothing flips.</summary>
    public override void changeForm()
    {
    }

    /// <summary>Keeps the area as given: the art is not shrunk into it.</summary>
    public override void setMovableArea(RectF area)
    {
        tankArea = area;
        movableArea = area;
    }

    public override void ResetMovableArea(bool isSetPos)
    {
    }

    public override void setNextMove()
    {
    }

    protected override void OnDestroy()
    {
        if (AnimeObjs is not null)
        {
            foreach (var obj in AnimeObjs)
                SceneObject.Destroy(obj);
            AnimeObjs.Clear();
        }

        moveSeq.Kill();
    }

    /// <summary>The player of instance <paramref name="index"/>, or null without one.</summary>
    protected SpriteAnimationPlayer? PlayerOf(int index) =>
        AnimeObjs is not null && index >= 0 && index < AnimeObjs.Count ? AnimeObjs[index].GetComponent<SpriteAnimationPlayer>() : null;

    /// <summary>Faces the target, then one out-quad move of the local position in a new sequence.</summary>
    protected Sequence Move(float tx, float ty, float seconds)
    {
        var here = Transform.LocalPosition;
        FaceTowards(tx);
        return Tween.Sequence().SetTarget(this)
            .Append(Transform.TweenLocalMove(new Vector3(tx, ty, here.Z), seconds).SetEase(Ease.OutQuad));
    }

    protected void FaceTowards(float targetX) => Transform.SetLocalScaleX(FacingScale(targetX, Transform.LocalPosition.X));
}
