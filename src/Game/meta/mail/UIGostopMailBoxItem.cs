using System.Numerics;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// One row of the game's mailbox: the mail's texts and countdown, up to as many rewards as it
/// has slots, and a receive button, or a delete button for a mail that carries nothing.
/// </summary>
public sealed class UIGostopMailBoxItem : UIMailBoxItem
{
    public UIRewardData?[] m_uiRewards = [];
    public SceneObject? m_objReceiveBtn;
    public SceneObject? m_objDeleteBtn;
    public RectTransform? m_transBodyArea;
    public Vector2 m_sizeBodyMax;

    /// <summary>How much of the body's height the countdown takes while it shows.</summary>
    public float m_fExpireTimeHeight;

    public bool m_bClientMail;

    bool m_bSizeKept;

    protected override void Awake() => KeepBodySize();

    // A row made under a hidden list is filled before its first activation; it keeps the size first.
    void KeepBodySize()
    {
        if (m_bSizeKept || m_transBodyArea is null) return;
        m_sizeBodyMax = m_transBodyArea.sizeDelta;
        m_bSizeKept = true;
    }

    public override void Initialize(IMailData? mail)
    {
        KeepBodySize();
        base.Initialize(mail);
        if (m_transBodyArea is not null)
            m_transBodyArea.sizeDelta = isExistExpireTime ? m_sizeBodyMax - new Vector2(0, m_fExpireTimeHeight) : m_sizeBodyMax;
        m_bClientMail = mail is ClientMailData;
    }

    public override void SetAttachment(IEnumerable<IAttachment>? attachments)
    {
        if (m_uiRewards.Length == 0) return;
        int shown = 0;
        using var next = (attachments ?? []).GetEnumerator();
        foreach (var slot in m_uiRewards)
        {
            if (!Alive(slot)) continue;
            RewardData? reward = null;
            while (reward is null && next.MoveNext()) reward = DerizedaVeraze.GetRewardData(next.Current);
            slot!.sceneObject.SetActive(reward is not null);
            if (reward is null) continue;
            slot.Initialize(reward);
            shown++;
        }
        m_objReceiveBtn.SafeSetActive(shown > 0);
        m_objDeleteBtn.SafeSetActive(shown == 0);
    }

    public override void OnClickRecv()
    {
        if (m_bClientMail) GostopMailManager.RequestRecvClientMail(m_iMailID);
        else base.OnClickRecv();
    }
}
