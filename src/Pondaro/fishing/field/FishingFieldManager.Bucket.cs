using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

// The catch flies into the bucket and piles up there for the visit, on 82 fixed places.
public sealed partial class FishingFieldManager
{
    /// <summary>The last bucket place; later creatures share it.</summary>
    public const int LastBucketSlot = BucketPlaces.LastSlot;

    /// <summary>The object in the bucket that caught creatures lie under.</summary>
    public SceneObject? Bucket_Back;

    /// <summary>How far above its place a creature appears before it drops in.</summary>
    public const float DropHeight = 100f;

    // The bucket's places, by slot (BucketPlaces).
    public static IReadOnlyList<float> fishPosXs => BucketPlaces.Xs;

    public static IReadOnlyList<float> fishPosYs => BucketPlaces.Ys;

    public static IReadOnlyList<float> fishAngles => BucketPlaces.Angles;

    /// <summary>The sorting order of a creature in bucket slot <paramref name="slot"/>: the later ones behind.</summary>
    public static int BucketOrder(int slot) => BucketPlaces.OrderOf(slot);

    /// <summary>At the end of every reel-up: the rod flicks and the hooked creatures vanish from the hook and drop
    /// one after another onto their places in the bucket.</summary>
    public void StartToBacketAnime()
    {
        if (!isStarted || hitTransList is null)
        {
            isReelMoving = false;
            return;
        }

        var sequence = Tween.Sequence();
        if (fishingRod?.ActiveType is { } rod)
        {
            sequence.Insert(0f, rod.Transform.TweenLocalRotateZ(45f, 0.26f));
            sequence.Insert(0.6f, rod.Transform.TweenLocalRotateZ(0f, 0.26f));
        }

        for (var i = 0; i < hitTransList.Count; i++)
        {
            var slot = totalFishNum + i;
            var k = BucketPlaces.PlaceOf(slot);
            var t = hitTransList[i];
            var fish = t.SceneObject.GetComponent<FishF>();
            var sr = hitFishSrList is not null && i < hitFishSrList.Count ? hitFishSrList[i] : null;
            hitTransListTotal.Add(t);
            if (sr is not null)
            {
                sr.FlipY = true;
                sr.FlipX = false;
            }

            fish?.SetStop();
            t.LocalEulerAngles = new Vector3(0f, 0f, 90f);
            var land = () => LayInBucket(t, fish, sr, slot, k);
            if (sr is not null)
                sequence.Insert(0f, sr.TweenFade(0f, 0.26f).OnComplete(land));
            else
                sequence.InsertCallback(0.26f, land);
            var drop = 0.5f + 0.15f * i;
            sequence.Insert(drop, t.TweenLocalMoveY(fishPosYs[k], 0.5f));
            if (sr is not null)
                sequence.Insert(drop, sr.TweenFade(1f, 0.1f).OnComplete(PlayLanded));
        }

        sequence.OnComplete(() => isReelMoving = false);
        totalFishNum += hitTransList.Count;
    }

    private void LayInBucket(Transform t, FishF? fish, SpriteRenderer? sr, int slot, int k)
    {
        t.SetParent(Bucket_Back?.Transform, false);
        t.LocalEulerAngles = new Vector3(0f, 0f, fishAngles[k]);
        t.LocalPosition = new Vector3(fishPosXs[k], fishPosYs[k] + DropHeight, 0f);
        if (sr is not null)
        {
            sr.FlipY = false;
            sr.FlipX = false;
        }

        fish?.SetImageToCenterPos();
        fish?.SetSG("BG", BucketOrder(slot));
    }

    private static void PlayLanded() => Singleton<SoundManager>.Instance.playSE("FishingSE2", 0);
}
