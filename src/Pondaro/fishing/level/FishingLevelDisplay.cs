using Pondaro.Engine;

namespace Pondaro;

/// <summary>A level gauge on its own, with no level behind it: it empties in 2 s and refills, over and over.</summary>
public sealed class FishingLevelDisplay : Component
{
    public GuageController? LevelGuage;
    public Label? LevelText;
    public Label? NextExpText;
    public float pastTime;

    protected override void OnUpdate()
    {
        pastTime += Time.DeltaTime;
        LevelGuage?.SetGuage(1f - pastTime * 0.5f);
        if (pastTime > 2f)
            pastTime = 0f;
    }
}
