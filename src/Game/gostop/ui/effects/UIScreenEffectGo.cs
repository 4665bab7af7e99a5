using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The go announcement: its voice at once, its picture when the queue plays. The first five gos
/// have a picture of their own with the count in it; past that the plain seal carries the count
/// written out, on its plaque.
/// </summary>
public sealed class UIScreenEffectGo : UIScreenEffect
{
    public Text?[] m_txtGoCount = [];
    public SceneObject? m_objGoCount;
    public Image? m_imgGo;
    public Sprite? m_spriteGo;
    public Sprite?[] m_spriteGoCounts = [];
    public AudioClip?[] m_audioClips = [];
    public AudioSource? m_audio;

    EventEx.On<int>? m_onGo;

    public override void Initialize(EventEx.On<UIScreenEffect> onReserve)
    {
        base.Initialize(onReserve);
        m_onGo = OnGo;
        PlayBoard.onGo.Add(m_onGo);
    }

    void OnGo(int iGoCount)
    {
        var counted = iGoCount >= 1 && iGoCount <= m_spriteGoCounts.Length ? m_spriteGoCounts[iGoCount - 1] : null;
        if (m_imgGo is not null) m_imgGo.sprite = counted ?? m_spriteGo;
        foreach (var t in m_txtGoCount)
        {
            if (t is null) continue;
            t.text = iGoCount.ToString(CultureInfo.InvariantCulture);
            t.sceneObject.SetActive(counted is null);
        }
        m_objGoCount?.SetActive(counted is null);
        if (m_audioClips.Length > 0)
        {
            var clip = m_audioClips[Math.Clamp(iGoCount - 1, 0, m_audioClips.Length - 1)];
            if (clip is not null) m_audio?.PlayOneShot(clip);
        }
        Reserve();
    }

    public override void Clear()
    {
        PlayBoard.onGo.Delete(m_onGo);
        base.Clear();
    }
}

/// <summary>The stop announcement.</summary>
public sealed class UIScreenEffectStop : UIScreenEffect
{
    EventEx.On? m_onStop;

    public override void Initialize(EventEx.On<UIScreenEffect> onReserve)
    {
        base.Initialize(onReserve);
        m_onStop = Reserve;
        PlayBoard.onStop.Add(m_onStop);
    }

    public override void Clear()
    {
        PlayBoard.onStop.Delete(m_onStop);
        base.Clear();
    }
}
