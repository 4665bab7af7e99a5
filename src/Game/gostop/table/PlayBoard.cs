/*
 * Holds the table's state and publishes it. Per-table references live in instance fields, while
 * the status, the side to move and the events are static, so screens can read or subscribe without
 * a board in hand. TableBuilder fills in the pile and both sides before adding the component;
 * Awake then gathers the slots from the children and hooks the configuration event, and OnDestroy
 * unhooks it. The static state outlives a board and is put back by ResetStatics when the runtime
 * boots.
 */
using Kestrin;
using Kestrin.EncryptType;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

/// <summary>
/// The card table: the draw pile, the board slots and the two sides. It runs the status machine
/// from the shuffle to the end of a game, deals, counts rounds, hands the turn from side to side
/// and runs the animated turn routines, publishing what the screens need as static state and events.
/// </summary>
public sealed partial class PlayBoard : StaticBehaviour<PlayBoard>
{
    /// <summary>Where the table stands in a game.</summary>
    public enum STATUS
    {
        /// <summary>
        /// Zero, so an unset STATUS reads as NONE, which neither isPlaying nor isFinishPlay
        /// accepts.
        /// </summary>
        NONE = 0,
        DISTRIBUTE = 1,
        START_ROUND = 2,
        PLAYER_TURN = 3,
        ENEMY_TURN = 4,
        WIN = 5,
        LOSE = 6,
        DRAW = 7,
    }

    public CardDeck? m_cardDeck;
    public CardPlayer m_enemy;
    public CardPlayer m_player;
    /// <summary>
    /// Filled in Awake from the child objects, so the slots must exist under the board before it
    /// wakes.
    /// </summary>
    public readonly List<CardOpenSpace> m_lstCardSpaces = new();
    public bool m_bPlayerFirst = true;
    public int m_iStartDeliverAmount = 5;
    public int m_iStartOpenCardAmount = 8;
    public int m_iRoundNo;
    public bool m_bWaitingTurn;
    public bool m_bWaitingScreenEffects;
    public bool m_bWaitingConfirm;
    public ICardEffects? m_cardEffectManager;

    public static EventEx.Value<STATUS> currentStatus;
    static CardPlayer s_currentPlayer;
    public static ObEncInt s_iNagariCount = new();
    public static ObEncInt s_iSuperBet = new();
    public static int s_iLastWinScore;
    public static EventEx.Value<EncBool> isSeeThroughEnemyCards;
    public static bool s_bWaitingCardChoice;
    public static readonly List<Card> s_lstCardsToTake = new();
    public static ObEncBool s_bAutoPlay = new();

    // Bumped whenever a game is started or the table is cleared: a routine of an earlier game
    // that wakes up (or is still on the call stack) sees the change and ends without acting.
    static int s_iGameSerial;

    /// <summary>
    /// Events whose type lists EventEx.On also hand the listener a callback besides the data.
    /// </summary>
    public static EventEx.Type<List<Card>> onAskCardChoice;
    public static EventEx.Type<CombiInfo?, bool, EventEx.On<bool>> onChongtong;
    public static EventEx.Type<UserDeck, UserDeck, EventEx.On, EventEx.On> onChoiceGoStop;
    public static EventEx.Type<int> onGo;
    public static EventEx.Type onStop;
    public static EventEx.Type<ResultInfo> onPlayerWin;
    public static EventEx.Type<ResultInfo> onPlayerLose;
    public static EventEx.Type<EventEx.On> onDraw;
    public static EventEx.Type<Card> onChoiceShake;
    public static EventEx.Type<UserHand, Card> onAlertShake;
    public static EventEx.Type<Card> onChoiceCardType;
    public static EventEx.Type<long, EventEx.On> onFirstShit;
    public static EventEx.Type<long, EventEx.On> onThreeShit;
    public static EventEx.Type onCleanBoard;
    public static EventEx.Type onStartPlay;
    public static EventEx.Type<EventEx.On> onPlayScreenEffects;
    public static EventEx.Type<SPEED> onPlaySpeedIndex;

