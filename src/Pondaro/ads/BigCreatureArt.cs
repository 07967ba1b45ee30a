using Pondaro.Engine;

namespace Pondaro;

/// <summary>The big-creature reward picture of a milestone row: a big creature of the creatures' atlas, taken when the
/// picture is first shown, so the atlas is asked for only by a row that shows it and goes with its scene.</summary>
public sealed class BigCreatureArt : Component
{
    /// <summary>The big creature the picture shows.</summary>
    public const int Creature = 1;

    private bool _set;

    protected override void OnEnable()
    {
        if (_set || GetComponent<Image>() is not { } image)
            return;
        var pro = Singleton<Pro>.Instance;
        var name = AchievementGetPop.TankPictureName(Creature, pro.GetBFishName(Creature), pro.GetBFishSpriteNames(Creature));
        if (SpriteSourcesManager.Instance?.FishSa?.GetSprite(name) is not { } sprite)
            return;
        image.Sprite = sprite;
        // Fitted into the box the row gave it, keeping the picture's shape.
        if (image.Transform is RectTransform box)
        {
            var room = box.SizeDelta;
            var scale = MathF.Min(room.X / MathF.Max(sprite.Size.X, 1f), room.Y / MathF.Max(sprite.Size.Y, 1f));
            box.SizeDelta = sprite.Size * scale;
        }
        _set = true;
    }
}
