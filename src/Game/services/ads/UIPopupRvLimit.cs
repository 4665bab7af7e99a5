using Kestrin.Engine;

namespace Kestrin.Ads;

/// <summary>
/// The popup of a video press refused by the cool-down ladder: the limit message and a
/// countdown to the end of the cool-down. It must have had its first frame before any press,
/// so it lives, closed, in the main scene; it does not close by itself.
/// </summary>
public sealed class UIPopupRvLimit : UIPopupBase
{
    static string s_szMessageFormat = "";
    static TimeFormat s_timeFormat = TimeFormat.EnglishFullText;
    static TimeFormat s_timeFormatRemainSec = TimeFormat.DefaultHours;

    public Text? m_txtLimitMessage;
    public Text? m_txtRemainTime;
    float m_fCoolEndTime;
    int m_iRemainSecs = -1;

    static UIPopupRvLimit() => Runtime.Booting += () =>
    {
        s_szMessageFormat = "";
        s_timeFormat = TimeFormat.EnglishFullText;
        s_timeFormatRemainSec = TimeFormat.DefaultHours;
    };

    public static void SetLimitMessageFormat(string messageFormat, TimeFormat timeFormat, TimeFormat remainFormat)
    {
        s_szMessageFormat = messageFormat ?? "";
        s_timeFormat = timeFormat;
        s_timeFormatRemainSec = remainFormat;
    }

    public float coolEndTime => m_fCoolEndTime;

    protected override void Start()
    {
        UIButtonRV.onLimitRewardedTime.Add(OnLimitRvRewardedTime);
        CloseSilently();
    }

    protected override void Update() => UpdateRemainTime();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UIButtonRV.onLimitRewardedTime.Delete(OnLimitRvRewardedTime);
    }

    public void OnLimitRvRewardedTime(int rung, float end)
    {
        if (Alive(m_txtLimitMessage)) m_txtLimitMessage!.text = UIButtonRV.GetRewardLimitText(rung, StringLocalizer.GetLocalizedString(s_szMessageFormat), TimeFormat.InLoadedLanguage(s_timeFormat));
        m_fCoolEndTime = end;
        m_iRemainSecs = -1;
        UpdateRemainTime();
        Open(null);
    }

    public void UpdateRemainTime()
    {
        if (!Alive(m_txtRemainTime)) return;
        int remaining = Math.Max(0, (int)MathF.Ceiling(m_fCoolEndTime - Time.realtimeSinceStartup));
        if (remaining == m_iRemainSecs) return;
        m_iRemainSecs = remaining;
        m_txtRemainTime!.text = remaining.FromSecondsToText(s_timeFormatRemainSec);
    }
}
