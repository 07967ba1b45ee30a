/*
 * Holds ad identifiers as read-only static fields, split by network, ad format and Android or iOS;
 * it picks no platform itself, so a caller has to name the field that fits its own.
 */
namespace Pondaro;

/// <summary>The ad networks' test identifiers by role and platform. This build talks to no ad network, so every
/// identifier is empty (0 for the numeric spot ids) and nothing reads them.</summary>
public static class TestID
{
    /// <summary>
    /// Static readonly, not const: the value is read from the field at run time, so it cannot serve
    /// as a case label or attribute argument.
    /// </summary>
    public static readonly string APP_ID_ADMOB_ANDROID = "";
    public static readonly string APP_ID_ADMOB_IOS = "";
    public static readonly string INTERSTITIAL_ID_ADMOB_ANDROID = "";
    public static readonly string INTERSTITIAL_ID_ADMOB_IOS = "";
    public static readonly string REWARD_ID_ADMOB_ANDROID = "";
    public static readonly string REWARD_ID_ADMOB_IOS = "";
    public static readonly string BANNER_ID_ADMOB_ANDROID = "";
    public static readonly string BANNER_ID_ADMOB_IOS = "";

    /// <summary>
    /// Without an initializer these take int's default, 0; readonly lets only an initializer or
    /// static constructor set another value.
    /// </summary>
    public static readonly int BANNER_SPOTID_NEND_FOOTER_ANDROID;
    public static readonly int BANNER_SPOTID_NEND_FOOTER_IOS;
    public static readonly int BANNER_SPOTID_NEND_RECTANGLE_ANDROID;
    public static readonly int BANNER_SPOTID_NEND_RECTANGLE_IOS;
    public static readonly int INTERSTITIAL_SPOTID_NEND_ANDROID;
    public static readonly int INTERSTITIAL_SPOTID_NEND_IOS;
    public static readonly int REWARD_SPOTID_NEND_ANDROID;
    public static readonly int REWARD_SPOTID_NEND_IOS;

    /// <summary>
    /// These keys match the spot ids above one for one by format and platform; adding a placement
    /// to one group alone breaks the pairing.
    /// </summary>
    public static readonly string BANNER_APIKEY_NEND_FOOTER_ANDROID = "";
    public static readonly string BANNER_APIKEY_NEND_FOOTER_IOS = "";
    public static readonly string BANNER_APIKEY_NEND_RECTANGLE_ANDROID = "";
    public static readonly string BANNER_APIKEY_NEND_RECTANGLE_IOS = "";
    public static readonly string INTERSTITIAL_APIKEY_NEND_ANDROID = "";
    public static readonly string INTERSTITIAL_APIKEY_NEND_IOS = "";
    public static readonly string REWARD_APIKEY_NEND_ANDROID = "";
    public static readonly string REWARD_APIKEY_NEND_IOS = "";
}
