/*
 * Sends the typed code to RemoteCouponBox and shows how it went. Enter in the field and the submit
 * button both end in OnInputCoupon, which gets no result back; the answer arrives through two
 * static events that Start subscribes to and OnDestroy leaves. A reward closes the popup, while a
 * failure picks one of the texts given to Initialize.
 */
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// The coupon popup: a field for the code, a submit button and a line with the prompt or the
/// reason a code was refused. A redeemed coupon closes it; the typed code stays after a refusal.
/// </summary>
public class UICouponBox : UIPopupGlobal<UICouponBox>
{
    public InputField? m_inputCoupon;
    public Button? m_btnInput;
    public Text? m_txtMessage;
    public string m_szDefaultMsg = "";
    public string m_szErrorCloud = "";
    public string m_szErrorNotExist = "";
    public string m_szErrorExpired = "";
    public string m_szErrorRewarded = "";

    /// <summary>
    /// Held in fields so that OnDestroy takes off the same delegates that Start added.
    /// </summary>
    EventEx.On<RemoteCouponData>? m_onRewarded;
    EventEx.On<string, RemoteCouponBox.ERROR>? m_onFailed;

    /// <summary>Sets the prompt and the four refusal texts (text IDs or plain texts).</summary>
    public void Initialize(string defaultMsg, string errorCloud, string errorNotExist, string errorExpired, string errorRewarded)
    {
        m_szDefaultMsg = defaultMsg;
        m_szErrorCloud = errorCloud;
        m_szErrorNotExist = errorNotExist;
        m_szErrorExpired = errorExpired;
        m_szErrorRewarded = errorRewarded;
    }

    public override void Open(EventEx.On? onClose)
    {
        base.Open(onClose);
        // Puts the prompt back at each opening, replacing a refusal left from the last time.
        m_txtMessage.SetLocalizedText(m_szDefaultMsg);
    }

    public override void Close()
    {
        if (Alive(m_inputCoupon) && m_inputCoupon!.isFocused) m_inputCoupon.DeactivateInputField();
        base.Close();
    }

    /// <summary>
    /// A missing field submits an empty code; the request is still made.
    /// </summary>
    public void OnClickInput() => OnInputCoupon(Alive(m_inputCoupon) ? m_inputCoupon!.text : "");

    public void OnInputCoupon(string code) => RemoteCouponBox.RequestCouponReward(code);

    public void OnCouponRewarded(RemoteCouponData coupon) => Close();

    public void OnCouponRewardFailed(string code, RemoteCouponBox.ERROR error)
    {
        // An error outside the four named cases shows the prompt, which also replaces an earlier
        // refusal.
        string message = error switch
        {
            RemoteCouponBox.ERROR.NOT_INITIALIZED => m_szErrorCloud,
            RemoteCouponBox.ERROR.NOT_EXIST => m_szErrorNotExist,
            RemoteCouponBox.ERROR.EXPIRED => m_szErrorExpired,
            RemoteCouponBox.ERROR.REWARDED => m_szErrorRewarded,
            _ => m_szDefaultMsg,
        };
        m_txtMessage.SetLocalizedText(message);
    }

    protected override void Start()
    {
        m_inputCoupon.AddListnerOnEnter(OnInputCoupon, true);
        m_btnInput.AddListnerOnClick(OnClickInput, true);
        m_onRewarded = OnCouponRewarded;
        m_onFailed = OnCouponRewardFailed;
        RemoteCouponBox.onRemoteCouponRewarded.Add(m_onRewarded);
        RemoteCouponBox.onRemoteCouponFailed.Add(m_onFailed);
        // Without a prompt from Initialize, the text already in the label becomes the one that
        // Open and the fallback case show.
        if (string.IsNullOrEmpty(m_szDefaultMsg) && Alive(m_txtMessage)) m_szDefaultMsg = m_txtMessage!.text;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        RemoteCouponBox.onRemoteCouponRewarded.Delete(m_onRewarded);
        RemoteCouponBox.onRemoteCouponFailed.Delete(m_onFailed);
    }
}
