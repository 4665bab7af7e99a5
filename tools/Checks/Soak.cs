using System.Diagnostics;
using System.Globalization;
using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria.Checks;

/// <summary>
/// Plays whole games on the real table without a window: random legal answers to every question,
/// random taps and auto-play toggles, all house rules, 0-3 bonus cards, levels 1, 11 and 100 and
/// every speed (also with all timings zero). At each turn start every card must be in exactly one
/// place and each side's points must equal an independent recount; at each end there must be one
/// outcome, money plus purse must be unchanged, and a stop must pay what the rules say.
/// </summary>
public sealed partial class Soak
{
    public sealed class Options
    {
        public int games = 200;
        public int seed = 1;
        public int maxFramesPerGame = 60000;
    }

    public sealed class Report
    {
        public int games;
        public double seconds;
        public readonly SortedDictionary<string, int> endings = new(StringComparer.Ordinal);
        public readonly SortedDictionary<string, int> events = new(StringComparer.Ordinal);
        public readonly List<string> violations = new();
        public int seed;

        public bool ok => violations.Count == 0;
        public double gamesPerSecond => seconds > 0 ? games / seconds : 0;

        public int Count(string name) => events.TryGetValue(name, out int n) ? n : endings.TryGetValue(name, out n) ? n : 0;

        public string Describe()
        {
            var w = new StringWriter(CultureInfo.InvariantCulture);
            w.WriteLine($"soak: {games} games, seed {seed}, {seconds:0.00} s, {gamesPerSecond:0.0} games/s");
            w.WriteLine("endings:");
            foreach (var (k, v) in endings) w.WriteLine($"  {k,-20} {v,7}");
            w.WriteLine("events:");
            foreach (var (k, v) in events) w.WriteLine($"  {k,-20} {v,7}");
            if (violations.Count == 0) w.WriteLine("no violations");
            else
            {
                w.WriteLine($"{violations.Count} violation(s); repeat with --seed {seed}:");
                foreach (var v in violations.Take(20)) w.WriteLine("  " + v);
            }
            return w.ToString();
        }
    }

    static readonly int[] s_levels = [1, 11, 100];

    readonly Options m_options;
    readonly Report m_report = new();
    readonly List<(int frame, Action action)> m_pending = new();
    HeadlessHost m_host = null!;
    PlayBoard m_board = null!;
    System.Random m_random = null!;
    int m_gamesDone;
    int m_gameStartFrame;
    long m_moneyAtStart;
    int m_outcomes;
    bool m_inGame;
    int m_bonusInPlay;
    int m_logErrorsSeen;

    public Soak(Options options) => m_options = options;

    public static Report Run(Options options) => new Soak(options).Execute();

    Report Execute()
    {
        m_report.seed = m_options.seed;
        m_random = new System.Random(m_options.seed);
        m_host = new HeadlessHost(seed: m_options.seed);
        PlatformServices.OpenInMemory(m_host, m_host.Boot());
        m_host.Runtime.RethrowExceptions = false;
        var manager = new SceneObject("PlayManager").AddComponent(new AIPlayManager
        {
            m_table = GameTables.Read(GameTables.LEVELS),
            m_tableBaseMoney = GameTables.Read(GameTables.PURSE),
        });
        m_board = TableBuilder.Build();
        m_board.m_cardEffectManager = new EffectCounter(this);
        Listen();
        manager.OnUserDataLoadComplete();

        var clock = Stopwatch.StartNew();
        var houseRules = HouseRules.Read();
        try
        {
            while (m_gamesDone < m_options.games && m_report.violations.Count == 0)
            {
                NewSession();
                PlaySession();
            }
        }
        finally
        {
            // The rules are settings that outlive this run; what the sessions drew must not stay behind.
            houseRules.Write();
        }
        clock.Stop();
        m_report.games = m_gamesDone;
        m_report.seconds = clock.Elapsed.TotalSeconds;
        return m_report;
    }

    void Violation(string text) => m_report.violations.Add($"game {m_gamesDone + 1} (frame {Time.frameCount}): {text}");

    void Count(string name, int n = 1)
    {
        if (n <= 0) return;
        m_report.events[name] = m_report.events.TryGetValue(name, out int v) ? v + n : n;
    }

    void Ending(string name) => m_report.endings[name] = m_report.endings.TryGetValue(name, out int v) ? v + 1 : 1;

    /// <summary>The house rules as they stood before the soak drew its own for each session.</summary>
    readonly record struct HouseRules(bool bonusPee, bool kiss, bool dbl, bool clean, bool confirmShake, bool openShake, int bonusCount)
    {
        public static HouseRules Read() => new(PlayManager.stealOnBonusPee, PlayManager.stealOnKiss, PlayManager.stealOnDouble,
            PlayManager.stealOnClean, PlayManager.confirmShake, PlayManager.isOpenShakeCard, PlayManager.bonesPeeCount);

        public void Write()
        {
            PlayManager.stealOnBonusPee.Value = bonusPee;
            PlayManager.stealOnKiss.Value = kiss;
            PlayManager.stealOnDouble.Value = dbl;
            PlayManager.stealOnClean.Value = clean;
            PlayManager.confirmShake.Value = confirmShake;
            PlayManager.isOpenShakeCard.Value = openShake;
            PlayManager.bonesPeeCount.Value = bonusCount;
        }
    }

