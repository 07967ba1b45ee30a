using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The show's income factor ("×" and its whole part) that floats up and fades at each show start and
/// each point gain; its number pulses when the whole part changes.</summary>
public sealed class FiverAnime : Component
{
    /// <summary>The label that floats, with an opacity group.</summary>
    public SceneObject? AnimeObj;

    /// <summary>The part that pulses.</summary>
    public SceneObject? AnimeObj2;

    public Label? PerText;

    /// <summary>The whole part of the factor last shown; -1 before the first.</summary>
    public int prevPer = -1;

    public Sequence sequence2;
    public Sequence sequence;

    /// <summary>Plays the label: up 35 units and faded out within about half a second.</summary>
    public void SetAnimation()
    {
        sequence.Kill();
        if (!SceneObject.ActiveSelf)
            SceneObject.SetActive(true);
        if (AnimeObj is not null)
        {
            AnimeObj.Transform.SetLocalPositionY(0f);
            var group = AnimeObj.GetComponent<CanvasGroup>() ?? AnimeObj.AddComponent<CanvasGroup>();
            group.Alpha = 0f;
            var t = AnimeObj.Transform;
            sequence = Tween.Sequence().SetTarget(this)
                .Insert(0f, t.TweenLocalMoveY(25f, 0.2f).SetEase(Ease.Linear))
                .Insert(0.2f, t.TweenLocalMoveY(26.5f, 0.01f).SetEase(Ease.Linear))
                .Insert(0.21f, t.TweenLocalMoveY(35f, 0.3f).SetEase(Ease.Linear))
                .Insert(0f, group.TweenFade(1f, 0.2f).SetEase(Ease.Linear))
                .Insert(0.21f, group.TweenFade(0f, 0.3f).SetEase(Ease.Linear));
        }

        SetPer();
    }

    /// <summary>Shows the current factor's whole part; a change pulses the number.</summary>
    public void SetPer()
    {
        if (MainEngine.PlayerState() is not { } sm)
            return;
        var n = (int)sm.curShowBonus;
        if (n == prevPer)
            return;
        prevPer = n;
        if (PerText is not null)
            PerText.Text = "×" + n.ToString(CultureInfo.InvariantCulture);
        sequence2.Kill();
        if (AnimeObj2 is null)
            return;
        var t = AnimeObj2.Transform;
        t.LocalScale = Vector3.One;
        sequence2 = Tween.Sequence().SetTarget(this)
            .Append(t.TweenScale(new Vector3(1.2f, 1.2f, 1f), 0.3f).SetEase(Ease.Linear))
            .Append(t.TweenScale(Vector3.One, 0.3f).SetEase(Ease.Linear));
    }
}
