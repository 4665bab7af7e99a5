using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>The table's own sounds: a card thrown from the hand, landing on the bare board or on cards, taken, and turned over.</summary>
public sealed class TableSounds : MonoBehaviour
{
    public AudioSource? m_audio;
    public AudioClip? m_clipThrow;
    public AudioClip? m_clipHitGround;
    public AudioClip? m_clipHitCard;
    public AudioClip? m_clipTake;
    public AudioClip? m_clipFlip;

    EventEx.On? m_onThrow, m_onGround, m_onCard, m_onTake;

    /// <summary>The shipped clips on a source of its own.</summary>
    public static TableSounds Create(SceneObject owner) => owner.AddComponent(new TableSounds
    {
        m_audio = owner.AddComponent(new AudioSource()),
        m_clipThrow = AudioClip.Load("deal_swish"),
        m_clipHitGround = AudioClip.Load("card_slap"),
        m_clipHitCard = AudioClip.Load("card_slap_card"),
        m_clipTake = AudioClip.Load("card_take"),
        m_clipFlip = AudioClip.Load("card_flip"),
    });

    protected override void Awake()
    {
        m_onThrow = () => Play(m_clipThrow);
        m_onGround = () => Play(m_clipHitGround);
        m_onCard = () => Play(m_clipHitCard);
        m_onTake = () => Play(m_clipTake);
        TableSound.onThrowHand.Add(m_onThrow);
        TableSound.onHitGround.Add(m_onGround);
        TableSound.onHitCard.Add(m_onCard);
        TableSound.onTakeCard.Add(m_onTake);
    }

    protected override void OnDestroy()
    {
        TableSound.onThrowHand.Delete(m_onThrow);
        TableSound.onHitGround.Delete(m_onGround);
        TableSound.onHitCard.Delete(m_onCard);
        TableSound.onTakeCard.Delete(m_onTake);
    }

    void Play(AudioClip? clip)
    {
        if (clip is not null && m_audio is not null) m_audio.PlayOneShot(clip);
    }
}
