/*
 * Sends the player's progress to analytics, the funnel and the play log: games started and ended,
 * level-ups, money and gem changes, rent withdrawals and roulette draws. The methods that send
 * analytics events return unless servicesUp is true, so what happens before then is dropped, not
 * queued. The LogFile methods write a play log line without that test. Numbers in the play log
 * texts pass through Invariant, and RegisterPlayLogColumns adds the player's current state as
 * columns before it opens the log.
 */
using System.Globalization;
using Kestrin;
using Kestrin.Platform;

namespace Dalmoria;

public sealed partial class DerizedaVeraze
{
    public const string EventPlayerMoneyIncreased = "Money Increased";
    public const string EventPlayerMoneyDecreased = "Money Decreased";
    public const string EventPlayerGemIncreased = "Gem Increased";
    public const string EventPlayerGemDecreased = "Gem Decreased";
    public const string ParameterMethod = "방법";
    public const string ParameterAmount = "변화량";
    public const string ParameterGo = "고";
    public const string ParameterSuperBet = "대박판";
    /// <summary>
    /// Carries a change of money, such as a game's result, collected rent or a roulette win, while
    /// ParameterMoney carries the balance held.
    /// </summary>
    public const string ParameterEarn = "현금변화량";
    public const string ParameterMoney = "현금보유량";
    public const string ParameterPlayCount = "총플레이횟수";
    public const string ParameterValueWin = "승리";
    public const string ParameterValueLose = "패배";
    public const string EventBuildingBuy = "건물구입";
    public const string EventBuildingInterior = "건물인테리어_강화";
    public const string EventBuildingManager = "건물관리인_강화";
    public const string EventBuildingAccel = "건물건설가속";
    public const string EventWithdraw = "월세받기";
    public const string ParameterBuildingID = "건물ID";
    public const string ParameterBuildingName = "건물이름";
    public const string ParameterBuildingPrice = "건물가격";
    public const string ParameterBuildingAmount = "건물보유량";
    public const string ParameterBuildingInterior = "건물인테리어등급";
    public const string ParameterBuildingManager = "건물관리인등급";
    public const string EventRoulette = "룰렛추첨";
    /// <summary>
    /// Sent as 1 for a paid draw and 0 for a free one.
    /// </summary>
    public const string ParameterRouletteCash = "유료룰렛";

    // The analytics operations read the check's own copy of the flag, so they never start a check themselves.
    static bool servicesUp => isInitialized.value;

    /// <summary>
    /// Taking a FormattableString leaves the numbers unformatted until here, so the machine's
    /// culture cannot change them, for example the minus sign of a lost amount.
    /// </summary>
    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>A game starts, after <paramref name="playCount"/> recorded games.</summary>
    public static void LogStartPlay(int playCount)
    {
        if (!servicesUp) return;
        Analytics.LogEvent(IAnalyticsService.LevelStart);
        // The count does not yet include the game now starting, so 0 means the first game and 2
        // the third; later games log no funnel step.
        if (playCount <= 0) Funnel.LogStep(FUNNEL.FIRST_PLAY_START);
        else if (playCount == 1) Funnel.LogStep(FUNNEL.SECOND_PLAY_START);
        else if (playCount == 2) Funnel.LogStep(FUNNEL.THIRD_PLAY_START);
        LogManager.LogLine("고스톱 시작", Invariant($"대박판 =, {PlayBoard.s_iSuperBet.Value}, 나가리 =, {PlayBoard.s_iNagariCount.Value}"));
    }

    /// <summary>A game ended; <paramref name="playCount"/> counts it.</summary>
    public static void LogStopPlay(bool won, int level, int score, int goCount, long moneyChange, int superBet, long moneyHeld, int playCount)
    {
        if (!servicesUp) return;
        Analytics.LogEvent(IAnalyticsService.LevelEnd,
            new(IAnalyticsService.ParameterSuccess, won ? ParameterValueWin : ParameterValueLose),
            new(IAnalyticsService.ParameterLevel, (long)level),
            new(IAnalyticsService.ParameterScore, (long)score),
            new(ParameterGo, (long)goCount),
            new(ParameterEarn, moneyChange),
            new(ParameterSuperBet, (long)superBet),
            new(ParameterMoney, moneyHeld),
            new(ParameterPlayCount, (long)playCount));
        // The count now includes the finished game: the one that started at 0 ends at 1, so each
        // end step tests a number one higher than its start step in LogStartPlay.
        if (playCount == 1) Funnel.LogStep(FUNNEL.FIRST_PLAY_END);
        else if (playCount == 2) Funnel.LogStep(FUNNEL.SECOND_PLAY_END);
        else if (playCount == 3) Funnel.LogStep(FUNNEL.THIRD_PLAY_END);
        // The parentheses around the conditional are required, since a bare colon inside the
        // braces would begin a format string.
        LogManager.LogLine("고스톱 끝", Invariant($"결과 =, {(won ? "승" : "패")}, 점수 =, {score}, 고 =, {goCount}, 획득금액 = {moneyChange}"));
    }

