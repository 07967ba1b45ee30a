namespace Pondaro;

/// <summary>The money badge of the management window's souvenir tab: shown while the cheapest souvenir that can be
/// developed is affordable.</summary>
public sealed class AttentionMarkM : AttentionBadge
{
    private readonly Action _set;

    public AttentionMarkM() => _set = SetAMarkM;

    /// <summary>Evaluates the badge now.</summary>
    public void SetAMarkM()
    {
        if (CanShow)
            SceneObject.SetActive(AttentionRules.IsMoneyMarkOn(sm!));
    }

    protected override void FollowValues(StatusManager state, bool on)
    {
        if (on)
            state.moneyRp.action += _set;
        else
            state.moneyRp.action -= _set;
    }

    protected override void FollowChanges(StatusManager state, bool on)
    {
        if (on)
            state.BonusItemChanged += _set;
        else
            state.BonusItemChanged -= _set;
    }

    protected override void EvaluateAll() => SetAMarkM();
}
