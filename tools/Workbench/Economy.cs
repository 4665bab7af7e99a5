/*
 * Simulates a player's days on the game's own managers and reports how the balance develops. Run
 * calls Execute, which builds the managers, attaches the event handlers, waits for the player's
 * data and then, day by day, moves the clock to the morning, plays a session and records it.
 * Within a session PlayOneGame and Tend alternate, passing the end of a game through m_gameOver
 * and m_pendingConfirm. Handlers and errands write into m_today, so a fresh Day has to be in place
 * before each session starts.
 */
using System.Globalization;
using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria.Workbench;

/// <summary>
/// Plays a plain player through a month on the real managers with a fast clock: a session a day,
/// real games on the real table (every timing zero, each game then counted as a game's length of
/// the clock), buying whatever is affordable between games, collecting rent when it may, hiring
/// a secretary and opening the roulette when it can, and away from the game the rest of the day.
/// Prints the player's state at the end of each day's session.
/// </summary>
public sealed partial class Economy
{
    /// <summary>
    /// The minutes are per daily session, and secondsPerGame is the least a game costs of them.
    /// With computerHand off, PlayTurn throws the cards.
    /// </summary>
    public sealed class Options
    {
        public int days = 30;
        public int minutes = 30;
        public int seed = 1;
        public int secondsPerGame = 75;
        public bool computerHand = true;
    }

    /// <summary>
    /// Holds two kinds of figures: running sums such as cards, rent and spent, added to during the
    /// session, and end-of-session states such as money, level and tenants, which Record fills in.
    /// </summary>
    public sealed class Day
    {
        public int day, level, gems, gemsEarned, spins, buildings, types, tenants, games, wins, purchases, newTypes;
        public long money, income, rent, cards, spent, other;
        public string bought = "", notes = "";
    }

    readonly Options m_options;
    readonly List<Day> m_days = new();
    HeadlessHost m_host = null!;
    PlayBoard m_board = null!;
    System.Random m_random = null!;
    /// <summary>
    /// Never null, so handlers that fire before the first day have somewhere to write.
    /// </summary>
    Day m_today = new();
    /// <summary>
    /// Negative until the first building is bought.
    /// </summary>
    double m_firstBuildingMinute = -1;
    double m_sessionSeconds;
    /// <summary>
    /// Counts over the whole run, whereas m_sessionSeconds starts again each day.
    /// </summary>
    int m_gamesDone;
    bool m_gameOver;

    public Economy(Options options) => m_options = options;

    /// <summary>
    /// There are no targets to miss, so the result is 0 unless something throws.
    /// </summary>
    public static int Run(Options options)
    {
        var economy = new Economy(options);
        economy.Execute();
        Console.Write(economy.Describe());
        return 0;
    }

    void Execute()
    {
        m_random = new System.Random(m_options.seed);
        m_host = new HeadlessHost(seed: m_options.seed, startUtc: new DateTimeOffset(2026, 6, 1, 0, 0, 0, TimeSpan.Zero));
        PlatformServices.OpenInMemory(m_host, m_host.Boot());
        m_host.Runtime.RethrowExceptions = false;
        BuildManagers();
        // Attached before the first frames run, so that no question from the table goes
        // unanswered.
        Listen();
        // Without loaded data every figure would be meaningless, so 600 frames without it end the
        // run.
        if (!m_host.StepUntil(() => PlayManager.isDataLoaded, 600)) throw new InvalidOperationException("the player's data never loaded");

        for (int day = 1; day <= m_options.days; day++)
        {
            // Each day's session starts at nine in the morning.
            var morning = new DateTimeOffset(2026, 6, 1, 9, 0, 0, TimeSpan.Zero).AddDays(day - 1);
            var now = m_host.ManualClock.GetUtcNow();
            // The clock only goes forward: a session that ran past the next morning is followed at
            // once by the next day's.
            if (morning > now) Pass(morning - now);
            m_today = new Day { day = day };
            PlaySession();
            Record();
        }
    }

    /// <summary>The scene's managers as the game builds them, with the table and no screens.</summary>
    void BuildManagers()
    {
        GameBoot.Start();
        var popups = KitServices.CreatePopupLayer();
        GameBoot.BuildStandingObjects(popups.transform);
        popups.SetActive(true);
        SecretaryScene.BuildManager();
        new SceneObject(nameof(LottoManager)).AddComponent(new LottoManager());
        // Read once and shared by the manager and by the models built for it.
        string? buildings = GameTables.Read(GameTables.BUILDINGS);
        var templates = new SceneObject("BuildingTemplates");
        templates.SetActive(false);
        new SceneObject(nameof(LandManager)).AddComponent(new LandManager
        {
            m_tableBuilding = buildings,
            m_buildingModels = LandViews.BuildModels(templates.transform, buildings),
            m_specialModels = LandViews.BuildSpecials(templates.transform, LandScreen.WheelTheme),
        });
        var mail = new SceneObject("MailBox");
        mail.SetActive(false);
        mail.AddComponent(new GostopMailManager { m_clientMailSettings = GiftMails.Create() });
        mail.SetActive(true);
        new SceneObject(nameof(MissionManager)).AddComponent(new MissionManager { m_tableMission = GameTables.Read(GameTables.MISSIONS) });
        new SceneObject(nameof(AttendanceManager)).AddComponent(new AttendanceManager());
        // Same order as in Bench.Growth: speeds are set first, and InitPlaySpeed is called after
        // the table exists.
        TableTuning.SetAllSpeeds(new PlaySpeed(0, 0, 0, 0, 0, 0, 0, 1));
        m_board = TableBuilder.Build();
        // Needs both the table just built and the AI manager's instance, so it cannot move further
        // up.
        AIPlayManager.Instance!.m_playBoard = m_board;
        PlayBoard.InitPlaySpeed();
    }