    /// <summary>
    /// Runs on first use of the class, after the field initializers. A boot raised before that does
    /// not reach ResetStatics, and the initializers' values stand.
    /// </summary>
    static PlayBoard() => Runtime.Booting += ResetStatics;

    /// <summary>
    /// A static added to this class needs its line here too, or its value carries over from one
    /// boot to the next. Setting the events to default drops their listeners, which have to
    /// subscribe again after booting.
    /// </summary>
    static void ResetStatics()
    {
        currentStatus = new EventEx.Value<STATUS>(STATUS.NONE);
        s_currentPlayer = default;
        s_iNagariCount = new ObEncInt();
        s_iSuperBet = new ObEncInt();
        s_iLastWinScore = 0;
        isSeeThroughEnemyCards = default;
        s_bWaitingCardChoice = false;
        // The list is readonly, so it is emptied in place and references to it stay valid.
        s_lstCardsToTake.Clear();
        s_bAutoPlay = new ObEncBool();
        s_currentSpeed = null;
        s_iGameSerial = 0;
        onAskCardChoice = default;
        onChongtong = default;
        onChoiceGoStop = default;
        onGo = default;
        onStop = default;
        onPlayerWin = default;
        onPlayerLose = default;
        onDraw = default;
        onChoiceShake = default;
        onAlertShake = default;
        onChoiceCardType = default;
        onFirstShit = default;
        onThreeShit = default;
        onCleanBoard = default;
        onStartPlay = default;
        onPlayScreenEffects = default;
        onPlaySpeedIndex = default;
    }

    public CardPlayer player => m_player;
    public CardPlayer enemy => m_enemy;
    public UserDeck? playerDeck => m_player.deck;
    public UserDeck? enemyDeck => m_enemy.deck;
    public UserHand? playerHand => m_player.hand;
    public UserHand? enemyHand => m_enemy.hand;
    public List<CardOpenSpace> openSpaces => m_lstCardSpaces;
    public bool isPlayerFirst => m_bPlayerFirst;
    public int roundNo => m_iRoundNo;
    public CardDeck? cardDeck => m_cardDeck;

    /// <summary>
    /// Null entries are skipped, so a list with no slots counts as clean as well.
    /// </summary>
    public bool isCleanBoard
    {
        get
        {
            foreach (var s in m_lstCardSpaces)
                if (s is not null && !s.isEmpty) return false;
            return true;
        }
    }

    public static CardPlayer currentPlayer => s_currentPlayer;
    /// <summary>
    /// False does not mean that a game has ended: at NONE both this and isFinishPlay are false.
    /// </summary>
    public static bool isPlaying => currentStatus.value is STATUS.DISTRIBUTE or STATUS.START_ROUND or STATUS.PLAYER_TURN or STATUS.ENEMY_TURN;
    public static bool isFinishPlay => currentStatus.value is STATUS.WIN or STATUS.LOSE or STATUS.DRAW;
    public static bool isAutoPlay => s_bAutoPlay.Value;

    protected override void Awake()
    {
        base.Awake();
        GetComponentsInChildren(m_lstCardSpaces);
        m_onConfigLoaded = OnConfigLoaded;
        PlayManager.onConfigLoaded.Add(m_onConfigLoaded);
        // Called directly so that the speed is set up without waiting for the event;
        // OnConfigLoaded repeats it each time the configuration arrives.
        InitPlaySpeed();
    }

    /// <summary>
    /// Kept in a field so that OnDestroy deletes the very delegate that Awake added.
    /// </summary>
    EventEx.On? m_onConfigLoaded;

    /// <summary>
    /// The event is static and outlives the board: a handler left in it would keep the destroyed
    /// board referenced and still be called.
    /// </summary>
    protected override void OnDestroy()
    {
        PlayManager.onConfigLoaded.Delete(m_onConfigLoaded);
        base.OnDestroy();
    }

    /// <summary>
    /// Clears first, so a repeated call does not list a slot twice.
    /// </summary>
    void GetComponentsInChildren(List<CardOpenSpace> into)
    {
        into.Clear();
        sceneObject.GetComponentsInChildren(true, into);
    }

    void OnConfigLoaded() => InitPlaySpeed();
}
