using System.Numerics;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The picture of one card: its face by month and kind, the back over it while the card lies face
/// down (shrunk to a tag in the lower right corner while the card is see-through, so that the face
/// reads whole and the card still shows that it lies face down), and the turn when the card opens
/// or closes. It follows the card's own state each frame and forwards taps to the card.
/// </summary>
public sealed class CardView : MonoBehaviour
{
    /// <summary>Seconds of a whole turn at speed factor 1.</summary>
    public const float FLIP_SECONDS = 0.24f;

    /// <summary>The corner of the face that the back keeps while the card is see-through.</summary>
    public static readonly Vector2 SeeThroughTagMin = new(0.58f, 0), SeeThroughTagMax = new(1, 0.28f);

    public Card? m_card;
    public RectTransform? m_tranPicture;
    public Image? m_imgFace;
    public Image? m_imgBack;
    public AudioSource? m_audio;
    public AudioClip? m_clipFlip;

    bool m_isOpen;
    bool m_bTurning;
    float m_fTurn;
    bool m_bSeeThroughShown;

    /// <summary>Whether the picture shows the face (set at the end of a turn).</summary>
    public bool isOpen => m_isOpen;

    /// <summary>True while the card is turning over.</summary>
    public bool isTurning => m_bTurning;

    protected override void Start()
    {
        if (m_card is null) return;
        if (m_imgFace is not null) m_imgFace.sprite = CardArt.Face(m_card);
        if (m_imgBack is not null) m_imgBack.sprite = CardArt.Get(m_card.m_szBack);
        m_isOpen = m_card.isOpened;
        ApplySides();
    }

    /// <summary>A tap on the picture: the card decides what it means.</summary>
    public void OnClick() => m_card?.OnClickCard();

    protected override void LateUpdate()
    {
        if (m_card is null) return;
        if (!m_bTurning && m_card.isOpened != m_isOpen) BeginTurn();
        if (m_bTurning) AdvanceTurn(Time.deltaTime);
        if (m_card.isSeeThrough != m_bSeeThroughShown) ApplySides();
    }

    void BeginTurn()
    {
        m_bTurning = true;
        m_fTurn = 0;
        if (m_audio is not null && m_clipFlip is not null && sceneObject.activeInHierarchy) m_audio.PlayOneShot(m_clipFlip);
    }

    void AdvanceTurn(float dt)
    {
        float speed = Card.openSpeed > 0 ? Card.openSpeed : 1f;
        m_fTurn += dt * speed / FLIP_SECONDS;
        // The first half turns the shown side away, the second brings the other side round.
        if (m_fTurn >= 0.5f && m_isOpen != m_card!.isOpened)
        {
            m_isOpen = m_card.isOpened;
            ApplySides();
        }
        if (m_fTurn >= 1f)
        {
            FinishOpen();
            return;
        }
        SetTurnScale(MathF.Abs(MathF.Cos(m_fTurn * MathF.PI)));
    }

    /// <summary>Ends the turn: the picture lies flat and shows the side the card is on.</summary>
    public void FinishOpen()
    {
        m_bTurning = false;
        m_fTurn = 0;
        if (m_card is not null) m_isOpen = m_card.isOpened;
        SetTurnScale(1f);
        ApplySides();
    }

    void SetTurnScale(float x)
    {
        if (m_tranPicture is null) return;
        m_tranPicture.localScale = new Vector3(MathF.Max(0.02f, x), 1, 1);
    }

    void ApplySides()
    {
        m_bSeeThroughShown = m_card?.isSeeThrough ?? false;
        if (m_imgBack is null) return;
        m_imgBack.sceneObject.SetActive(!m_isOpen);
        var back = m_imgBack.rectTransform;
        back.anchorMin = m_bSeeThroughShown ? SeeThroughTagMin : Vector2.Zero;
        back.anchorMax = m_bSeeThroughShown ? SeeThroughTagMax : Vector2.One;
        back.sizeDelta = Vector2.Zero;
        back.anchoredPosition = Vector2.Zero;
        // The face is only worth drawing under the back when it shows through.
        if (m_imgFace is not null) m_imgFace.enabled = m_isOpen || m_bSeeThroughShown;
    }
}
