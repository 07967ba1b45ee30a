/*
 * Holds the publisher's online parameters as shared static objects, each built from a key and a
 * string, so numbers and switches are text here too. Callers pass one of these objects, not a bare
 * key, to a reader such as VantrelUtils.OnlineParametersBoolByVantrelSDK. All gathers the same
 * instances for code that walks the whole set, so a new parameter must be added there as well.
 */
using System.Globalization;

namespace Pondaro;

/// <summary>The publisher's online parameters. Only "BoolOppo" and "DoubleMoneyTime" are read by this game.</summary>
public static class StaticOnlineParams
{
    /// <summary>
    /// Static initialisers run in textual order, so these fields must stay above All; one moved
    /// below it would be listed as null.
    /// </summary>
    public static readonly VantrelOnlineParam ads_inter_limit = new("ads_inter_limit", "0");
    public static readonly VantrelOnlineParam inters_ad_order = new("inters_ad_order", "2");
    public static readonly VantrelOnlineParam ads_inter_count_step2 = new("ads_inter_count_step2", "2");
    /// <summary>
    /// The text is "2147483647", the largest value that still parses as an int.
    /// </summary>
    public static readonly VantrelOnlineParam ads_inter_time = new("ads_inter_time", int.MaxValue.ToString(CultureInfo.InvariantCulture));
    public static readonly VantrelOnlineParam Advrecovery = new("Advrecovery", "7");
    public static readonly VantrelOnlineParam inersitialAdSwitch = new("inersitialAdSwitch", "on");
    public static readonly VantrelOnlineParam NativeAdSwitch = new("NativeAdSwitch", "on");
    public static readonly VantrelOnlineParam getmoregames = new("getmoregames", "0");
    public static readonly VantrelOnlineParam cross_launch_switch = new("cross_launch_switch", "off");
    public static readonly VantrelOnlineParam cross_main_switch = new("cross_main_switch", "off");
    public static readonly VantrelOnlineParam cross_video_switch = new("cross_video_switch", "off");
    public static readonly VantrelOnlineParam cross_video_url = new("cross_video_url", "");
    public static readonly VantrelOnlineParam cross_launch_url = new("cross_launch_url", "");
    public static readonly VantrelOnlineParam cross_switch_clear = new("cross_switch_clear", "off");
    public static readonly VantrelOnlineParam showInterPopN = new("showInterPopN", "3");
    public static readonly VantrelOnlineParam InterTip = new("InterTip", "off");
    public static readonly VantrelOnlineParam DoubleMoneyTime = new("DoubleMoneyTime", "10");
    /// <summary>
    /// MoreGameButton and OppoMoreGameButton pass this to the bool reader when enabled and
    /// deactivate their objects when it gives false.
    /// </summary>
    public static readonly VantrelOnlineParam BoolOppo = new("BoolOppo", "0");

    /// <summary>Every parameter, in the order above.</summary>
    public static readonly IReadOnlyList<VantrelOnlineParam> All =
    [
        ads_inter_limit, inters_ad_order, ads_inter_count_step2, ads_inter_time, Advrecovery, inersitialAdSwitch,
        NativeAdSwitch, getmoregames, cross_launch_switch, cross_main_switch, cross_video_switch, cross_video_url,
        cross_launch_url, cross_switch_clear, showInterPopN, InterTip, DoubleMoneyTime, BoolOppo,
    ];
}
