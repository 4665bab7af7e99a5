using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// One card on the table: month, kind and pee worth, face-up state, see-through tint, the guide
/// state that tells the player what throwing it would do, its timed motions and its tap.
/// Its picture is drawn by a view beside it that reads these values.
/// </summary>
public partial class Card : MonoBehaviour, ICard
{
    /// <summary>Kind of a card.</summary>
    public enum TYPE
    {
        GWANG = 0,
        MUNG = 1,
        DDEE = 2,
        PEE_A = 3,
        PEE_B = 4,
        PEE_DOUBLE = 5,
    }

    /// <summary>What throwing a hand card would do (worked out by the hand check).</summary>
    public enum GUIDE_STATE
    {
        EMPTY = -1,
        NONE = 0,
        AVAILABLE = 1,
        BOMB = 2,
        SHAKE = 3,
        FIXED_AVAILABLE = 4,
        FIXED = 5,
    }

    /// <summary>Speed factor of the open animation, set from the play speed.</summary>
    public static float openSpeed = 1f;

    static Card() => Runtime.Booting += () => openSpeed = 1f;

    public int m_iNumber;
    public TYPE m_eType;
    public int m_iPeeScore;
    public string m_szFace = "";
    public string m_szBack = "back";
    bool m_isOpened;
    public ICardGuide? m_uiGuide;
    public EventEx.Value<bool> m_bSeeThrough;
    public bool m_bTypeSelecting;
    public GUIDE_STATE m_eGuideState = GUIDE_STATE.NONE;
    public EventEx.Type<Card> m_onClickCard;

    public virtual int ID => (int)m_eType + 100 * m_iNumber;
    public virtual int number => m_iNumber;
    public virtual TYPE type => m_eType;
    public int peeScore => m_iPeeScore;
    public bool isPee => m_eType is TYPE.PEE_A or TYPE.PEE_B or TYPE.PEE_DOUBLE;
    public bool isBonusPee => IsBonusCard(m_iNumber);
    public bool isTypeSelecting => m_bTypeSelecting;
    public GUIDE_STATE guideState => m_eGuideState;
    public bool isSeeThrough => m_bSeeThrough.value;

    /// <summary>The name of the face art, or empty when the card has none.</summary>
    public string sprite => m_szFace;

    public bool isCardGettable => m_eGuideState is GUIDE_STATE.AVAILABLE or GUIDE_STATE.BOMB or GUIDE_STATE.FIXED_AVAILABLE;

    public bool isOpened
    {
        get => m_isOpened;
        set
        {
            if (m_isOpened == value) return;
            m_isOpened = value;
        }
    }

    /// <summary>Fills the identity from a template (the pile does this when it makes the card).</summary>
    public void Setup(CardTemplate template)
    {
        m_iNumber = template.number;
        m_eType = template.type;
        m_iPeeScore = template.peeScore;
        m_szFace = template.face;
        m_szBack = template.back;
        name = sceneObject.name = $"Card {ID}";
    }

    public static bool IsBonusCard(int iNumber) => iNumber <= 0 || iNumber > Defines.Card.Count.MAX_CARD_NUMBER;

    public static bool IsTypeSelectable(Card? newCard) => newCard is not null && newCard.m_iNumber == 9 && newCard.m_eType == TYPE.MUNG;

    public void SetType(TYPE newType)
    {
        m_bTypeSelecting = false;
        m_eType = newType;
    }

    public bool CheckGroup()
    {
        m_bTypeSelecting = IsTypeSelectable(this);
        return m_bTypeSelecting;
    }

    public void SeeThrough(bool bSeeThrough) => m_bSeeThrough.value = bSeeThrough;

    public void SetGuideState(GUIDE_STATE newState)
    {
        if (m_eGuideState == newState) return;
        m_eGuideState = newState;
        m_uiGuide?.SetState(newState);
    }

    public void ShowGuide(bool bShow) => m_uiGuide?.ShowGuide(bShow);

    public void SetEnemyShake(bool bShake) => m_uiGuide?.SetEnemyShake(bShake);

    public void SetCombiProp(float fKiss, float fDouble, float fShit) => m_uiGuide?.SetCombiProp(fKiss, fDouble, fShit);

    /// <summary>Gives the card its guide marker; none for bonus cards and the bomb filler.</summary>
    public void AddGuide(Func<Card, ICardGuide>? template)
    {
        if (m_uiGuide is not null || isBonusPee || template is null) return;
        m_uiGuide = template(this);
    }

    /// <summary>At the end of this frame the first card of its row draws its marker on top.</summary>
    public void UpdateGuideSortOrder()
    {
        if (m_uiGuide is null || !sceneObject.activeInHierarchy) return;
        StartCoroutine(CoUpdateGuideSortOrder());
    }

    System.Collections.IEnumerator CoUpdateGuideSortOrder()
    {
        yield return WaitForEndOfFrame.Instance;
        var parent = transform.parent;
        if (parent is null || m_uiGuide is null) yield break;
        m_uiGuide.SetSortOrder(parent.childCount - transform.GetSiblingIndex());
    }

    public void SetClickCallback(EventEx.On<Card>? onClickCard) => m_onClickCard.Set(onClickCard);

    /// <summary>A tap: a card that can shake asks first (or shakes at once when asking is off); any other card calls its handler.</summary>
    public virtual void OnClickCard()
    {
        if (m_eGuideState != GUIDE_STATE.SHAKE)
        {
            m_onClickCard.Call(this);
            return;
        }
        if (m_onClickCard.isEmpty) return;
        if (PlayManager.confirmShake) PlayBoard.AskShake(this);
        else PlayManager.ReqShake(this);
    }

    protected override void Start()
    {
        ShowGuide(false);
        m_uiGuide?.SetState(m_eGuideState);
    }

    public override string ToString() => $"Card({ID})";
}
