using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// The kit's message popup: a title, a message and one button, opened from anywhere with two
/// text IDs; the callback runs once the popup has closed, however it was closed.
/// </summary>
public sealed class UIPopupOk : UIPopupGlobal<UIPopupOk, UIPopupOk.Info>
{
    /// <summary>The two text IDs of a message.</summary>
    public readonly record struct Info(string m_szTitle, string m_szMessage)
    {
        public string title => m_szTitle;
        public string message => m_szMessage;
    }

    public Text? m_txtTitle;
    public Text? m_txtMessage;

    /// <summary>Opens the loaded OK popup; none, and nothing happens, when none is loaded.</summary>
    public static UIPopupOk? RequestOpen(string title, string message, EventEx.On? onClickClose) =>
        RequestOpen(new Info(title, message), onClickClose);

    public override UIPopupOk Open(Info info, EventEx.On? onClose)
    {
        base.Open(info, onClose);
        m_txtTitle.SetLocalizedText(info.title);
        m_txtMessage.SetLocalizedText(info.message);
        return this;
    }

    protected override void Awake()
    {
        base.Awake();
        CloudSave.CloudManager.showOk.Add(ShowCloudMessage);
    }

    protected override void OnDestroy()
    {
        CloudSave.CloudManager.showOk.Delete(ShowCloudMessage);
        base.OnDestroy();
    }

    // The cloud-save manager's results; with no OK popup loaded the manager runs the close callback itself.
    void ShowCloudMessage(string title, string message, EventEx.On? onClose) => Open(new Info(title, message), onClose);

    protected override void Start() => CloseSilently();
}
