using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The kit's standing parts, made once at boot: the localiser over the shipped string table and
/// the sound manager with its music source, effect source, a pool of six effect sources and the
/// default popup sounds. Both live for the whole run.
/// </summary>
public static class KitServices
{
    public const int EffectPoolSize = 6;

    /// <summary>Makes the localiser and the sound manager unless they exist already.</summary>
    public static void Create()
    {
        if (!StringLocalizer.IsInstantiated)
            new SceneObject("Localizer").AddComponent(new StringLocalizer { m_textAsset = StringLocalizer.ReadShippedTable() });
        if (!SoundManager.IsInstantiated) CreateSoundManager();
    }

    static void CreateSoundManager()
    {
        var root = new SceneObject("Sound");
        root.SetActive(false);
        var music = Source(root, "Music", SoundObjectBase.TYPE.MUSIC);
        var effect = Source(root, "Effect", SoundObjectBase.TYPE.SOUNDS);
        var pool = new SceneObject("EffectPool", root.transform);
        for (int i = 0; i < EffectPoolSize; i++) new SceneObject("Source" + i, pool.transform).AddComponent(new AudioSource());
        var group = pool.AddComponent(new SoundObjectGroup { m_eType = SoundObjectBase.TYPE.SOUNDS });
        root.AddComponent(new SoundManager
        {
            m_soundMusic = music,
            m_soundEffect = effect,
            m_soundEffectGroup = group,
            m_audioFxOpen = AudioClip.Load("popup_open"),
            m_audioFxClose = AudioClip.Load("popup_close"),
            m_fMinAudioDistance = 0,
            m_fMaxAudioDistance = 1000,
        });
        root.SetActive(true);
    }

    static SoundObject Source(SceneObject root, string name, SoundObjectBase.TYPE type)
    {
        var so = new SceneObject(name, root.transform);
        so.AddComponent(new AudioSource());
        return so.AddComponent(new SoundObject { m_eType = type });
    }

    /// <summary>
    /// A popup canvas above every other (built inactive: add the screen's own popups, then
    /// activate it) with the back key's manager and the kit's four popups.
    /// </summary>
    public static SceneObject CreatePopupLayer(int sortingOrder = 100)
    {
        var layer = ThemeCanvas.Create("Popups", sortingOrder);
        layer.AddComponent(new UIEventManager());
        KitPopups.BuildAll(layer.transform);
        return layer;
    }
}