    /// <summary>Moves the clock on and lets a frame see it.</summary>
    void Pass(TimeSpan by)
    {
        // A zero or negative span leaves the clock alone but still runs a frame.
        if (by > TimeSpan.Zero) m_host.ManualClock.Advance(by);
        m_host.Step();
    }

    void PlaySession()
    {
        // The first Tend comes before any game, so rent and rewards due since yesterday can be
        // spent straight away.
        m_sessionSeconds = 0;
        Tend();
        // 30 minutes at 75 s make 24 games. The limit is checked before a game, so the last may
        // overrun: at 70 s a 26th begins at 1,750 s and ends at 1,820.
        while (m_sessionSeconds < m_options.minutes * 60)
        {
            double started = Elapsed();
            PlayOneGame();
            double took = Elapsed() - started;
            // Tops the clock up to a full game: if the frames took 5 s, another 70 pass. A refused
            // start is charged the same, which keeps the session finite.
            if (took < m_options.secondsPerGame) Pass(TimeSpan.FromSeconds(m_options.secondsPerGame - took));
            m_sessionSeconds += Math.Max(took, m_options.secondsPerGame);
            Tend();
        }
    }

    double Elapsed() => m_host.ManualClock.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0;

    void PlayOneGame()
    {
        long before = PlayManager.playerMoney.Value;
        m_gameOver = false;
        // On a refusal nothing is counted, neither game nor card money.
        if (!PlayManager.ReqReadyGame()) return;
        int frames = 0;
        // The handlers in Listen end this loop; the frame limit keeps a table that stops
        // responding from hanging the run.
        while (!m_gameOver && frames++ < 60000)
        {
            PlayTurn();
            m_host.Step();
        }
        m_today.cards += PlayManager.playerMoney.Value - before;
        m_gamesDone++;
        m_today.games++;
    }

    /// <summary>
    /// Runs after the session's last Tend, so the states include what was bought after the final
    /// game.
    /// </summary>
    void Record()
    {
        var d = m_today;
        d.level = PlayManager.userLevel.Value;
        d.money = PlayManager.playerMoney.Value;
        d.gems = PlayManager.playerGem.Value;
        d.buildings = LandManager.totalBuildingAmount.Value;
        d.tenants = LandManager.totalPeopleAmount.Value;
        d.income = LandManager.totalIncomePerSec.Value;
        // Counts types with at least one building; totalBuildingAmount above counts the buildings.
        d.types = LandManager.buildingSaves.Values.Count(s => s is { amount: > 0 });
        var notes = new List<string>();
        if (LottoManager.isOpenRoulette.Value) notes.Add($"roulette, {d.spins} gem spins");
        if (SecretaryManager.GetHiredSecretary() is { } sec) notes.Add("secretary " + sec.secretaryID);
        d.notes = string.Join(", ", notes);
        m_days.Add(d);
    }

    public string Describe()
    {
        var w = new StringWriter(CultureInfo.InvariantCulture);
        w.WriteLine($"economy: {m_options.days} days, {m_options.minutes} min a day, {m_options.secondsPerGame} s a game, seed {m_options.seed}");
        w.WriteLine(m_firstBuildingMinute < 0 ? "first building: never" : $"first building bought at minute {m_firstBuildingMinute:0.0} of day 1");
        // The widths here must match those of the row below, or the columns drift apart.
        w.WriteLine($"{"day",3} {"lv",3} {"money",12} {"gem",5} {"bld",4} {"typ",3} {"ten",4} {"rent/s",8} {"games",5} {"won",4} {"cards",12} {"rent",12} {"spent",12} {"buys",4} {"other",12}  new / notes");
        foreach (var d in m_days)
            w.WriteLine($"{d.day,3} {d.level,3} {d.money,12:N0} {d.gems,5} {d.buildings,4} {d.types,3} {d.tenants,4} {d.income,8:N0} {d.games,5} {d.wins,4} {d.cards,12:N0} {d.rent,12:N0} {d.spent,12:N0} {d.purchases,4} {d.other,12:N0}  {d.bought}{(d.notes.Length > 0 ? " | " + d.notes : "")}");
        long cards = m_days.Sum(d => d.cards), rent = m_days.Sum(d => d.rent);
        // Counts days with any purchase, despite its name; days with a new type are counted
        // separately in the line below.
        int daysWithNew = m_days.Count(d => d.purchases > 0);
        // Rent of 300,000 against cards of 200,000 prints 1.50. When the cards brought no gain the
        // ratio is given as 0.
        w.WriteLine($"total: cards {cards:N0}, rent {rent:N0} (rent / cards {(cards > 0 ? (double)rent / cards : 0):0.00}); days with a purchase {daysWithNew}/{m_days.Count}, days with a new type {m_days.Count(d => d.newTypes > 0)}/{m_days.Count}");
        return w.ToString();
    }
}
