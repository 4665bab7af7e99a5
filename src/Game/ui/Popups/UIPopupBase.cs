using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Base of the framework's popups: a root object shown while open, one close callback, open and
/// close sounds (its own clips, or the sound manager's defaults), and, when asked, one game pause
/// held while open. Each popup opens and closes on its own; there is no popup stack.
/// </summary>
public class UIPopupBase : CachedBehaviour
{
    public string m_szName = "";
    public SceneObject? m_objRoot;
    public SoundObject? m_soundObject;
    public float m_fOpenSoundDelay;
    public AudioClip? m_audioOpen;
    public AudioClip? m_audioClose;
    public bool m_bPlayDefaultSound = true;
    public bool m_bPauseOnOpen;
    protected EventEx.Type m_onClose;
    protected TimeManager.PauseHandler m_pauseHandler;

    public string popupName => m_szName;

    public bool isOpend => Alive(m_objRoot) && m_objRoot!.activeSelf;

    public virtual void Open() => Open(null);

    /// <summary>Opens with a close callback (none clears it); on an open popup only the callback is replaced.</summary>
    public virtual void Open(EventEx.On? onClose)
    {
        m_onClose.Set(onClose);
        if (!Alive(m_objRoot) || m_objRoot!.activeSelf) return;
        m_objRoot.SetActive(true);
        Log.Info($"popup {sceneObject.name}: open");
        PlaySoundOpen();
        if (m_bPauseOnOpen) m_pauseHandler.Pause();
    }

    /// <summary>Closes with the close sound and runs the close callback; a closed popup ignores it.</summary>
    public virtual void Close() => CloseCore(withSound: true);

    /// <summary>Closes without a sound.</summary>
    public virtual void CloseSilently() => CloseCore(withSound: false);

    void CloseCore(bool withSound)
    {
        if (!Alive(m_objRoot) || !m_objRoot!.activeSelf) return;
        m_objRoot.SetActive(false);
        if (withSound) PlaySoundClose();
        m_pauseHandler.Resume();
        m_onClose.Call();
    }

    public virtual void PlaySoundOpen()
    {
        if (m_audioOpen is not null) PlaySound(m_audioOpen);
        else if (m_bPlayDefaultSound && SoundManager.IsInstantiated) SoundManager.Instance!.PlayEffectOpen();
    }

    public virtual void PlaySoundClose()
    {
        if (m_audioClose is not null) PlaySound(m_audioClose);
        else if (m_bPlayDefaultSound && SoundManager.IsInstantiated) SoundManager.Instance!.PlayEffectClose();
    }

    /// <summary>Plays a clip on the popup's sound object, or through the sound manager after the popup's delay.</summary>
    public virtual void PlaySound(AudioClip? clip)
    {
        if (Alive(m_soundObject))
        {
            m_soundObject!.PlayOnce(clip);
            return;
        }
        if (!SoundManager.IsInstantiated) return;
        var manager = SoundManager.Instance!;
        if (m_fOpenSoundDelay > 0) manager.PlayEffectDelayed(clip, m_fOpenSoundDelay);
        else manager.PlayEffect(clip);
    }

    protected override void Awake()
    {
        if (!Alive(m_objRoot)) m_objRoot = sceneObject;
    }

    protected override void OnDestroy()
    {
        m_onClose.DeleteAll();
        m_pauseHandler.Resume();
    }
}
