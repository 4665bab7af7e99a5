using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The buff strip of the result popups: the icons of the hired secretaries that give a buff and
/// the summed value in the buff's number format, shown only while the value is above 0.
/// </summary>
public sealed class UISecretaryBuff : MonoBehaviour
{
    public Text? m_txtBuffValue;
    public ChildMaker? m_childBuffItem;
    public SceneObject? m_objBuff;
    public float m_fBuffValue;

    public float buffValue => m_fBuffValue;

    /// <summary>Lists the hired secretaries giving the buff; a value above 0 (a settled game's) replaces their sum.</summary>
    public void Initialize(BUFF_TYPE argType, float argValue)
    {
        if (!Alive(m_childBuffItem))
        {
            ShowBuff(false);
            return;
        }
        m_childBuffItem!.ClearChildren();
        m_fBuffValue = 0;
        var list = SecretaryManager.GetHiredSecretary(argType, out m_fBuffValue);
        if (list is not null)
            foreach (var save in list) m_childBuffItem.CreateChild<UISecretaryBuffItem>()?.Initialize(save);
        if (argValue > 0) m_fBuffValue = argValue;
        if (Alive(m_txtBuffValue)) m_txtBuffValue!.text = m_fBuffValue.ToString(Defines.Text.GetBuffStringFormat((int)argType), CultureInfo.InvariantCulture);
        ShowBuff(m_fBuffValue > 0);
    }

    public void ShowBuff(bool bShow) => m_objBuff.SafeSetActive(bShow);
}
