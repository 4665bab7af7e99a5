using Kestrin.CloudSave;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin;

/// <summary>
/// Redeems coupon codes: fetches the configuration, checks the code exactly as typed, records it
/// in a cloud-saved list so that each player uses it once, hands each attachment to
/// <see cref="ProcessAttachment"/> and reports the coupon or one of four errors.
/// </summary>
public class RemoteCouponBox : CachedBehaviour
{
    /// <summary>Why a code was refused.</summary>
    public enum ERROR
    {
        NOT_INITIALIZED = 0,
        NOT_EXIST = 1,
        EXPIRED = 2,
        REWARDED = 3,
    }

    public const string KEY_COUPON_ID_PREFIX = "COUPON_ID_";

    public static EventEx.Type<RemoteCouponData> onRemoteCouponRewarded;
    public static EventEx.Type<string, ERROR> onRemoteCouponFailed;
    public static EventEx.Type<RemoteCouponData.AttachmentData> s_recvAttachment;

    static readonly CloudData<List<string>> s_couponSaves = new("CLOUD_RECEIVED_COUPON_LIST", CloudConflictRule.Latest, null, null);

    static RemoteCouponBox() => Runtime.Booting += () =>
    {
        onRemoteCouponRewarded = default;
        onRemoteCouponFailed = default;
        s_recvAttachment = default;
    };

    public static List<string> couponSaves => s_couponSaves.value ??= new List<string>();

    public static bool IsCouponRewarded(string code) => couponSaves.Contains(code);

    public static void AddCouponRewarded(string code)
    {
        couponSaves.Add(code);
        s_couponSaves.SaveLocal();
    }

    public static RemoteCouponData? FetchCouponData(string code) => RemoteConfig.GetValue<RemoteCouponData?>(KEY_COUPON_ID_PREFIX + code, null);

    /// <summary>Redeems a code; the answer comes through <see cref="onRemoteCouponRewarded"/> or <see cref="onRemoteCouponFailed"/>, now or after a fetch.</summary>
    public static void RequestCouponReward(string? code)
    {
        if (string.IsNullOrEmpty(code))
        {
            onRemoteCouponFailed.Call(code ?? "", ERROR.NOT_EXIST);
            return;
        }
        if (Refused(code)) return;
        if (!RemoteConfig.FetchAsync(_ => CheckCoupon(code))) CheckCoupon(code);
    }

    /// <summary>
    /// Reports the code as not redeemable now when the saved data is not loaded or the code was
    /// used; asked before the fetch and again after it, since either may change meanwhile.
    /// </summary>
    static bool Refused(string code)
    {
        ERROR? error = !CloudManager.isDataLoaded ? ERROR.NOT_INITIALIZED : IsCouponRewarded(code) ? ERROR.REWARDED : null;
        if (error is { } e) onRemoteCouponFailed.Call(code, e);
        return error is not null;
    }

    // The code is recorded before anything is paid, so a backup taken while paying never holds the reward without the code.
    static void CheckCoupon(string code)
    {
        if (Refused(code)) return;
        var coupon = FetchCouponData(code);
        if (coupon is null)
        {
            onRemoteCouponFailed.Call(code, ERROR.NOT_EXIST);
            return;
        }
        if (!coupon.IsAvailable(TimeManager.LocalNow))
        {
            onRemoteCouponFailed.Call(code, ERROR.EXPIRED);
            return;
        }
        AddCouponRewarded(code);
        if (coupon.attachments is { } attachments)
            foreach (var attachment in attachments.ToList())
                if (attachment is not null) s_recvAttachment.Call(attachment);
        s_couponSaves.SaveLocal();
        onRemoteCouponRewarded.Call(coupon);
    }

    EventEx.On<RemoteCouponData.AttachmentData>? m_onAttachment;

    /// <summary>Grants one attachment of a coupon being redeemed; the game's coupon manager pays it.</summary>
    public virtual void ProcessAttachment(RemoteCouponData.AttachmentData attachment) { }

    protected override void Awake()
    {
        m_onAttachment = ProcessAttachment;
        s_recvAttachment.Add(m_onAttachment);
    }

    protected override void OnDestroy() => s_recvAttachment.Delete(m_onAttachment);
}
