using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The panel that lists one side's captured cards by kind with their points, the extras of the
/// deck, the opponent's bak penalties with this game's bet multipliers, and the resulting score.
/// The game is paused while it is open.
/// </summary>
public sealed class UIDeckDetail : MonoBehaviour
{
    public SceneObject? m_objRoot;
    public Text? m_txtTitle;
    public CalculatorText m_calcTextGwang = new();
    public CalculatorText m_calcTextMung = new();
    public CalculatorText m_calcTextDdee = new();
    public CalculatorText m_calcTextPee = new();
    public Text? m_txtExtraCombi;
    public Text? m_txtEnemyBak;
    public Text? m_txtScore;
    public bool m_bShow;
    public TimeManager.PauseHandler m_pauseHandler;

    EventEx.On<UserDeck>? m_onOpen;

    public bool isShow => m_bShow;

    protected override void Awake() => m_bShow = m_objRoot?.activeSelf ?? false;

    protected override void Start()
    {
        m_onOpen = Open;
        UIUserDeck.onDeckDetail.Add(m_onOpen);
        Show(false);
    }

    protected override void OnDestroy()
    {
        m_pauseHandler.Resume();
        UIUserDeck.onDeckDetail.Delete(m_onOpen);
    }

    public void Open(UserDeck? deck)
    {
        Initialize(deck);
        Show(true);
    }

    public void Initialize(UserDeck? deck)
    {
        if (deck is null) return;
        if (m_txtTitle is not null) m_txtTitle.text = Defines.Text.L(deck.isPlayer ? Defines.Text.PLAYER_DECK_DETAIL_TITLE : Defines.Text.ENEMY_DECK_DETAIL_TITLE);
        m_calcTextGwang.Initialize(deck.GetCalculator(Card.TYPE.GWANG));
        m_calcTextMung.Initialize(deck.GetCalculator(Card.TYPE.MUNG));
        m_calcTextDdee.Initialize(deck.GetCalculator(Card.TYPE.DDEE));
        m_calcTextPee.Initialize(deck.GetCalculator(Card.TYPE.PEE_A));
        if (m_txtExtraCombi is not null) m_txtExtraCombi.text = deck.GetExtraCombiDescription();
        if (m_txtEnemyBak is not null)
            m_txtEnemyBak.text = deck.enemyDeck.GetBakDescription(deck.isEnoughScore).Attach(PlayBoard.GetBetMultiDescription(), Defines.Text.DELIMETER_COMMA);
        UserDeck.CalcScore(deck, deck.enemyDeck, out int score, out int multiplier);
        int total = SaturatingMath.ClampToInt((long)multiplier * PlayBoard.totalBetMultiplier);
        if (m_txtScore is not null) m_txtScore.text = Defines.Text.GetScore(score, total);
    }

    /// <summary>Only a change acts: showing takes the panel's game pause, hiding gives it back.</summary>
    public void Show(bool bShow)
    {
        if (bShow == m_bShow) return;
        m_bShow = bShow;
        m_objRoot?.SetActive(bShow);
        if (bShow) m_pauseHandler.Pause();
        else m_pauseHandler.Resume();
    }

    public void OnClickClose() => Show(false);

    public void OnClickRecord() => UIRecord.ShowRecord();
}