    bool Chance(double p) => m_random.NextDouble() < p;

    void Later(Action action, int maxFrames = 2) => m_pending.Add((Time.frameCount + m_random.Next(0, maxFrames + 1), action));

    /// <summary>A new player state: level, money, purse, house rules, bonus cards and timings.</summary>
    void NewSession()
    {
        int level = s_levels[m_random.Next(s_levels.Length)];
        var row = Level.GetLevelNoLimit(level)!;
        long purse = Chance(0.3) ? row.betMoney * (long)m_random.Next(5, 40) : row.betMoney * 100L;
        PlayManager.SetNewEnemy(row, purse);
        long money = row.betMoney * (long)(Chance(0.2) ? m_random.Next(1, 30) : m_random.Next(100, 2000));
        PlayManager.AddPlayerMoney(money - PlayManager.playerMoney.Value, "soak");
        PlayManager.stealOnBonusPee.Value = Chance(0.7);
        PlayManager.stealOnKiss.Value = Chance(0.7);
        PlayManager.stealOnDouble.Value = Chance(0.7);
        PlayManager.stealOnClean.Value = Chance(0.7);
        PlayManager.confirmShake.Value = Chance(0.5);
        PlayManager.isOpenShakeCard.Value = Chance(0.5);
        PlayManager.bonesPeeCount.Value = m_random.Next(0, 4);
        m_bonusInPlay = Math.Min(PlayManager.bonesPeeCount.Value, CardCatalog.BonusCards.Count);
        PlayBoard.playSpeedIndex = m_random.Next(0, 5);
        var speed = TableTuning.GetSpeed(PlayBoard.playSpeedIndex);
        double roll = m_random.NextDouble();
        float factor = roll < 0.02 ? 1f : roll < 0.5 ? 0.02f : 0f;
        TableTuning.SetAllSpeeds(Scaled(PlaySpeed.Defaults[PlayBoard.playSpeedIndex], factor));
        PlayBoard.InitPlaySpeed();
        _ = speed;
    }

    static PlaySpeed Scaled(PlaySpeed s, float f) => new(
        s.cardMoveFastDuration * f, s.cardMoveDuration * f, s.cardMoveSlowDuration * f, s.cardOpenChecking * f,
        s.cardLandChecking * f, s.cardEffectDuration * f, s.turnEndDelay * f, s.cardFlipSpeed);

    /// <summary>Plays from a ready step until a few games are done or the player must be restored.</summary>
    void PlaySession()
    {
        int target = Math.Min(m_options.games, m_gamesDone + m_random.Next(1, 6));
        m_sessionTarget = target;
        m_sessionOver = false;
        if (!PlayManager.ReqReadyGame())
        {
            Violation("ready refused with the data loaded");
            return;
        }
        while (m_gamesDone < target && !m_sessionOver && m_report.violations.Count == 0)
        {
            StepFrame();
            if (m_inGame && Time.frameCount - m_gameStartFrame > m_options.maxFramesPerGame)
            {
                Violation($"hang: status {PlayBoard.currentStatus.value} after {m_options.maxFramesPerGame} frames");
                return;
            }
        }
        // Let the last game's answers settle before the next session changes the player.
        for (int i = 0; i < 4 && m_report.violations.Count == 0; i++) StepFrame();
        m_pending.Clear();
    }

    bool m_sessionOver;
    int m_sessionTarget;

    /// <summary>The session has played its games: the last result is left standing, as when the player quits at the result screen.</summary>
    bool sessionEnding => m_gamesDone >= m_sessionTarget;

    void StepFrame()
    {
        for (int i = 0; i < m_pending.Count; i++)
        {
            if (m_pending[i].frame > Time.frameCount) continue;
            var action = m_pending[i].action;
            m_pending.RemoveAt(i--);
            Guard(action);
        }
        SimulatePlayer();
        Guard(() => m_host.Step());
        CheckLog();
    }

    void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Violation("exception: " + e.GetType().Name + ": " + e.Message + " " + e.StackTrace?.Split('\n').FirstOrDefault()?.Trim());
        }
        var caught = m_host.Runtime.CaughtExceptions;
        if (caught.Count > 0)
        {
            Violation("exception in a step: " + caught[0]);
            caught.Clear();
        }
    }

    void CheckLog()
    {
        var lines = m_host.LogLines;
        for (; m_logErrorsSeen < lines.Count; m_logErrorsSeen++)
            if (lines[m_logErrorsSeen].level == LogLevel.Error) Violation("logged error: " + lines[m_logErrorsSeen].text);
    }
}
