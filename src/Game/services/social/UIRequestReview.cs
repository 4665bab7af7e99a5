using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// The review question: every <see cref="s_iRepeatInterval"/>-th request of a run offers it,
/// until the player accepts once (stored for good). The table's popup manager asks it in the
/// game's own question; without a listener the kit's yes/no popup does. With no store address
/// configured, requests do nothing and are not counted.
/// </summary>
public sealed class UIRequestReview : MonoBehaviour
{
    public const string PREFS_KEY_REVIEW = "PREFS_KEY_REVIEW";

    public string m_szUrlAppStore = "";
    public string m_szUrlGooglePlay = "";
    public int m_iRepeatInterval = 5;
    public string m_szReviewTitle = "Did you enjoy the game?";
    public string m_szReviewMessage = "Please rate the game";

    public static string MARKET_URL = "";
    public static int s_iCurrentCheckCount;
    public static int s_iRepeatInterval;
    public static string s_szReviewTitle = "";
    public static string s_szReviewMessage = "";
    public static EventEx.Type<EventEx.On> onRequestStoreReview;

    static UIRequestReview() => Runtime.Booting += () =>
    {
        MARKET_URL = "";
        s_iCurrentCheckCount = 0;
        s_iRepeatInterval = 0;
        s_szReviewTitle = "";
        s_szReviewMessage = "";
        onRequestStoreReview = default;
    };

    protected override void Start()
    {
        MARKET_URL = m_szUrlGooglePlay ?? "";
        s_iRepeatInterval = m_iRepeatInterval;
        s_szReviewTitle = m_szReviewTitle;
        s_szReviewMessage = m_szReviewMessage;
    }

    public static void RequestStoreReview()
    {
        if (string.IsNullOrEmpty(MARKET_URL) || EncryptPrefs.GetBool(PREFS_KEY_REVIEW, false)) return;
        s_iCurrentCheckCount++;
        if (s_iCurrentCheckCount < s_iRepeatInterval) return;
        s_iCurrentCheckCount = 0;
        Log.Info("UIRequestReview.RequestStoreReview() : the review is offered");
        if (onRequestStoreReview.Call(OnClickReview)) return;
        UIPopupYesNo.RequestOpen(s_szReviewTitle, s_szReviewMessage, OnClickReview, null);
    }

    /// <summary>The accepted review: opens the store page and remembers the answer.</summary>
    public static void OnClickReview()
    {
        Application.OpenURL(MARKET_URL);
        EncryptPrefs.SetBool(PREFS_KEY_REVIEW, true);
    }
}
