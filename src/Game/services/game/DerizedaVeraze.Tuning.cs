using System.Text.Json;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

public sealed partial class DerizedaVeraze
{
    public const string INTERSTIAL_INTERVAL = "INTERSTIAL_INTERVAL";
    public const string ADVANTAGE_LEVEL = "ADVANTAGE_LEVEL";
    public const string ENEMY_LEVEL_MONEY = "ENEMY_LEVEL_MONEY";
    public const string CROSS_PROMOTION_ITEM_NAME = "CROSS_PROMOTION_ITEM_NAME";
    public const string CROSS_PROMOTION_CONFIG_URL = "CROSS_PROMOTION_CONFIG_URL";
    public const string EQUALSHUFFLE_PERCENT_MAX = "EQUALSHUFFLE_PERCENT_MAX";
    public const string EQUALSHUFFLE_LEVEL = "EQUALSHUFFLE_LEVEL";

    public const int DEFAULT_INTERSTITAIL_INTERVAL = 2;
    public const int DEFAULT_ADVANTAGE_LEVEL = 10;
    public const int DEFAULT_EQUALSHUFFLE_PERCENT_MAX = 30;
    public const int DEFAULT_EQUALSHUFFLE_LEVEL = 100;

    /// <summary>A speed record as it is written in the configuration: fields left out keep the default record's value.</summary>
    sealed class SpeedRecord
    {
        public float? cardMoveFastDuration { get; set; }
        public float? cardMoveDuration { get; set; }
        public float? cardMoveSlowDuration { get; set; }
        public float? cardOpenChecking { get; set; }
        public float? cardLandChecking { get; set; }
        public float? cardEffectDuration { get; set; }
        public float? turnEndDelay { get; set; }
        public float? cardFlipSpeed { get; set; }

        public PlaySpeed Over(PlaySpeed d) => new(
            cardMoveFastDuration ?? d.cardMoveFastDuration, cardMoveDuration ?? d.cardMoveDuration,
            cardMoveSlowDuration ?? d.cardMoveSlowDuration, cardOpenChecking ?? d.cardOpenChecking,
            cardLandChecking ?? d.cardLandChecking, cardEffectDuration ?? d.cardEffectDuration,
            turnEndDelay ?? d.turnEndDelay, cardFlipSpeed ?? d.cardFlipSpeed);
    }

    static readonly JsonSerializerOptions s_speedJson = new() { IgnoreReadOnlyProperties = true };

    static string SpeedJson(PlaySpeed speed) => JsonSerializer.Serialize(speed, s_speedJson);

    static PlaySpeed DefaultOf(SPEED speed) => speed switch
    {
        SPEED.SPEED_SLOW => defaultSpeedSlow,
        SPEED.SPEED_NORMAL => defaultSpeedNormal,
        SPEED.SPEED_FAST => defaultSpeedFast,
        SPEED.SPEED_FAST_2 => defaultSpeedVeryFast,
        SPEED.SPEED_FAST_3 => defaultSpeedSuperFast,
        _ => defaultSpeed,
    };

    /// <summary>
    /// The timings of a speed from the configuration key named after it, over the default record;
    /// a record that is null, unreadable, negative, not finite or too long is logged and the default is used.
    /// </summary>
    public static PlaySpeed GetSpeed(SPEED speed)
    {
        var fallback = DefaultOf(speed);
        string key = Enum.IsDefined(speed) ? speed.ToString() : ((int)speed).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var record = RemoteConfig.GetValue<SpeedRecord?>(key, null);
        if (record is null) return fallback;
        var tuned = record.Over(fallback);
        if (tuned.isSane) return tuned;
        Log.Error($"DerizedaVeraze.GetSpeed({key}): every timing must be a number from 0 to {PlaySpeed.MAX_SECONDS}; the default timings stay.");
        return fallback;
    }

    /// <summary>An opponent-purse row as it is written in the configuration.</summary>
    sealed class BaseMoneyRecord
    {
        public int m_iLevel { get; set; }
        public List<Entry?>? m_lstBetMoney { get; set; }

        public sealed class Entry
        {
            public string? m_szName { get; set; }
            public float m_fProportion { get; set; }
            public int m_value { get; set; }
        }

        public RandomBaseMoney ToRow()
        {
            var row = new RandomBaseMoney { m_iLevel = m_iLevel };
            foreach (var entry in m_lstBetMoney ?? [])
                if (entry is not null) row.m_lstBetMoney!.Add(new BaseMoney(entry.m_fProportion, entry.m_value));
            return row;
        }
    }

    /// <summary>The opponent-purse row of the configuration, or none when it sets none (the shipped table then holds).</summary>
    public static RandomBaseMoney? GetRandomBaseMoney() => RemoteConfig.GetValue<BaseMoneyRecord?>(ENEMY_LEVEL_MONEY, null)?.ToRow();

    public static int GetAdvantageLevel() => RemoteConfig.GetInt(ADVANTAGE_LEVEL, DEFAULT_ADVANTAGE_LEVEL);

    public static int GetEqualShufflePercentMax()
    {
        int value = RemoteConfig.GetInt(EQUALSHUFFLE_PERCENT_MAX, DEFAULT_EQUALSHUFFLE_PERCENT_MAX);
        Log.Error($"EQUALSHUFFLE_PERCENT_MAX {value}");
        return value;
    }

    public static int GetEqualShuffleLevel()
    {
        int value = RemoteConfig.GetInt(EQUALSHUFFLE_LEVEL, DEFAULT_EQUALSHUFFLE_LEVEL);
        Log.Error($"EQUALSHUFFLE_LEVEL {value}");
        return RemoteConfig.GetInt(EQUALSHUFFLE_LEVEL, DEFAULT_EQUALSHUFFLE_LEVEL);
    }

    public static int GetInterstialInterval() => RemoteConfig.GetInt(INTERSTIAL_INTERVAL, DEFAULT_INTERSTITAIL_INTERVAL);

    public static string GetCrossPromotionUrl() => RemoteConfig.GetString(CROSS_PROMOTION_CONFIG_URL, "");

    public static string GetCrossPromotionItem() => RemoteConfig.GetString(CROSS_PROMOTION_ITEM_NAME, "");

    /// <summary>Hands the tuned values to the table once the configuration is ready, then tells the play manager.</summary>
    static void ApplyTuning()
    {
        Retune();
        PlayManager.OnConfigLoadComplete();
    }

    // A later fetch (each play press refreshes the notices) may bring an edited configuration:
    // the next shuffle and the next speed choice take its values.
    static void RetuneAfterFetch()
    {
        if (RemoteConfig.isInitialized.value) Retune();
    }

    static void Retune()
    {
        foreach (var speed in Enum.GetValues<SPEED>()) TableTuning.SetSpeed(speed, GetSpeed(speed));
        TableTuning.advantageLevel = GetAdvantageLevel();
        // Read without the getters' error-level lines, which belong to an explicit ask, not to every launch.
        TableTuning.equalShufflePercentMax = RemoteConfig.GetInt(EQUALSHUFFLE_PERCENT_MAX, DEFAULT_EQUALSHUFFLE_PERCENT_MAX);
        TableTuning.equalShuffleLevel = RemoteConfig.GetInt(EQUALSHUFFLE_LEVEL, DEFAULT_EQUALSHUFFLE_LEVEL);
    }
}
