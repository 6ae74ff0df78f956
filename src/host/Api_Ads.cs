/*
 * Turns requests for adverts, dialogs and toasts into named messages for the host. The public
 * methods here end in Call, which logs the request and hands it to the IHostActivity of the
 * current run. Nothing is returned: an answer, if one comes, arrives later as a message that
 * JavaReceiverAds dispatches.
 */
namespace RagamKata.Host;

/// <summary>Every call into the host.</summary>
public static partial class Api_Ads
{
    public static void BannerShowadTop(string kind) => ShowBanner("showBannersADTop", "Show Banners Top", kind);

    public static void BannerShowadBottom(string kind) => ShowBanner("showBannersADBottom", "Show Banners Bottom", kind);

    public static void showBannersAD() => Call("showBannersAD", "Show showBannersAD");

    public static void BannerHidead() => Call("hideBannersAD", "Hide Banners");

    public static void InterstitialShowad() => Call("showInterstitialsAD", "Show Interstitials");

    public static void createHouseAdsInterstitial() => Call("createHouseAdsInterstitial");

    public static void showHouseAdsInterstitial() => Call("showHouseAdsInterstitial");

    public static void showHouseAdsMoreGameDialog() => Call("showHouseAdsMoreGameDialog");

    public static void createRewardVideo() => Call("createRewardVideo");

    public static void checkVideoRewardReady() => Call("checkVideoRewardReady");

    public static void showRateUsDialog() => Call("showRateUsDialog", "Show showRateUsDialog Api Ads");

    public static void openPrivacyURL() => Call("openPrivacyURL");

    public static void showToast(string message) => Call("showToast", $"showToast {message}", message);

    public static void requestDataApp() => Call("requestDataApp");

    /// <summary>
    /// A kind other than "0", "1" or "2" is dropped without a log line or a host call.
    /// </summary>
    private static void ShowBanner(string method, string label, string kind)
    {
        if (kind is TypeBanner.TYPE_BANNER or TypeBanner.TYPE_SMARTBANNER or TypeBanner.TYPE_MEDIUMBANNER)
            Call(method, label, kind);
    }

    /// <summary>
    /// The method string is what the host receives, so renaming a C# method must leave it alone:
    /// BannerHidead sends "hideBannersAD". The label goes only to the log, where the method name
    /// replaces a null one.
    /// </summary>
    private static void Call(string method, string? label = null, string? argument = null)
    {
        Log.Info(label ?? method);
        AppRun.Current.Get<IHostActivity>().Call(method, argument);
    }

    public static class TypeBanner
    {
        public const string TYPE_BANNER = "0";
        public const string TYPE_SMARTBANNER = "1";
        public const string TYPE_MEDIUMBANNER = "2";
    }
}
