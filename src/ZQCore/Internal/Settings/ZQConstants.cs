/*
 * Gathers fixed strings that have to agree with something beyond the code that uses them, such as
 * an asset's name or a remote parameter. As compile-time constants they are copied into the
 * assemblies that use them, so a change needs those rebuilt.
 */
namespace ZQCore;

/// <summary>The SDK's versions, asset names, preference keys and remote keys.</summary>
public static class ZQConstants
{
    public const string Package_Version = "0.7.2";
    /// <summary>
    /// ZQCoreSettings passes this name to its base and looks the asset up by it in Load, so both
    /// sides change together.
    /// </summary>
    public const string Core_Settings_Filename = "ZQCoreSettings";
    public const string CoreCP_Settings_Filename = "ZQCoreCPSettings";
    public const string CoreMediation_GAD_NETWORKS_PATH = "";
    public const string SolarSDKVersion_Android = "1.3.1.2";
    public const string SolarSDKVersion_iOS = "1.3.1.0";
    /// <summary>
    /// Changing the key would leave a value saved under the old one unread.
    /// </summary>
    public const string RemoveAdsPrefsKey = "zqcore_remove_ads";
    /// <summary>
    /// These impression keys are distinct from the remote threshold keys further down: revenue
    /// threshold 1 is "T1_ad_impression" here and "troasThresholdT1" there.
    /// </summary>
    public const string tROAS_Revenue_Threshold1_key = "T1_ad_impression";
    public const string tROAS_Revenue_Threshold2_key = "T2_ad_impression";
    public const string tROAS_Count_Threshold1_key = "MainAds1_count_impression";
    public const string tROAS_Count_Threshold2_key = "MainAds2_count_impression";
    public const string tROAS_Count_Threshold3_key = "AllAds_count_impression";

    /// <summary>The keys of the remote configuration.</summary>
    public static class RemoteConfigConstants
    {
        public const string rc_crosspromotion_game_key = "cpGame";
        /// <summary>
        /// The start of the value marks the ad format and is the same in the retry-delay and active
        /// keys: iAd, rAd, bAd, sqbAd, aoAd and nAd.
        /// </summary>
        public const string rc_iAd_retry_delay_key = "iAdDelay";
        public const string rc_rAd_retry_delay_key = "rAdDelay";
        public const string rc_banner_retry_delay_key = "bAdDelay";
        public const string rc_sqaureBanner_retry_delay_key = "sqbAdDelay";
        public const string rc_appOpen_retry_delay_key = "aoAdDelay";
        public const string rc_native_retry_delay_key = "nAdDelay";
        public const string rc_iAd_show_delay_key = "iAdShwDelay";
        public const string rc_appOpen_splash_show_key = "aoAdSplash";
        public const string rc_iAd_active_key = "iAdActive";
        public const string rc_rAd_active_key = "rAdActive";
        public const string rc_banner_active_key = "bAdActive";
        public const string rc_sqaureBanner_active_key = "sqbAdActive";
        public const string rc_appOpen_active_key = "aoAdActive";
        public const string rc_native_active_key = "nAdActive";
        public const string rc_ads_revenue_threshold1_key = "troasThresholdT1";
        public const string rc_ads_revenue_threshold2_key = "troasThresholdT2";
        public const string rc_ads_count_threshold1_key = "taiCountThrshld1";
        public const string rc_ads_count_threshold2_key = "taiCountThrshld2";
        public const string rc_ads_count_threshold3_key = "taiCountThrshld3";
        public const string rc_thread_safe_calls_key = "zqcSafeCalls";
        public const string rc_show_ads_low_memory_key = "zqcShwLowMem";
    }
}
