namespace Pondaro;

/// <summary>The heart-coin badge of the management window's creature tab: shown while the cheapest class grade-up
/// is affordable.</summary>
public sealed class AttentionMarkS : AttentionBadge
{
    private readonly Action _set;

    public AttentionMarkS() => _set = SetAMarkS;

    /// <summary>Evaluates the badge now.</summary>
    public void SetAMarkS()
    {
        if (CanShow)
            SceneObject.SetActive(AttentionRules.IsHeartMarkOn(sm!));
    }

    protected override void FollowValues(StatusManager state, bool on)
    {
        if (on)
            state.smoneyRp.action += _set;
        else
            state.smoneyRp.action -= _set;
    }

    protected override void FollowChanges(StatusManager state, bool on)
    {
        if (on)
            state.GradeChanged += _set;
        else
            state.GradeChanged -= _set;
    }

    protected override void EvaluateAll() => SetAMarkS();
}
