using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The table's own sounds: a card thrown from the hand, landing on the bare board or on cards,
/// taken, and turned over. They play on one effect source that follows the sound switch.
/// </summary>
public sealed class TableSounds : MonoBehaviour
{
    public AudioSource? m_audio;
    public SoundObject? m_soundEffect;
    public AudioClip? m_clipThrowFromHand;
    public AudioClip? m_clipHitOnGround;
    public AudioClip? m_clipHitOnCard;
    public AudioClip? m_clipTakeCard;
    public AudioClip? m_clipFlip;

    EventEx.On? m_onThrow, m_onGround, m_onCard, m_onTake;

    /// <summary>The shipped clips on a source of its own, under the sound-effect switch.</summary>
    public static TableSounds Create(SceneObject owner)
    {
        var audio = owner.AddComponent(new AudioSource());
        var effect = owner.AddComponent(new SoundObject());
        return owner.AddComponent(new TableSounds
        {
            m_audio = audio,
            m_soundEffect = effect,
            m_clipThrowFromHand = AudioClip.Load("deal_swish"),
            m_clipHitOnGround = AudioClip.Load("card_slap"),
            m_clipHitOnCard = AudioClip.Load("card_slap_card"),
            m_clipTakeCard = AudioClip.Load("card_take"),
            m_clipFlip = AudioClip.Load("card_flip"),
        });
    }

    protected override void Awake()
    {
        m_onThrow = PlayThrowHand;
        m_onGround = PlayHitGround;
        m_onCard = PlayHitCard;
        m_onTake = PlayTakeCard;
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

    /// <summary>Plays the clip once; nothing without the clip or the source, or while sound effects are off.</summary>
    public void PlayFxSound(AudioClip? clip)
    {
        if (Alive(m_soundEffect)) m_soundEffect!.PlayOnce(clip);
    }

    public void PlayThrowHand() => PlayFxSound(m_clipThrowFromHand);

    public void PlayHitGround() => PlayFxSound(m_clipHitOnGround);

    public void PlayHitCard() => PlayFxSound(m_clipHitOnCard);

    public void PlayTakeCard() => PlayFxSound(m_clipTakeCard);
}
