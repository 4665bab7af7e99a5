/*
 * Puts the go-or-stop question on screen when PlayBoard raises onChoiceGoStop, and returns the
 * answer through the two callbacks that come with it. OnChoiceGoStop stores those callbacks and
 * fills the texts before opening; OnClickGo or OnClickStop then closes, runs the matching callback
 * and counts the choice in the play record. Two observed flags, one on PlayBoard and one on
 * CardDeck, switch the see-through objects independently of the question.
 */
using System.Globalization;
using Kestrin;
using Kestrin.EncryptType;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The go or stop question: the go about to be called and what a stop would pay now, the two
/// see-through videos and a button that folds the information away to look at the table.
/// </summary>
public sealed class UIPopupGoStop : UIPopupBase
{
    public Text? m_txtMoney;
    public Text? m_txtGoCount;
    public SceneObject? m_objSeeThroughEnemyCards;
    public SceneObject? m_objSeeThroughDeckCard;
    public SceneObject? m_objInfoFrame;
    public SceneObject? m_objShowButton;
    public EventEx.Type m_onClickGo;
    public EventEx.Type m_onClickStop;

    /// <summary>
    /// Kept in fields so that OnDestroy hands back the same delegates that Start registered; a
    /// lambda written again there would be a different delegate.
    /// </summary>
    EventEx.On<UserDeck, UserDeck, EventEx.On, EventEx.On>? m_onChoice;
    EventEx.On<EncBool>? m_onEnemyCards;
    EventEx.On<EncBool>? m_onDeckCard;

    protected override void Start()
    {
        m_onChoice = OnChoiceGoStop;
        m_onEnemyCards = v => OnSeeThroughEnemyCards(v);
        m_onDeckCard = v => OnSeeThroughDeckCard(v);
        PlayBoard.onChoiceGoStop.Add(m_onChoice);
        PlayBoard.isSeeThroughEnemyCards.AddObserver(m_onEnemyCards, true);
        CardDeck.isSeeThroughDeckCard.AddObserver(m_onDeckCard, true);
    }

    protected override void OnDestroy()
    {
        PlayBoard.onChoiceGoStop.Delete(m_onChoice);
        PlayBoard.isSeeThroughEnemyCards.DelObserver(m_onEnemyCards);
        CardDeck.isSeeThroughDeckCard.DelObserver(m_onDeckCard);
    }

    public void OnChoiceGoStop(UserDeck? deck, UserDeck? other, EventEx.On go, EventEx.On stop)
    {
        if (deck is null || other is null)
        {
            Close();
            return;
        }
        m_onClickGo.Set(go);
        m_onClickStop.Set(stop);
        if (Alive(m_txtGoCount)) m_txtGoCount!.text = Defines.Text.Count(deck.goCount.Value + 1, Defines.Text.COUNT_GO_TO_STRING);
        UserDeck.CalcScore(deck, other, out int score, out int multiplier);
        // A score of 7, a multiplier of 2 and a table multiplier of 2 make 28 points, so a bet of
        // 100 gives 2800 for the money text.
        int points = unchecked(score * multiplier * PlayBoard.totalBetMultiplier);
        if (Alive(m_txtMoney)) m_txtMoney!.text = Defines.Text.GetEarnMoney(SaturatingMath.Multiply(PlayManager.currentBet, points));
        Open();
        ShowInfo(true);
    }

    public void OnClickGo()
    {
        // Closing comes before the callback, so a question raised again from inside it is not shut
        // here.
        Close();
        m_onClickGo.Call();
        PlayManager.playRecord.IncGoCount();
    }

    public void OnClickStop()
    {
        Close();
        m_onClickStop.Call();
        PlayManager.playRecord.IncStopCount();
    }

    public void OnClickDetail()
    {
        var table = PlayBoard.instance;
        if (table?.playerDeck is { } deck) UIUserDeck.onDeckDetail.Call(deck);
    }

    public void OnClickShowInfo(bool show) => ShowInfo(show);

    public void ShowInfo(bool show)
    {
        if (Alive(m_objInfoFrame)) m_objInfoFrame!.SetActive(show);
        if (Alive(m_objShowButton)) m_objShowButton!.SetActive(!show);
    }

    public void OnAdWatchSeeThrough() => PlayManager.ReqRvSeeThroughEnemyCards();

    public void OnAdWatchSeeThroughDeck() => PlayManager.ReqRvSeeThroughDeckCard();

    public void OnAdWatchUnavailable() => CommonUI.ShowRvUnavailable();

    public void OnSeeThroughEnemyCards(bool seeThrough)
    {
        // The flag is inverted: the object shows only while the cards are still hidden.
        if (Alive(m_objSeeThroughEnemyCards)) m_objSeeThroughEnemyCards!.SetActive(!seeThrough);
    }

    public void OnSeeThroughDeckCard(bool seeThrough)
    {
        if (Alive(m_objSeeThroughDeckCard)) m_objSeeThroughDeckCard!.SetActive(!seeThrough);
        // Revealing the deck card also folds the information away; losing the reveal does not
        // unfold it.
        if (seeThrough) ShowInfo(false);
    }
}
