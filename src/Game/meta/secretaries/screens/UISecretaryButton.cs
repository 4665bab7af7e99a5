using System.Globalization;
using Kestrin;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

/// <summary>
/// The secretary button of the main screen: the hired secretary's icon (the one with the highest
/// id), or an empty seat, or a lock with the level that opens the secretaries. It tells the
/// advice bubble whose lines to speak and opens the shop on her.
/// </summary>
public sealed class UISecretaryButton : MonoBehaviour
{
    public Image? m_imgSecretaryIcon;
    public SceneObject? m_objHired;
    public SceneObject? m_objEmpty;
    public Text? m_txtOpenLevel;
    public SceneObject? m_objOpen;
    public SceneObject? m_objLock;
    public UISecretary? m_uiSecretary;
    public UISecretaryAdvice? m_uiAdvice;
    public int m_iSecretaryID;

    protected override void Start()
    {
        if (Alive(m_txtOpenLevel))
            m_txtOpenLevel!.text = Defines.Text.Count(SecretaryData.OPEN_LEVEL, Defines.Text.LEVEL_TO_STRING);
        SecretarySave.onChanged.Add(OnChangedSecretarySave);
        PlayManager.userLevel.AddObserver(OnUserLevel, true);
        PlayManager.onLoadComplete.Add(OnLoadComplete);
        if (PlayManager.isDataLoaded) OnLoadComplete();
    }

    protected override void OnDestroy()
    {
        SecretarySave.onChanged.Delete(OnChangedSecretarySave);
        PlayManager.userLevel.DelObserver(OnUserLevel);
        PlayManager.onLoadComplete.Delete(OnLoadComplete);
    }

    public void OnChangedSecretarySave(SecretarySave save) => Refresh();

    public void OnLoadComplete() => Refresh();

    void Refresh() => SetSecretary(SecretaryManager.GetHiredSecretary());

    public void SetSecretary(SecretarySave? save)
    {
        m_iSecretaryID = save?.secretaryID ?? 0;
        if (Alive(m_imgSecretaryIcon)) m_imgSecretaryIcon!.sprite = SecretaryManager.GetSecretaryModel(m_iSecretaryID)?.icon;
        m_objHired.SafeSetActive(save is not null);
        m_objEmpty.SafeSetActive(save is null);
        if (Alive(m_uiAdvice)) m_uiAdvice!.m_iSecretaryID = m_iSecretaryID;
    }

    public void OnUserLevel(ObEncInt level)
    {
        bool locked = level.Value < SecretaryData.OPEN_LEVEL;
        m_objLock.SafeSetActive(locked);
        m_objOpen.SafeSetActive(!locked);
    }

    public void OnClick()
    {
        if (!Alive(m_uiSecretary))
        {
            UISecretary.ReqOpenShop();
            return;
        }
        UISecretary.selectedID.value = m_iSecretaryID;
        m_uiSecretary!.ToggleShop();
    }
}
