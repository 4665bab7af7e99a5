/*
 * Fills one row from a table entry, its pictures and its hire record, then keeps it current
 * through the level, selection and save notices, with the time left redrawn each frame. Initialize
 * sets the id and opening level that those handlers compare against, and UISecretaryList calls it
 * right after creating the row. Rows share the selection through UISecretary.selectedID: a click
 * just writes the id there, and the observers light the matching row.
 */
using System.Globalization;
using Kestrin;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

/// <summary>One secretary in the shop's list: icon, name, opening level, hire price, hired mark with the time left, lock, selection and badge.</summary>
public sealed class UISecretaryListItem : MonoBehaviour
{
    public Image? m_imgIcon;
    public Text? m_txtName;
    public Text? m_txtOpenLevel;
    public UIPriceData? m_uiPrice;
    public SceneObject? m_objEmployed;
    public SceneObject? m_objLock;
    public Text? m_txtHiredRemainSec;
    public SceneObject? m_objSelected;
    public UISecretaryIndicator? m_uiIndicator;
    public int m_iSecretaryID;
    public int m_iOpenLevel;
    public readonly HireCountdown m_hire = new() { m_bDaysOnOwnLine = true };
    public PriceData? m_priceHire;

    bool m_bSubscribed;

    public void Initialize(SecretaryData data, SecretaryModel model)
    {
        m_iSecretaryID = data.ID;
        m_iOpenLevel = data.openLevel;
        m_priceHire = data.priceData;
        if (Alive(m_imgIcon)) m_imgIcon!.sprite = model.icon;
        m_txtName.SetLocalizedText(data.name);
        if (Alive(m_txtOpenLevel)) m_txtOpenLevel!.text = data.openLevel.ToString(CultureInfo.InvariantCulture);
        if (Alive(m_uiPrice)) m_uiPrice!.Initialize(m_priceHire, 0, 1);
        // Needs m_iOpenLevel set above, as the lock compares against it: with an opening level of
        // 10, level 9 shows the lock and level 10 hides it.
        OnUserLevel(PlayManager.userLevel);
        UpdateSave(SecretaryManager.GetSecretarySave(data, false));
        if (Alive(m_uiIndicator)) m_uiIndicator!.SetSecretary(data);
    }

    public void UpdateSave(SecretarySave? save)
    {
        m_hire.Set(save);
        m_objEmployed.SafeSetActive(m_hire.isHired);
    }

    protected override void Start()
    {
        m_bSubscribed = true;
        PlayManager.userLevel.AddObserver(OnUserLevel, true);
        UISecretary.selectedID.AddObserver(OnSecretarySelected, true);
        SecretarySave.onChanged.Add(OnChangedSecretarySave);
    }

    protected override void OnDestroy()
    {
        if (!m_bSubscribed) return;
        PlayManager.userLevel.DelObserver(OnUserLevel);
        UISecretary.selectedID.DelObserver(OnSecretarySelected);
        SecretarySave.onChanged.Delete(OnChangedSecretarySave);
    }

    protected override void Update() => m_hire.Show(m_txtHiredRemainSec);

    public void OnClickSelect() => UISecretary.selectedID.value = m_iSecretaryID;

    /// <summary>
    /// Rows that do not match the new id switch their mark off here, so the row clicked need not
    /// know which one was selected before.
    /// </summary>
    public void OnSecretarySelected(int id) => m_objSelected.SafeSetActive(id == m_iSecretaryID);

    public void OnChangedSecretarySave(SecretarySave save)
    {
        // The notice carries whichever save changed, so a row must ignore the others or it would
        // show another secretary's time.
        if (save.secretaryID == m_iSecretaryID) UpdateSave(save);
    }

    public void OnUserLevel(ObEncInt level) => m_objLock.SafeSetActive(level.Value < m_iOpenLevel);
}
