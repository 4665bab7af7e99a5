using System.Globalization;
using Kestrin;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

/// <summary>
/// The side menu's secretary entry below the secretaries' open level: a lock with that level in
/// place of the secretary mark, so the entry says before the tap what the tap would say.
/// </summary>
public sealed class UISecretaryMenuLock : MonoBehaviour
{
    public SceneObject? m_objLock;
    public SceneObject? m_objOpen;
    public Text? m_txtOpenLevel;

    protected override void Start() => PlayManager.userLevel.AddObserver(OnUserLevel, true);

    protected override void OnDestroy() => PlayManager.userLevel.DelObserver(OnUserLevel);

    public void OnUserLevel(ObEncInt level)
    {
        bool locked = level.Value < SecretaryData.OPEN_LEVEL;
        m_objLock.SafeSetActive(locked);
        m_objOpen.SafeSetActive(!locked);
        if (locked && Alive(m_txtOpenLevel))
            m_txtOpenLevel!.text = Defines.Text.Count(SecretaryData.OPEN_LEVEL, Defines.Text.LEVEL_TO_STRING);
    }
}
