using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// The kit's question popup: a title, a message and Yes and No buttons. A button closes the
/// popup and then runs its own callback only; a close by other means runs neither. A second
/// question while one is shown replaces it, and the first one's callbacks never run.
/// </summary>
public sealed class UIPopupYesNo : UIPopupGlobal<UIPopupYesNo, UIPopupYesNo.Info>
{
    /// <summary>The two text IDs of a question and its Yes callback (No travels as the close callback).</summary>
    public readonly record struct Info(string m_szTitle, string m_szMessage, EventEx.On? m_onYes)
    {
        public string title => m_szTitle;
        public string message => m_szMessage;
        public EventEx.On? onYes => m_onYes;
    }

    public Text? m_txtTitle;
    public Text? m_txtMessage;
    EventEx.On? m_onYes;
    EventEx.On? m_onNo;

    /// <summary>Asks the loaded Yes/No popup; none, and nothing shown, when none is loaded.</summary>
    public static UIPopupYesNo? RequestOpen(string title, string message, EventEx.On? onClickYes, EventEx.On? onClickNo) =>
        RequestOpen(new Info(title, message, onClickYes), onClickNo);

    public override UIPopupYesNo Open(Info info, EventEx.On? onNo)
    {
        base.Open(info, null);
        m_txtTitle.SetLocalizedText(info.title);
        m_txtMessage.SetLocalizedText(info.message);
        m_onYes = info.onYes;
        m_onNo = onNo;
        return this;
    }

    /// <summary>Wired to the Yes button.</summary>
    public void OnClickYes()
    {
        m_onClose.Set(m_onYes);
        Close();
    }

    /// <summary>Wired to the No button (and to the back key).</summary>
    public void OnClickNo()
    {
        m_onClose.Set(m_onNo);
        Close();
    }

    protected override void Awake()
    {
        base.Awake();
        CloudSave.CloudManager.showYesNo.Add(AskForCloud);
    }

    protected override void OnDestroy()
    {
        CloudSave.CloudManager.showYesNo.Delete(AskForCloud);
        base.OnDestroy();
    }

    // The cloud-save manager's questions.
    void AskForCloud(string title, string message, EventEx.On? onYes) => Open(new Info(title, message, onYes), null);

    protected override void Start() => CloseSilently();
}
