/*
 * Places publisher components in a bare SdkHost, runs frames and checks what they show, log or
 * store. Place builds the object that most button tests need, and clicks are made by calling
 * OnPointerClick directly, without a pointer device. The views are reached through their static
 * Current, which must be null again once a button has closed them. Destroying and hiding are
 * checked after a frame, so the Frame calls between the steps matter.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The publisher's buttons, views and small components.</summary>
public class PublisherButtonsTests
{
    /// <summary>
    /// The Image goes on before the component under test, so it is already there when that
    /// component is added.
    /// </summary>
    private static T Place<T>() where T : Component, new()
    {
        var obj = SceneObject.Create<RectTransform>(typeof(T).Name);
        obj.AddComponent<Image>();
        return obj.AddComponent<T>();
    }

    [Fact]
    public void With_BoolOppo_at_its_default_the_more_games_and_feedback_buttons_never_show()
    {
        using var host = new SdkHost();
        var more = Place<MoreGameButton>();
        var oppo = Place<OppoMoreGameButton>();
        var feedback = Place<FeedbackButton>();
        host.Host.Frame();
        Assert.Equal((false, false, false), (more.SceneObject.ActiveSelf, oppo.SceneObject.ActiveSelf, feedback.SceneObject.ActiveSelf));
        // Feedback is switched on by hand and is off again by the time UpdateUI returns, with no
        // frame run in between.
        feedback.SceneObject.SetActive(true);
        oppo.UpdateUI();
        Assert.Equal((false, false), (feedback.SceneObject.ActiveSelf, oppo.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_publisher_button_makes_its_click_its_only_listener()
    {
        using var host = new SdkHost();
        var privacy = Place<PrivacyPolicyButton>();
        var other = 0;
        // The Button is added after the component but before the first frame, and the component
        // still picks up this very instance.
        var button = privacy.SceneObject.AddComponent<Button>();
        button.Clicked += () => other++;
        host.Host.Frame();
        Assert.Same(button, privacy.button);
        // The listener added above would raise other to 1 if it had survived the component's
        // start.
        privacy.button!.OnPointerClick(null!);
        Assert.Equal(0, other);
        Assert.Contains("Privacy button clicked", host.Log.Lines);
    }

    [Fact]
    public void The_review_view_records_the_request_and_its_buttons_close_it()
    {
        using var host = new SdkHost();
        var view = ReviewView.Show();
        Assert.Same(view, ReviewView.Current);
        // The entry is written by Show itself, before a button is pressed.
        Assert.Equal(1, CryptoPrefs.GetInt(VantrelUtils.ReviewedKey, 0));
        host.Host.Frame();
        view.GoButton!.GetComponent<Button>()!.OnPointerClick(null!);
        // The click only asks for the closing; this frame lets the destruction take place.
        host.Host.Frame();
        Assert.True(view.SceneObject.IsDestroyed);
        Assert.Null(ReviewView.Current);
        Assert.Contains(host.Log.Lines, l => l.StartsWith("[VantrelUtils] OpenReviewURL", StringComparison.Ordinal));
    }

    [Fact]
    public void The_follow_us_button_opens_its_view_and_OK_closes_it()
    {
        using var host = new SdkHost();
        var follow = Place<FollowUsButton>();
        host.Host.Frame();
        follow.button!.OnPointerClick(null!);
        var view = FollowUsView.Current!;
        host.Host.Frame();
        Assert.True(view.SceneObject.ActiveSelf);
        view.OKButton!.GetComponent<Button>()!.OnPointerClick(null!);
        host.Host.Frame();
        Assert.True(view.SceneObject.IsDestroyed);
        Assert.Null(FollowUsView.Current);
    }

    [Fact]
    public void The_small_components_hide_keep_and_turn_as_they_say()
    {
        using var host = new SdkHost();
        var hide = Place<AndroidHide>();
        var cnHide = Place<AndroidCNHide>();
        var kept = Place<DontDestroyScript>();
        var rotate = Place<Rotate>();
        Time.TimeScale = 0f;
        // Ten turns of -2 degrees make -20, which reads back as 340.
        host.Host.RunFrames(10);
        Assert.Equal((false, false), (hide.SceneObject.ActiveSelf, cnHide.SceneObject.ActiveSelf));
        Assert.True(kept.SceneObject.KeepsAcrossLoads);
        // Ten frames of 2 degrees clockwise, whatever the time scale.
        Assert.Equal(340f, rotate.SceneObject.Transform.LocalEulerAngles.Z, 2);
        Assert.False(ProvisioningDetector.checkProvisioningIsProduction());
        // Has no assertion: the call only has to get through on an object with nothing else on it.
        new SceneObject("Hide").AddComponent<HidePanel>().DeActive();
        Assert.Equal("VTCFERNO", StaticStringsURLScheme.MyURLSchemes);
    }

    [Fact]
    public void The_publishers_start_up_component_keeps_itself_and_runs_the_launch_bookkeeping()
    {
        using var host = new SdkHost();
        var manager = new SceneObject("VantrelManager").AddComponent<VantrelManager>();
        // No frame has run yet, so the component does all of this while it is being added.
        Assert.Contains("vantrel manager init", host.Log.Lines);
        Assert.True(manager.SceneObject.KeepsAcrossLoads);
        Assert.NotNull(SceneObject.Find(VantrelAnalyticsManager.ObjectName));
        Assert.Equal(1, CryptoPrefs.GetInt(VantrelAdManager.LAUNCH_COUNT_KEY, 0));
        // The log shows the count from before this launch, 0, while the stored value is already 1.
        Assert.Contains("!!! launchCount = 0", host.Log.Lines);
    }
}
