using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

// The stage's background, waves and clouds, their loops, and the gold-rod and night looks of the hook.
public sealed partial class FishingFieldManager
{
    public SceneObject? Nami1;
    public SceneObject? Nami2;
    public SceneObject? Clouds;

    public SpriteRenderer? BGSR;
    public SpriteRenderer? Nami1SR;
    public SpriteRenderer? Nami2SR;
    public SpriteRenderer[] CloudSRs = [];

    /// <summary>11 backgrounds, 8 pictures for each wave strip and 4 clouds, indexed as <see cref="SceneryOf"/> gives.</summary>
    public Sprite?[] StageBGSps = new Sprite?[11];

    public Sprite?[] Nami1Sps = new Sprite?[8];
    public Sprite?[] Nami2Sps = new Sprite?[8];
    public Sprite?[] CloudSps = new Sprite?[4];

    private Sequence _nami1Seq;
    private Sequence _nami2Seq;
    private Sequence _cloudsSeq;

    /// <summary>The background and wave pictures of a stage picture name; null for a name that changes nothing.</summary>
    public static (int Background, int Waves)? SceneryOf(string picture) => picture switch
    {
        "普通の海_昼" => (0, 0),
        "普通の海_夕" => (1, 1),
        "普通の海_夜" => (2, 2),
        "SP大きい川" or "賑やかな川_昼" => (3, 0),
        "SP暑い海" => (4, 0),
        "SP寒い海" => (5, 3),
        "SP虹の海" => (6, 4),
        "SPおかしな海" => (7, 5),
        "SP雪ふる海" => (8, 0),
        "SPモノクロの海" => (9, 6),
        "SP不思議な海" => (10, 7),
        _ => null,
    };

    /// <summary>The cloud picture of a stage picture name, or −1 when the sky has none (night and snow).</summary>
    public static int CloudOf(string picture)
    {
        if (picture.Contains('夜') || picture.Contains("雪ふる", StringComparison.Ordinal))
            return -1;
        if (picture.Contains('虹'))
            return 2;
        if (picture.Contains("モノクロ", StringComparison.Ordinal))
            return 3;
        return picture.Contains('夕') ? 1 : 0;
    }

    /// <summary>Dresses the field for a stage: background, both wave strips and the clouds.</summary>
    public void SetStageImage(int stageNo)
    {
        var picture = Pro.GetFStageImgName(stageNo);
        if (SceneryOf(picture) is { } scenery)
        {
            if (BGSR is not null)
                BGSR.Sprite = StageBGSps[scenery.Background];
            if (Nami1SR is not null)
                Nami1SR.Sprite = Nami1Sps[scenery.Waves];
            if (Nami2SR is not null)
                Nami2SR.Sprite = Nami2Sps[scenery.Waves];
        }

        var cloud = CloudOf(picture);
        Clouds?.SetActive(cloud >= 0);
        if (cloud < 0)
            return;
        foreach (var sr in CloudSRs)
            sr.Sprite = CloudSps[cloud];
    }

    public void SetNami1Anime()
    {
        _nami1Seq.Kill();
        if (Nami1 is not null)
            _nami1Seq = Drift(Nami1.Transform, new Vector3(29f, -260f, 0f), 2.5f, new Vector3(41f, -255f, 0f), 2.5f);
    }

    public void SetNami2Anime()
    {
        _nami2Seq.Kill();
        if (Nami2 is not null)
            _nami2Seq = Drift(Nami2.Transform, new Vector3(0f, -260f, 0f), 2.5f, new Vector3(-10f, -260f, 0f), 2.5f);
    }

    public void SetCloudsAnime()
    {
        _cloudsSeq.Kill();
        if (Clouds is not null)
            _cloudsSeq = Tween.Sequence().Append(Clouds.Transform.TweenLocalMove(new Vector3(-465f, 411f, 0f), 20f).SetEase(Ease.Linear)).SetLoops(-1);
    }

    /// <summary>The night look of the hook in use: its light and the white line.</summary>
    public void SetIsNight(bool isNightIn)
    {
        isNight = isNightIn;
        var set = fishingRod?.GetActiveHookSet();
        set?.Find(HookName + "/Light")?.SceneObject.SetActive(isNight);
        set?.Find("Line/White")?.SceneObject.SetActive(isNight);
    }

    /// <summary>Switches to the gold rod (true) or the normal one, keeping the night look on the new hook.</summary>
    public void SetRodType(bool isGoldIn)
    {
        isGold = isGoldIn;
        fishingRod?.SetType(isGoldIn);
        SetIsNight(isNight);
        OrnamentSetGold(isGoldIn);
    }

    private static Sequence Drift(Transform t, Vector3 first, float firstSeconds, Vector3 second, float secondSeconds) =>
        Tween.Sequence()
            .Append(t.TweenLocalMove(first, firstSeconds).SetEase(Ease.Linear))
            .Append(t.TweenLocalMove(second, secondSeconds).SetEase(Ease.Linear))
            .SetLoops(-1);

    private void KillSceneryTweens()
    {
        _nami1Seq.Kill();
        _nami2Seq.Kill();
        _cloudsSeq.Kill();
    }
}
