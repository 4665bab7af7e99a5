namespace Kestrin.Platform;

public sealed partial class Settings
{
    /// <summary>An https address of a configuration file of keys that overrides the shipped and the local one; unset uses those alone.</summary>
    public const string RemoteConfigAddressKey = "remoteConfigAddress";

    /// <summary>Most bytes the analytics file may reach before it becomes the older copy.</summary>
    public const string AnalyticsMaxBytesKey = "analyticsMaxBytes";
    public const int DefaultAnalyticsMaxBytes = 1024 * 1024;

    /// <summary>Seconds a rewarded video runs before it pays.</summary>
    public const string RewardedVideoSecondsKey = "rewardedVideoSeconds";
    public const double DefaultRewardedVideoSeconds = 5;

    /// <summary>The advert unit and application names handed to the advert service; the consent step takes the interstitial unit as its key.</summary>
    public const string AdInterstitialUnitKey = "adInterstitialUnit";
    public const string AdBannerUnitKey = "adBannerUnit";
    public const string AdRewardedAppIdKey = "adRewardedAppId";
    public const string AdRewardedUnitKey = "adRewardedUnit";

    public Uri? RemoteConfigAddress => GetHttpsAddress(RemoteConfigAddressKey);

    public int AnalyticsMaxBytes
    {
        get
        {
            int value = GetInt(AnalyticsMaxBytesKey, DefaultAnalyticsMaxBytes);
            return value >= 4096 ? value : Reject(AnalyticsMaxBytesKey, "a whole number of at least 4096", DefaultAnalyticsMaxBytes);
        }
    }

    public double RewardedVideoSeconds
    {
        get
        {
            double value = GetDouble(RewardedVideoSecondsKey, DefaultRewardedVideoSeconds);
            return value is >= 1 and <= 60 ? value : Reject(RewardedVideoSecondsKey, "a number of seconds from 1 to 60", DefaultRewardedVideoSeconds);
        }
    }

    public string AdInterstitialUnit => GetString(AdInterstitialUnitKey, AdName + "-interstitial");
    public string AdBannerUnit => GetString(AdBannerUnitKey, AdName + "-banner");
    public string AdRewardedAppId => GetString(AdRewardedAppIdKey, AdName);
    public string AdRewardedUnit => GetString(AdRewardedUnitKey, AdName + "-rewarded");

    /// <summary>The advert names' stem when the settings name none: the product's name.</summary>
    static string AdName => Kestrin.Engine.Application.productName.ToLowerInvariant();
}
