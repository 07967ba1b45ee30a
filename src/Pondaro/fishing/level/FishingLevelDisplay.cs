using Pondaro.Engine;

namespace Pondaro;

/// <summary>A stand-alone gauge that drains from full to empty every 2 s and starts again; it writes no texts.</summary>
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
