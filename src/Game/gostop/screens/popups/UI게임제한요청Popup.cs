using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The self-imposed play restriction: each day button asks to lock the game for that many days,
/// and yes stores the end and quits. A running restriction is never shortened by a shorter
/// request; while one runs, pressing play shows its end and quits.
/// </summary>
public sealed class UI게임제한요청Popup : UIPopupBase
{
    public const string TITLE = "게임 제한";
    public const string REQUEST_MESSAGE_FORMAT = "{0}일 게임 제한을 요청합니다.\n확인을 누르면 게임이 종료됩니다.";
    public const string BLOCKED_MESSAGE_FORMAT = "{0} 이후에 플레이가 가능합니다.\n확인을 누르면 게임이 종료됩니다.";


    static EventEx.Type onRequestOpen;

    EventEx.On? m_onOpen;

    static UI게임제한요청Popup() => Runtime.Booting += () => onRequestOpen = default;

    /// <summary>Opens the loaded restriction popup with its day buttons; false when none is loaded.</summary>
    public static bool RequestOpen() => onRequestOpen.Call();

    protected override void Start()
    {
        m_onOpen = Open;
        onRequestOpen.Add(m_onOpen);
    }

    protected override void OnDestroy() => onRequestOpen.Delete(m_onOpen);

    /// <summary>Runs the play action, or shows until when play is locked and quits on OK.</summary>
    public static void Check게임제한AndPlay(EventEx.On onPlay)
    {
        var data = MyData.Instance;
        if (!data.is게임제한)
        {
            onPlay();
            return;
        }
        string message = Defines.Text.Format(BLOCKED_MESSAGE_FORMAT, ShortDate(data.게임제한시간));
        var manager = FindFirstObjectByType<UIPopupManager>();
        if (manager is not null) manager.OpenOkPopup(TITLE, message, Application.Quit);
        else CommonUI.ShowNotice(TITLE, message, Application.Quit);
    }

    /// <summary>The Korean short date (2026. 12. 30.), written out since the game runs without culture data.</summary>
    public static string KoreanShortDate(DateTime date) => string.Create(CultureInfo.InvariantCulture, $"{date.Year}. {date.Month}. {date.Day}.");

    /// <summary>The short date of the loaded language: 2026. 12. 30. in Korean, Dec 30, 2026 in English.</summary>
    public static string ShortDate(DateTime date) =>
        StringLocalizer.isEnglishLoaded ? date.ToString("MMM d, yyyy", CultureInfo.InvariantCulture) : KoreanShortDate(date);

    public void Request게임제한(int days)
    {
        Close();
        // English counts the days in words, as the day buttons do (1 day, 7 days); Korean writes the number before 일.
        object count = StringLocalizer.isEnglishLoaded ? StringLocalizer.GetLocalizedString("TXT_RESTRICT_DAYS_" + days.ToString(CultureInfo.InvariantCulture)) : days;
        string message = Defines.Text.Format(REQUEST_MESSAGE_FORMAT, count);
        var manager = FindFirstObjectByType<UIPopupManager>();
        if (manager is not null) manager.OpenYesNoPopup(TITLE, message, () => 게임제한(days), null);
        else CommonUI.ShowYesNo(TITLE, message, () => 게임제한(days), null);
    }

    public void 게임제한(int days)
    {
        var data = MyData.Instance;
        var end = Time.clock.GetUtcNow().UtcDateTime.AddDays(days);
        // A self-exclusion only ever grows: a shorter request leaves the later end standing.
        if (data.is게임제한 && data.게임제한시간 > end) end = data.게임제한시간;
        data.게임제한시간 = end;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"play restricted for {days} day(s), until {end:o}"));
        Application.Quit();
    }
}
