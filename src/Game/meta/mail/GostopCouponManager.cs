using Kestrin;

namespace Dalmoria;

/// <summary>The game's coupon box: pays each attachment of a redeemed coupon and shows what the coupon gave.</summary>
public sealed class GostopCouponManager : RemoteCouponBox
{
    public const string REASON = "쿠폰 보상";

    EventEx.On<RemoteCouponData>? m_onRewarded;

    public override void ProcessAttachment(RemoteCouponData.AttachmentData attachment) =>
        DerizedaVeraze.GetRewardData(attachment)?.ProcessReward(REASON);

    /// <summary>Opens the reward list with the coupon's name over its rewards; a coupon that carries nothing opens nothing.</summary>
    public void OnCouponRewarded(RemoteCouponData coupon)
    {
        if (coupon?.attachments is not { Count: > 0 } attachments) return;
        UIRewardList.RequestOpen(coupon.name, GostopMailManager.Rewards(attachments), null);
    }

    protected override void Start()
    {
        m_onRewarded = OnCouponRewarded;
        onRemoteCouponRewarded.Add(m_onRewarded);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        onRemoteCouponRewarded.Delete(m_onRewarded);
    }
}
