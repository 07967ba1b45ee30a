using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The combined badge of the heads-up display: the money mark, the heart-coin mark or both, on a base for
/// one mark or for two.</summary>
public sealed class AttentionMarkMS : AttentionBadge
{
    /// <summary>Where the marks sit on the two-mark base.</summary>
    public static readonly Vector3 BothMoneyAt = new(-6.3f, -2f, 0f);
    public static readonly Vector3 BothHeartAt = new(6.8f, 5f, 0f);

    public SceneObject? MarkM;
    public SceneObject? MarkS;

    /// <summary>The base for one mark and the base for two.</summary>
    public SceneObject? Base1;
    public SceneObject? Base2;

    private readonly Action _setM;
    private readonly Action _setS;

    public AttentionMarkMS()
    {
        _setM = SetAMarkM;
        _setS = SetAMarkS;
    }

    protected override bool LogsInit => false;

    /// <summary>Evaluates the money mark and lays the badge out.</summary>
    public void SetAMarkM()
    {
        if (!CanShow)
            return;
        MarkM?.SetActive(AttentionRules.IsMoneyMarkOn(sm!));
        SetMarks();
    }

    /// <summary>Evaluates the heart-coin mark and lays the badge out.</summary>
    public void SetAMarkS()
    {
        if (!CanShow)
            return;
        MarkS?.SetActive(AttentionRules.IsHeartMarkOn(sm!));
        SetMarks();
    }

    /// <summary>Hidden with no mark on; otherwise the base that fits the marks that are on.</summary>
    public void SetMarks()
    {
        var m = MarkM is { ActiveSelf: true };
        var s = MarkS is { ActiveSelf: true };
        if (!m && !s)
        {
            SceneObject.SetActive(false);
            return;
        }

        SceneObject.SetActive(true);
        var both = m && s;
        Base2?.SetActive(both);
        Base1?.SetActive(!both);
        if (both)
        {
            MarkM!.Transform.LocalPosition = BothMoneyAt;
            MarkS!.Transform.LocalPosition = BothHeartAt;
        }
        else
        {
            (m ? MarkM! : MarkS!).Transform.LocalPosition = Vector3.Zero;
        }
    }

    protected override void FollowValues(StatusManager state, bool on)
    {
        if (on)
        {
            state.smoneyRp.action += _setS;
            state.moneyRp.action += _setM;
        }
        else
        {
            state.smoneyRp.action -= _setS;
            state.moneyRp.action -= _setM;
        }
    }

    protected override void FollowChanges(StatusManager state, bool on)
    {
        if (on)
        {
            state.GradeChanged += _setS;
            state.BonusItemChanged += _setM;
        }
        else
        {
            state.GradeChanged -= _setS;
            state.BonusItemChanged -= _setM;
        }
    }

    protected override void EvaluateAll()
    {
        SetAMarkS();
        SetAMarkM();
    }
}
