/*
 * Binds one deck's observable values to texts and counters. Start finds the deck, observes its
 * values and the board status, and OnDestroy detaches again. Money takes a different path from the
 * rest: its observer only sets a new target on the delayed value, and Update moves the text and
 * its colour towards it each frame. The other values are written as soon as they change.
 */
using System.Globalization;
using Kestrin;
using Kestrin.EncryptType;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

/// <summary>
/// The strip beside one side's captured deck: its money rolling to each new value, its score with
/// the goes added, its go, shake and ppeok counts, and the mark that shows whose turn it is.
/// </summary>
public sealed class UIUserDeck : MonoBehaviour
{
    /// <summary>Asks the deck detail view to show a deck.</summary>
    public static EventEx.Type<UserDeck> onDeckDetail;

    public Text? m_txtMoney;
    public Text? m_txtScore;
    public UITextCounter? m_txtGo;
    public UITextCounter? m_txtShake;
    public UITextCounter? m_txtShit;
    public DelayValue m_delayMoney;
    public SceneObject? m_objMyTurn;
    public UserDeck? m_userDeck;

    EventEx.On<ObEncLong>? m_onMoney;
    EventEx.On<ObEncInt>? m_onScore, m_onGo, m_onShake, m_onShit;
    EventEx.On<PlayBoard.STATUS>? m_onStatus;
    /// <summary>
    /// Held apart from the deck so that OnDestroy can detach from it even when the deck is already
    /// gone.
    /// </summary>
    ObEncLong? m_money;

    /// <summary>
    /// The event is static and would outlive a reboot, so booting empties it of old handlers.
    /// </summary>
    static UIUserDeck() => Runtime.Booting += () => onDeckDetail = default;

    protected override void Start()
    {
        // A deck assigned beforehand wins; otherwise the one on this object is used, and with
        // neither only the turn mark is driven.
        m_userDeck ??= GetComponent<UserDeck>();
        var deck = m_userDeck;
        if (deck is not null)
        {
            m_money = deck.money;
            m_onMoney = OnMoney;
            m_money.AddObserver(m_onMoney);
            m_onScore = _ => WriteScore();
            m_onGo = OnGo;
            m_onShake = o => m_txtShake?.SetCounter(o.Value);
            m_onShit = o => m_txtShit?.SetCounter(o.Value);
            deck.score.AddObserver(m_onScore, true);
            deck.goCount.AddObserver(m_onGo, true);
            deck.shakeTotalCount.AddObserver(m_onShake, true);
            deck.shitCount.AddObserver(m_onShit, true);
            // The formatter must be in place before SetValue, which puts up the starting amount
            // without a roll.
            m_delayMoney.valueFormatter = Defines.Text.GetMoneyText;
            m_delayMoney.SetValue(m_money.Value, m_txtMoney);
        }
        m_onStatus = OnStatus;
        PlayBoard.currentStatus.AddObserver(m_onStatus, true);
    }

    protected override void OnDestroy()
    {
        m_money?.DelObserver(m_onMoney);
        // The deck may be destroyed before this strip, so its values are touched only while it is
        // alive.
        if (m_userDeck is { } deck && Alive(deck))
        {
            deck.score.DelObserver(m_onScore);
            deck.goCount.DelObserver(m_onGo);
            deck.shakeTotalCount.DelObserver(m_onShake);
            deck.shitCount.DelObserver(m_onShit);
        }
        PlayBoard.currentStatus.DelObserver(m_onStatus);
    }

    void OnMoney(ObEncLong money) => m_delayMoney.SetDelayValue(money.Value);

    void OnGo(ObEncInt go)
    {
        m_txtGo?.SetCounter(go.Value);
        // The total shown depends on the goes as well as the score, so a new go rewrites it too.
        WriteScore();
    }

    void WriteScore()
    {
        if (m_txtScore is null || m_userDeck is null) return;
        m_txtScore.text = Defines.Text.Count(m_userDeck.totalScore, Defines.Text.SCORE_TO_STRING);
    }

    void OnStatus(PlayBoard.STATUS status) => m_objMyTurn?.SetActive(m_userDeck is not null && m_userDeck.IsMyTurn(status));

    protected override void Update()
    {
        m_delayMoney.UpdateValue(m_txtMoney);
        m_delayMoney.UpdateColor(m_txtMoney);
    }

    /// <summary>The strip's detail button: shows this side's captured cards in full.</summary>
    public void OnClickDetail()
    {
        if (m_userDeck is not null) onDeckDetail.Call(m_userDeck);
    }
}
