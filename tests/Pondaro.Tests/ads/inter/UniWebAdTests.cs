/*
 * Checks a web ad holder: its load status and position through sequences of calls, its reload
 * timing, footer placement, page check and blocked list, and how the ad coordinator sees it. Most
 * tests add a bare holder to a headless host and call its methods directly, running frames only
 * where the result comes later. The tests that touch singletons reset them at both ends, so that
 * no state passes between tests.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class UniWebAdTests
{
    /// <summary>
    /// With standby the holder has been told that its set-up is complete; the state rows show which
    /// moves depend on that.
    /// </summary>
    private static UniWebAd Holder(bool standby)
    {
        var ad = new SceneObject("ad").AddComponent<UniWebAd>();
        if (standby)
            ad.onCompleteSetup();
        return ad;
    }

    /// <summary>
    /// Set-up decides whether the ad can be parked again: "set stop" ends in ESCAPE with it but
    /// stays at SET without it. "set timeout" fails either way, yet leaves SET only when set up.
    /// _start after a timeout goes back to loading. A status of -1 means that no load was begun.
    /// </summary>
    public static TheoryData<string, bool, int, UniWebAd.POSITION> States => new()
    {
        // the operations in order, set up or not, then the status and the position they leave
        { "", true, -1, UniWebAd.POSITION.ESCAPE },
        { "reload", true, UniWebAd.LOADING, UniWebAd.POSITION.ESCAPE },
        { "url", false, UniWebAd.LOADING, UniWebAd.POSITION.ESCAPE },
        { "reload timeout", true, UniWebAd.FAILED, UniWebAd.POSITION.ESCAPE },
        { "timeout start", true, UniWebAd.LOADING, UniWebAd.POSITION.ESCAPE },
        { "set", true, -1, UniWebAd.POSITION.SET },
        { "set stop", true, -1, UniWebAd.POSITION.ESCAPE },
        { "set stop", false, -1, UniWebAd.POSITION.SET },
        { "set chudan", true, -1, UniWebAd.POSITION.ESCAPE },
        { "set escape", true, -1, UniWebAd.POSITION.ESCAPE },
        { "set timeout", true, UniWebAd.FAILED, UniWebAd.POSITION.ESCAPE },
        { "set timeout", false, UniWebAd.FAILED, UniWebAd.POSITION.SET },
        { "reload start chudan active", true, UniWebAd.LOADING, UniWebAd.POSITION.ESCAPE },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void No_state_the_holder_reaches_is_available(string steps, bool standby, int status, UniWebAd.POSITION position)
    {
        using var host = new HeadlessHost();
        SingletonResets.ResetAll();
        var ad = Holder(standby);
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // A word without a case here is passed over silently, so a new operation in the rows
            // needs its own case.
            switch (step)
            {
                case "reload": ad._reload(); break;
                case "url": ad.setUrl("http://example.invalid/ad"); break;
                case "timeout": ad.OnTimeOut(); break;
                case "start": ad._start(null); break;
                case "set": ad._set(); break;
                case "stop": ad._stop(); break;
                case "chudan": ad._chudan(); break;
                case "active": ad._adActive(); break;
                case "escape": ad._escape(); break;
            }

            // Asked after each step, so the states on the way are covered as well as the last one.
            Assert.False(ad.isAvailable());
        }

        Assert.Equal((status, position), (ad.status, ad.adPosition));
        Assert.False(ad.autoJumpListCheck());
        SingletonResets.ResetAll();
    }

    [Theory]
    // status, time since the last reload, then whether a reload comes
    [InlineData(UniWebAd.FAILED, 0f, true)]
    [InlineData(-1, 0f, false)]
    [InlineData(UniWebAd.LOADING, 59.9f, false)]
    [InlineData(UniWebAd.LOADING, 60f, true)]
    public void Reload_sec_over_reloads_a_failed_ad_at_once_and_another_after_a_minute(int status, float since, bool reloads)
    {
        using var host = new HeadlessHost();
        var ad = new SceneObject("ad").AddComponent<UniWebAd>();
        ad.status = status;
        ad.r_timer = since;
        ad._reload_sec_over();
        // Both halves are needed. The LOADING rows have that status beforehand, so only the
        // timer's return to 0 shows a reload; the FAILED row starts with the timer at 0, so only
        // the status shows it.
        Assert.Equal(reloads, ad.status == UniWebAd.LOADING && ad.r_timer == 0f);
    }

    /// <summary>
    /// The first row puts the ad's scaled height above the screen's bottom: 1280 - 100 * 1.125 =
    /// 1167.5. In the second, x = 40 is half of the 80 by which 720 exceeds 640. In the third, 1560
    /// - 112.5 = 1447.5 is raised by another 59.625, which is 53 * 1.125.
    /// </summary>
    [Theory]
    // display width and height, stage scale, screen height, ad height, then the footer's position
    [InlineData(640f, 1138f, 1.125f, 1280f, 100f, 0f, 1167.5f)]
    [InlineData(720f, 1138f, 1f, 1138f, 100f, 40f, 1038f)]
    [InlineData(640f, 1386f, 1.125f, 1560f, 100f, 0f, 1387.875f)]
    public void The_footer_centres_on_a_wide_display_and_rises_above_a_tall_ones_margin(float w, float h, float scale, float screen, float adHeight, float x, float y)
    {
        var (px, py) = UniWebAd.FooterPosition(w, h, scale, screen, adHeight);
        Assert.Equal(x, px, 3);
        Assert.Equal(y, py, 3);
    }

    [Fact]
    public void Set_moves_a_footer_without_a_frame_only()
    {
        using var host = new HeadlessHost();
        var ad = new SceneObject("ad").AddComponent<UniWebAd>();
        ad.bannerType = UniWebAd.AD_TYPE.FOOTER;
        ad.height = 100f;
        ad._set();
        // -99999 is the parked coordinate, so any other value shows that the footer was moved.
        Assert.NotEqual(-99999f, ad.posy);
        Assert.True(host.LogSink.Contains("フッター位置へ移動！！"));

        var framed = new SceneObject("framed").AddComponent<UniWebAd>();
        framed.bannerType = UniWebAd.AD_TYPE.FOOTER;
        // The frame is given through _start and has to come before _set, which then leaves posy
        // parked.
        framed._start(SceneObject.Create<RectTransform>("frame"));
        framed._set();
        Assert.Equal(-99999f, framed.posy);
    }

    /// <summary>
    /// Only the title counts: the second page has 404 in its body and is not taken for the review
    /// page. Either page marks the check as done.
    /// </summary>
    [Theory]
    [InlineData("<html><title>404 Not Found</title></html>", true)]
    [InlineData("<html><title>Sale</title><p>404</p></html>", false)]
    public void A_page_titled_404_is_the_review_page(string html, bool review)
    {
        using var host = new HeadlessHost();
        var ad = new SceneObject("ad").AddComponent<UniWebAd>();
        ad.getHtmlContent(html);
        Assert.True(ad.elementChecked);
        Assert.Equal(review, ad.isSinsaMode);
    }

    [Fact]
    public void The_blocked_list_is_taken_once_its_holder_has_one()
    {
        using var host = new HeadlessHost();
        var ad = new SceneObject("ad").AddComponent<UniWebAd>();
        var ng = new SceneObject("ng").AddComponent<AD_NG>();
        ng.list = ["", "bad.example"];
        ad.setAdNg(ng);
        // The list is filled beforehand, yet setAdNg does not copy it at once; it arrives during
        // the following frames, with its empty entry kept.
        Assert.Empty(ad.ngList);
        host.RunFrames(2);
        Assert.Equal(["", "bad.example"], ad.ngList);
    }

    [Fact]
    public void The_coordinator_has_no_web_view_interstitial_without_a_holder_and_parks_ads_far_off()
    {
        using var host = new HeadlessHost();
        SingletonResets.ResetAll();
        var ads = Singleton<AdManager>.Instance;
        Assert.False(ads.isAvailableInterAdWebView());
        // The same far-off coordinate as a parked footer's posy, on x and y only; z stays 0.
        Assert.Equal(new Vector3(-99999f, -99999f, 0f), ads.getEscapePoint()!.Position);
        ads.interWebView = new SceneObject("ad").AddComponent<UniWebAd>();
        // A holder that is present but still loading must count as unavailable too.
        ads.interWebView._reload();
        Assert.False(ads.isAvailableInterAdWebView());
        Assert.True(host.LogSink.Contains("isAvailableInterAdWebView"));
        SingletonResets.ResetAll();
    }
}
