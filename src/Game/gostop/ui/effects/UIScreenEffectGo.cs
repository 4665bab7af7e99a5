using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>The go announcement: its count written out, its voice at once, its picture when the queue plays.</summary>
public sealed class UIScreenEffectGo : UIScreenEffect
{
    public Text?[] m_txtGoCount = [];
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
        foreach (var t in m_txtGoCount)
            if (t is not null) t.text = iGoCount.ToString(CultureInfo.InvariantCulture);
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
