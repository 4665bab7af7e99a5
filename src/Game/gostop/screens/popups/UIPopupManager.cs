using Kestrin;
using Kestrin.CloudSave;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// Owns the scene's message popups and turns the game's notice requests and the table's money
/// events into popups. A request for a popup that is open and waits on its callback is queued
/// and shown once that callback has run, so that no step the game waits on is thrown away;
/// without its popup a request runs its OK or yes callback at once.
/// </summary>
public sealed partial class UIPopupManager : MonoBehaviour
{
    public UIPopupOk? m_uiPopupOk;
    public UIPopupYesNo? m_uiPopupYesNo;
    public UIPopupOkMoney? m_uiPopupOkMoney;
    public UIPopupOkMoney? m_uiSpecialPopupOkMoney;
    public Sprite? m_spriteFirstShit;
    public Sprite? m_spriteThreeShit;

    readonly Dictionary<UIPopupOk, Queue<Action>> m_queues = new();

    EventEx.On<string, string, long, EventEx.On?>? m_onSpecialMoney;
    EventEx.On<string, string, EventEx.On?>? m_onNotice;
    EventEx.On<string, string, EventEx.On?, EventEx.On?>? m_onYesNo;
    EventEx.On<string, string, EventEx.On?>? m_onCloudOk;
    EventEx.On<string, string, EventEx.On?>? m_onCloudYesNo;
    EventEx.On<EventEx.On>? m_onReview;

    // Subscribed at creation, so that a question raised in another component's first frame finds its listener.
    protected override void Awake()
    {
        m_onSpecialMoney = OpenSpecialOkMoneyPopup;
        m_onNotice = OpenOkPopup;
        m_onYesNo = OpenYesNoPopup;
        m_onCloudOk = OpenOkPopup;
        m_onCloudYesNo = (title, message, yes) => OpenYesNoPopup(title, message, yes, null);
        CommonUI.onShowSpecialNoticeMoney.Add(m_onSpecialMoney);
        CommonUI.onShowNotice.Add(m_onNotice);
        CommonUI.onShowYesNo.Add(m_onYesNo);
        CloudManager.showOk.Add(m_onCloudOk);
        CloudManager.showYesNo.Add(m_onCloudYesNo);
        m_onReview = OnRequestReview;
        UIRequestReview.onRequestStoreReview.Add(m_onReview);
        SubscribeTable();
    }

    protected override void OnDestroy()
    {
        CommonUI.onShowSpecialNoticeMoney.Delete(m_onSpecialMoney);
        CommonUI.onShowNotice.Delete(m_onNotice);
        CommonUI.onShowYesNo.Delete(m_onYesNo);
        CloudManager.showOk.Delete(m_onCloudOk);
        CloudManager.showYesNo.Delete(m_onCloudYesNo);
        UIRequestReview.onRequestStoreReview.Delete(m_onReview);
        UnsubscribeTable();
    }

    /// <summary>The review question in the game's own popup; yes accepts, no does nothing.</summary>
    public void OnRequestReview(EventEx.On accept) =>
        OpenYesNoPopup(Defines.Text.REQUEST_REVIEW_TITLE, Defines.Text.REQUEST_REVIEW_MESSAGE, accept, null);

    public void OpenOkPopup(string title, string message, EventEx.On? onClickOk)
    {
        var popup = m_uiPopupOk;
        if (!Alive(popup))
        {
            onClickOk?.Invoke();
            return;
        }
        Show(popup!, () => popup!.Open(title, message, Then(popup!, onClickOk)));
    }

    public void OpenYesNoPopup(string title, string message, EventEx.On? onClickYes, EventEx.On? onClickNo)
    {
        var popup = m_uiPopupYesNo;
        if (!Alive(popup))
        {
            onClickYes?.Invoke();
            return;
        }
        // Both answers continue the queue, since either one ends the question.
        bool waits = onClickYes is not null || onClickNo is not null;
        EventEx.On? yes = waits ? () => { onClickYes?.Invoke(); ShowNext(popup!); } : null;
        EventEx.On? no = waits ? () => { onClickNo?.Invoke(); ShowNext(popup!); } : null;
        Show(popup!, () => popup!.Open(title, message, yes, no));
    }

    public void OpenOkMoneyPopup(string title, string message, long money, EventEx.On? onConfirm) =>
        OpenMoney(m_uiPopupOkMoney, title, message, money, onConfirm);

    public void OpenSpecialOkMoneyPopup(string title, string message, long money, EventEx.On? onConfirm) =>
        OpenMoney(m_uiSpecialPopupOkMoney, title, message, money, onConfirm);

    void OpenMoney(UIPopupOkMoney? popup, string title, string message, long money, EventEx.On? onConfirm, Sprite? picture = null)
    {
        if (!Alive(popup))
        {
            onConfirm?.Invoke();
            return;
        }
        Show(popup!, () => popup!.Open(title, message, Then(popup!, onConfirm), money, picture));
    }

    /// <summary>Opens now, or queues behind an open popup whose callback is still owed.</summary>
    void Show(UIPopupOk popup, Action open)
    {
        if (!popup.holdsCallback)
        {
            open();
            return;
        }
        if (!m_queues.TryGetValue(popup, out var queue)) m_queues[popup] = queue = new Queue<Action>();
        queue.Enqueue(open);
    }

    EventEx.On? Then(UIPopupOk popup, EventEx.On? callback) =>
        callback is null ? null : () =>
        {
            callback();
            ShowNext(popup);
        };

    void ShowNext(UIPopupOk popup)
    {
        if (popup.holdsCallback || !m_queues.TryGetValue(popup, out var queue) || queue.Count == 0) return;
        queue.Dequeue()();
    }

    /// <summary>Requests waiting behind an open popup; for the tests of the queue.</summary>
    public int QueuedCount(UIPopupOk popup) => m_queues.TryGetValue(popup, out var queue) ? queue.Count : 0;
}