    public static void LogLevelUp(int level)
    {
        if (!servicesUp) return;
        Analytics.LogEvent(IAnalyticsService.LevelUp, IAnalyticsService.ParameterLevel, (long)level);
        // Level 3 gives step 300. Multiplying as long keeps a large level from overflowing int.
        long step = (long)level * 100;
        // The range test must come before the cast: level 21474837 gives 2147483700, which would
        // wrap to a negative int and could be mistaken for another step. A step that FUNNEL does
        // not define is skipped, so a level without one sends just the analytics event.
        if (step is >= int.MinValue and <= int.MaxValue && Enum.IsDefined((FUNNEL)(int)step)) Funnel.LogStep((int)step);
    }

    public static void LogPlayerMoney(long amount, string reason) =>
        LogChange(amount, reason, EventPlayerMoneyIncreased, EventPlayerMoneyDecreased);

    public static void LogPlayerGem(int amount, string reason) =>
        LogChange(amount, reason, EventPlayerGemIncreased, EventPlayerGemDecreased);

    /// <summary>
    /// The sign picks the event name and also stays in the amount: -500 is sent as the decreased
    /// event with -500. A zero change sends nothing, and a null reason becomes empty text.
    /// </summary>
    static void LogChange(long amount, string reason, string increased, string decreased)
    {
        if (!servicesUp || amount == 0) return;
        Analytics.LogEvent(amount > 0 ? increased : decreased, new AnalyticsParameter(ParameterMethod, reason ?? ""), new AnalyticsParameter(ParameterAmount, amount));
    }

    public static void LogWithdraw(int level, long moneyHeld, long amount)
    {
        if (!servicesUp) return;
        Analytics.LogEvent(EventWithdraw,
            new(IAnalyticsService.ParameterLevel, (long)level), new(ParameterMoney, moneyHeld), new(ParameterEarn, amount));
        LogManager.LogLine("월세 받기", Invariant($"획득머니 =, {amount}"));
    }

    public static void LogRoulette(int level, long moneyHeld, long moneyWon, bool paid)
    {
        if (!servicesUp) return;
        Analytics.LogEvent(EventRoulette,
            new(IAnalyticsService.ParameterLevel, (long)level), new(ParameterMoney, moneyHeld),
            new(ParameterEarn, moneyWon), new(ParameterRouletteCash, paid ? 1L : 0L));
        LogManager.LogLine("룰렛 추첨", Invariant($"획득머니 =, {moneyWon}, 룰렛 타입 =, {(paid ? "유료" : "무료")}"));
    }

    /// <summary>
    /// Like the LogFile methods after it, this sends no analytics event, so it does not wait for
    /// servicesUp.
    /// </summary>
    public static void LogFileGostopShit(long money) => LogManager.LogLine("첫뻑", Invariant($"획득머니 =, {money}"));

    public static void LogFileGostopWinDouble(long money) => LogManager.LogLine("두배받기", Invariant($"획득머니 =, {money}"));

    public static void LogFileGostopRestoreLoss(long money) => LogManager.LogLine("개평받기", Invariant($"획득머니 =, {money}"));

    public static void LogFileGostopSeizure(long money) => LogManager.LogLine("재산압류", Invariant($"획득머니 =, {money}"));

    public static void LogFileGostopBankruptcy(long money) => LogManager.LogLine("올인복구", Invariant($"획득머니 =, {money}"));

    public static void LogFileGostopAttendance(long money, int gems) => LogManager.LogLine("출석 보상", Invariant($"획득머니 =, {money}, 획득보석 = , {gems}"));

    /// <summary>The play log's columns, read at every line; registered once the player's data are loaded.</summary>
    void RegisterPlayLogColumns()
    {
        var log = LogManager.Instance;
        // Without a log manager no columns are added and the play log is not opened.
        if (log is null) return;
        // Each column gets a function rather than a value, so a line shows the level, money and
        // record of its own moment, not those at registration.
        log.AddColumn("레벨", () => Invariant($"{PlayManager.userLevel.Value}"))
            .AddColumn("보유머니", () => Invariant($"{PlayManager.playerMoney.Value}"))
            .AddColumn("보유보석", () => Invariant($"{PlayManager.playerGem.Value}"))
            .AddColumn("승", () => Invariant($"{PlayManager.playRecord.m_iTotalWin}"))
            .AddColumn("패", () => Invariant($"{PlayManager.playRecord.m_iTotalLose}"))
            .AddColumn("연승", () => Invariant($"{PlayManager.playRecord.m_iCurWinStreak}"))
            .AddColumn("상대머니", () => Invariant($"{PlayManager.enemyMoney.Value}"));
        // Opened last, when the whole set of columns is in place.
        log.OpenPlayLog();
    }
}
