using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// Base of the card game's own popups: a root that is shown and hidden with an open and a close
/// sound. Unlike the framework's popups it neither pauses the game nor keeps a close callback,
/// and it opens and closes without looking at its state, sounding each time.
/// </summary>
public class UIPopupBase : CachedBehaviour
{
    public string m_szName = "";
    public SceneObject? m_objRoot;
    public SoundObject? m_soundObject;
    public AudioClip? m_audioOpen;
    public AudioClip? m_audioClose;

    public bool isOpend => Alive(m_objRoot) && m_objRoot!.activeSelf;

    public string popupName => m_szName;

    public virtual void Open()
    {
        if (Alive(m_objRoot)) m_objRoot!.SetActive(true);
        Log.Info($"popup {sceneObject.name}: open");
        Play(m_audioOpen);
    }

    public virtual void Close()
    {
        if (Alive(m_objRoot)) m_objRoot!.SetActive(false);
        Play(m_audioClose);
    }

    void Play(AudioClip? clip)
    {
        if (clip is not null && Alive(m_soundObject)) m_soundObject!.PlayOnce(clip);
    }

    protected override void Awake()
    {
        if (!Alive(m_objRoot)) m_objRoot = sceneObject;
    }
}
