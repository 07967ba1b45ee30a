using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The show's point total and its four-colour excitement gauge in the heads-up display.</summary>
/// <remarks>The mask uncovering the bars only grows, at 30 units a second, so a burst of points fills it smoothly;
/// only a fraction of 0 (a new show) empties it.</remarks>
public sealed class ShowUI : Component
{
    /// <summary>Uncovers the gauge from its left edge by its width.</summary>
    public RectTransform? MaskRect;

    public SceneObject? Guage_B;
    public SceneObject? Guage_Y;
    public SceneObject? Guage_R;
    public SceneObject? Guage_RB;

    /// <summary>The glow over the rainbow bar, with an opacity group.</summary>
    public SceneObject? Guage_RB_Effe;

    public Label? PointText;

    public float w1 = 121.3f;
    public float w2 = 188f;
    public float w3 = 273f;

    public const float GrowthPerSecond = 30f;

    public Sequence effectSeq;

    /// <summary>The width the mask grows to; -1 before any.</summary>
    public float goalSize = -1f;

    private bool _started;

    protected override void OnStart() => EnsureStarted();

    private void EnsureStarted()
    {
        if (_started)
            return;
        _started = true;
        SetWidth(0f);
    }

    protected override void OnDestroy() => effectSeq.Kill();

    /// <summary>Shows the point total with thousands separators.</summary>
    public void SetPoint(int point)
    {
        if (PointText is not null)
            PointText.Text = point.ToString("#,0", CultureInfo.InvariantCulture);
    }

    /// <summary>The mask width and the bar shown for a gauge fraction.</summary>
    public (float Width, int Bar) GuageOf(float per) => per switch
    {
        < 0f => (0f, 0),
        <= 0.3f => (per * w1 / 0.3f, 0),
        <= 0.7f => (w1 + (per - 0.3f) * (w2 - w1) / 0.4f, 1),
        < 1f => (w2 + (per - 0.7f) * (w3 - w2) / 0.3f, 2),
        _ => (w3, 3),
    };

    /// <summary>Grows the gauge towards the fraction <paramref name="per"/>; 0 empties it at once.</summary>
    public void SetGuagePer(float per)
    {
        EnsureStarted();
        Log.Info(CultureInfo.InvariantCulture, $"SetGuagePer{per}");
        var (width, bar) = GuageOf(per);
        Guage_B?.SetActive(bar == 0);
        Guage_Y?.SetActive(bar == 1);
        Guage_R?.SetActive(bar == 2);
        Guage_RB?.SetActive(bar == 3);
        if (bar == 3)
            SetRBAnime();
        if (per == 0f)
        {
            SetWidth(0f);
            goalSize = 0f;
        }
        else
        {
            goalSize = width;
        }
    }

    /// <summary>The mask's width now.</summary>
    public float MaskWidth => MaskRect?.SizeDelta.X ?? 0f;

    protected override void OnUpdate()
    {
        if (goalSize == -1f || MaskRect is null)
            return;
        var w = MaskWidth;
        if (w < goalSize)
            SetWidth(MathF.Min(goalSize, w + GrowthPerSecond * Time.DeltaTime));
    }

    private void SetWidth(float width)
    {
        if (MaskRect is not null)
            MaskRect.SizeDelta = new Vector2(width, MaskRect.SizeDelta.Y);
    }

    // The glow over the full gauge pulses for as long as the display lives.
    private void SetRBAnime()
    {
        if (effectSeq.IsActive || Guage_RB_Effe is null)
            return;
        var group = Guage_RB_Effe.GetComponent<CanvasGroup>() ?? Guage_RB_Effe.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        effectSeq = Tween.Sequence().SetTarget(this)
            .Insert(0.3f, group.TweenFade(1f, 0.7f).SetEase(Ease.Linear))
            .Insert(1f, group.TweenFade(0f, 0.7f).SetEase(Ease.Linear));
        effectSeq.SetLoops(-1);
    }
}
