using System.Globalization;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// One mailbox row: title, body, send time and, for a mail that expires, a countdown that ticks
/// once a second and hides the row when the mail runs out; its button receives the mail.
/// </summary>
public class UIMailBoxItem : CachedBehaviour
{
    public Text? m_txtTitle;
    public Text? m_txtBody;
    public Button? m_btnRecv;
    public Text? m_txtSendTime;
    public Text? m_txtExpireTime;
    public Slider? m_sliderExpireTime;
    public SceneObject? m_objExpireTime;

    protected int m_iMailID;
    protected DateTime m_dateExpire = DateTime.MaxValue;
    protected int m_iRemainSec = int.MaxValue;

    public int mailID => m_iMailID;

    public bool isExistExpireTime => Alive(m_objExpireTime) && m_objExpireTime!.activeSelf;

    public virtual void Initialize(IMailData? mail)
    {
        m_iMailID = 0;
        m_iRemainSec = int.MaxValue;
        m_dateExpire = DateTime.MaxValue;
        m_iMailID = mail?.ID ?? 0;
        m_dateExpire = mail?.expireTime ?? DateTime.MaxValue;
        m_txtTitle.SetLocalizedText(mail?.title ?? "");
        m_txtBody.SetLocalizedText(mail?.body ?? "");
        SetSendTime(mail?.sendTime ?? DateTime.MinValue);
        SetExpireTime(mail?.expireHours ?? 0);
        SetAttachment(mail?.attachments);
    }

    public virtual void SetSendTime(DateTime time)
    {
        if (Alive(m_txtSendTime)) m_txtSendTime!.text = time.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
    }

    public virtual void SetExpireTime(int hours)
    {
        if (m_dateExpire == DateTime.MaxValue)
        {
            m_iRemainSec = 0;
            m_objExpireTime.SafeSetActive(false);
            return;
        }
        UpdateRemainTime();
        m_objExpireTime.SafeSetActive(true);
        if (Alive(m_sliderExpireTime))
        {
            m_sliderExpireTime!.minValue = 0;
            m_sliderExpireTime.maxValue = Math.Max(0, hours) * 3600f;
            m_sliderExpireTime.SetValueWithoutNotify(m_iRemainSec);
        }
    }

    /// <summary>Shows what the mail carries; this base shows nothing.</summary>
    public virtual void SetAttachment(IEnumerable<IAttachment>? attachments) { }

    public virtual void OnClickRecv() => RemoteCloudMailBox.RequestRecvMail(m_iMailID);

    void UpdateRemainTime()
    {
        // Whole seconds rounded up, kept inside an int for lifetimes of many years.
        double left = Math.Ceiling((m_dateExpire - TimeManager.LocalNow).TotalSeconds);
        int seconds = left <= 0 ? 0 : left >= int.MaxValue ? int.MaxValue - 1 : (int)left;
        if (seconds != m_iRemainSec)
        {
            m_iRemainSec = seconds;
            if (Alive(m_txtExpireTime)) m_txtExpireTime!.text = seconds.RemainSecondsToString();
            if (Alive(m_sliderExpireTime)) m_sliderExpireTime!.SetValueWithoutNotify(seconds);
        }
        if (m_iRemainSec <= 0) sceneObject.SetActive(false);
    }

    protected override void Start()
    {
        if (Alive(m_btnRecv)) m_btnRecv!.onClick.AddListener(OnClickRecv);
    }

    protected override void Update()
    {
        if (m_iRemainSec > 0) UpdateRemainTime();
    }
}
