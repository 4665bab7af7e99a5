using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria;

/// <summary>
/// The campaign notice against gambling that stands between the play button and the start of a
/// game, unless the player dismissed it today (the UTC day of the month is what is stored).
/// Either of its buttons closes it and lets the game start.
/// </summary>
public sealed class UI사행화방지캠페인Popup : Kestrin.UIPopupBase
{
    public const string PREFS_KEY_NOT_TODAY = "사행화 방지 캠페인 팝업 오늘 다시 보지않기";

    /// <summary>Text IDs (or texts) of the title and body; "%PRODUCT_NAME%" becomes the game's name.</summary>
    public string titleText = "TXT_CAMPAIGN_TITLE";
    public string contentsText = "TXT_CAMPAIGN_BODY";
    public Text? title;
    public Text? contents;

    EventEx.On? onClose;
    static UI사행화방지캠페인Popup? s_instance;

    static UI사행화방지캠페인Popup() => Runtime.Booting += () => s_instance = null;

    static int TodayUtc => Time.clock.GetUtcNow().Day;

    protected override void Awake()
    {
        base.Awake();
        s_instance = this;
    }

    void FillTexts()
    {
        if (Alive(title)) title!.text = Fill(titleText);
        if (Alive(contents)) contents!.text = Fill(contentsText);
    }

    public override void Open(EventEx.On? onCloseNotice)
    {
        FillTexts();
        base.Open(onCloseNotice);
    }

    static string Fill(string textId) =>
        StringLocalizer.GetLocalizedString(textId).Replace("%PRODUCT_NAME%", Product.Name, StringComparison.Ordinal);

    protected override void Start()
    {
        FillTexts();
        if (onClose is null) CloseSilently();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(s_instance, this)) s_instance = null;
    }

    /// <summary>Opens the notice, whose closing runs <paramref name="onClose"/> once; runs it at once when dismissed today or when no notice is placed.</summary>
    public static void Check오늘다시보지않기OrOpen(EventEx.On? onClose)
    {
        int dismissed = PlatformServices.Current.Preferences.GetInt(PREFS_KEY_NOT_TODAY, -1);
        var popup = Alive(s_instance) ? s_instance : null;
        if (dismissed == TodayUtc || popup is null)
        {
            onClose?.Invoke();
            return;
        }
        popup.onClose = onClose;
        popup.Open(null);
    }

    public override void Close()
    {
        base.Close();
        RunClose();
    }

    public void CloseAndPassToday()
    {
        PlatformServices.Current.Preferences.SetInt(PREFS_KEY_NOT_TODAY, TodayUtc);
        Close();
    }

    void RunClose()
    {
        var action = onClose;
        onClose = null;
        action?.Invoke();
    }
}
