using System.Collections;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Shares a short text with the game's store address. On a desktop the share is a copy to the
/// clipboard, said on screen. One frame later it asks the prize event for a share entry; it
/// reports the share to analytics.
/// </summary>
public class UIButtonShare : MonoBehaviour
{
    public const string EventShareApp = "ShareApp";
    public const string ParameterShareType = "ShareType";
    public const string ParameterButtonName = "ButtonName";

    /// <summary>What the toast says once the text is on the clipboard.</summary>
    public const string TEXT_COPIED = "TXT_SHARE_COPIED";

    public string m_szShareUrlAndroid = "";
    public string m_szShareUrlOneStore = "";
    public string m_szShareUrlIPhone = "";
    public string m_szShareText = "";
    public string m_szShareSubject = "";
    public string m_szChooserTitle = "";
    public string m_szLogValue = "";

    public string shareUrl => m_szShareUrlAndroid;

    protected override void Start()
    {
        var button = GetComponent<Button>();
        button.AddListnerOnClick(OnClickShare, true);
    }

    public void Initialize(string text, string subject, string chooserTitle, string url)
    {
        m_szShareText = text;
        m_szShareSubject = subject;
        m_szChooserTitle = chooserTitle;
        m_szShareUrlAndroid = m_szShareUrlOneStore = m_szShareUrlIPhone = url;
    }

    /// <summary>The shared body: the address alone, or the text (a text ID or a text), a line break and the address.</summary>
    public string body => string.IsNullOrEmpty(m_szShareText) ? shareUrl : StringLocalizer.GetLocalizedString(m_szShareText) + "\n" + shareUrl;

    public void OnClickShare()
    {
        Share(body, StringLocalizer.GetLocalizedString(m_szShareSubject), "text/txt", StringLocalizer.GetLocalizedString(m_szChooserTitle));
        StartCoroutine(CoRequestShareEntry());
        Log.Info($"UIButtonShare({m_szLogValue}).LogShareApp()");
        RemoteServices.Analytics.LogEvent(EventShareApp,
            new Platform.AnalyticsParameter(ParameterShareType, m_szLogValue),
            new Platform.AnalyticsParameter(ParameterButtonName, name));
    }

    /// <summary>The desktop's share sheet: the body goes to the clipboard as data, and the toast says so.</summary>
    public static void Share(string body, string subject, string mime, string chooserTitle)
    {
        Runtime.Current.Host.SetClipboardText(body);
        UIToastNotice.Toast(TEXT_COPIED);
    }

    static IEnumerator CoRequestShareEntry()
    {
        yield return null;
        if (PrizeManager.instance is { } prize && Alive(prize)) prize.RequestEntry(true);
    }
}
