using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The show's video offer while the cool-down runs: a video watched to the end ends the cool-down, and
/// closing the offer then starts the show.</summary>
public sealed class ShowADPop : PopupShape
{
    public const string Placement = "Show";

    public SceneObject? ADButton;
    public Label? CloseButtonText;
    public Label? Text1;

    /// <summary>A video was watched during this opening.</summary>
    public bool isAD;

    private Action<bool>? _closed;
    private Action? _rewarded;

    /// <summary>Raised with <see cref="isAD"/> when the closing fade ends.</summary>
    public new event Action<bool> Closed
    {
        add => _closed += value;
        remove => _closed -= value;
    }

    protected override PopupMoment ClosedMoment => PopupMoment.FadeEnded;

    protected override void OnWake() => _rewarded = RewordCallback;

    protected override void AddButtons() => AddButton(ADButton, OnADButton);

    protected override void RaiseClosed() => _closed?.Invoke(isAD);

    protected override void OnShowWindow()
    {
        isAD = false;
        VantrelAnalyticsManager.DesignEvent(VantrelLogType.VantrelSdk, "Ad", "impression", Placement, 0, "");
        SetUI(true);
    }

    /// <summary>The offer (true) or, after the video, the invitation to start (false).</summary>
    public void SetUI(bool isDefault)
    {
        ADButton?.SetActive(isDefault);
        if (Text1 is not null)
            Text1.Text = isDefault ? "看广告的话……现在就可以举办表演了！" : "举办表演啦！";
        CloseButton?.Transform.SetLocalPositionX(isDefault ? -159f : 0f);
        if (CloseButtonText is not null)
            CloseButtonText.Text = isDefault ? "先停一下" : "开始";
    }

    /// <summary>The video button works during the opening too; one tap asks one video, and none while one is up.</summary>
    public void OnADButton(MouseEvent e) => PlayReword();

    public void PlayReword()
    {
        if (VantrelAdManager.Instance.IsVideoUp)
            return;
        VTRewardAd.Instance.ShowRV(Placement, _rewarded!, null);
    }

    /// <summary>The video was watched to the end: the show may start now.</summary>
    public void RewordCallback()
    {
        if (MainEngine.PlayerState() is { } sm)
            sm.showCoolTime = 0;
        SetUI(false);
        isAD = true;
    }

    /// <summary>Builds the offer, hidden, under <paramref name="canvas"/>.</summary>
    public static ShowADPop Build(Transform canvas, SpriteAtlas ui)
    {
        var pop = PopupLayout.Create<ShowADPop>(canvas, "ShowADPop", ui, PopupSize.Small, "表演", closeButton: false);
        var window = pop.PopItems!.Transform;
        pop.Text1 = PopupLayout.Text(window, "Text1", "", new Vector2(0f, 40f), new Vector2(440f, 130f), 28f);
        pop.CloseButton = PopupLayout.Button(window, "CloseButton", ui, "大", "青", new Vector2(-159f, -110f), "先停一下");
        pop.CloseButtonText = pop.CloseButton.GetComponentInChildren<Label>(true);
        pop.ADButton = PopupLayout.Button(window, "ADButton", ui, "大", "桃", new Vector2(120f, -110f), "看视频");
        UiBuild.Picture("Icon", pop.ADButton.Transform, ui.GetSprite(UiNames.IconVideo), new Vector2(-78f, 3f), new Vector2(40f, 40f));
        return pop;
    }
}
