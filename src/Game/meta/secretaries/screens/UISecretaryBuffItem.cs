using Kestrin.Engine;

namespace Dalmoria;

/// <summary>One icon of the buff strip: the contributing secretary's face.</summary>
public sealed class UISecretaryBuffItem : MonoBehaviour
{
    public Image? m_imgIcon;
    public Text? m_txtEffectValue;

    public void Initialize(SecretarySave? save)
    {
        if (Alive(m_imgIcon)) m_imgIcon!.sprite = save is null ? null : SecretaryManager.GetSecretaryModel(save.secretaryID)?.icon;
    }
}
