/*
 * Shows whichever secretary UISecretary.selectedID names: a new id refills the panel through
 * Initialize and then opens it. UpdateSave redraws the part that depends on the hire record, and
 * runs both from Initialize and when that secretary's save changes, so a hire or an upgrade need
 * not reselect her. The buttons hand their requests to SecretaryManager and do not touch the panel
 * themselves. The time left is redrawn each frame from m_hire.
 */
using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The chosen secretary in the shop: her animated portrait, name and description, hire price with
/// the hire (or extend) button and, for the first secretary, a day's hire for a video, the time
/// left on her hire, and one upgrade row per ability. It opens on every new choice.
/// </summary>
public sealed class UISecretaryUpgrade : UIPopupBase
{
    public Image? m_imgSecretaryIcon;
    public UISecretaryPortrait? m_animSecretaryIcon;
    public Text? m_txtSecretaryName;
    public Text? m_txtSecretaryDesc;
    public UIPriceData? m_uiPrice;
    public SceneObject? m_objEmployed;
    public SceneObject? m_objHireRv;
    public Text? m_txtHiredRemainSec;
    public ChildMaker? m_childAbilities;
    public UISecretaryIndicator? m_uiIndicator;
    public int m_iSecretaryID;
    public int m_iOpenLevel;
    public readonly HireCountdown m_hire = new();
    public PriceData? m_priceHire;

    bool m_bSubscribed;

    protected override void Start()
    {
        m_bSubscribed = true;
        SecretarySave.onChanged.Add(OnChangedSecretarySave);
        UISecretary.selectedID.AddObserver(OnSecretarySelected, true);
    }

    protected override void OnDestroy()
    {
        if (!m_bSubscribed) return;
        SecretarySave.onChanged.Delete(OnChangedSecretarySave);
        UISecretary.selectedID.DelObserver(OnSecretarySelected);
    }

    public void OnSecretarySelected(int id)
    {
        Initialize(id);
        Open();
    }

    public void Initialize(int argID)
    {
        m_iSecretaryID = argID;
        var data = SecretaryData.GetData(argID);
        // An id missing from the table still clears the panel: opening level 0, no price, empty
        // name and description, and no ability rows.
        m_iOpenLevel = data?.openLevel ?? 0;
        m_priceHire = data?.priceData;
        var model = SecretaryManager.GetSecretaryModel(argID);
        if (Alive(m_imgSecretaryIcon)) m_imgSecretaryIcon!.sprite = model?.image;
        if (Alive(m_animSecretaryIcon))
        {
            // The motion and picture must be set before Initialize, which puts that picture on the
            // image, restarts the breath and blink clocks, and turns the image off when the
            // picture is null.
            m_animSecretaryIcon!.SetAnimation(model?.animImage, model?.animMaterial);
            m_animSecretaryIcon.Initialize();
        }
        m_txtSecretaryName.SetLocalizedText(data?.name ?? "");
        m_txtSecretaryDesc.SetLocalizedText(data?.description ?? "");
        if (Alive(m_uiPrice)) m_uiPrice!.Initialize(m_priceHire, 0, 1);
        UpdateSave(SecretaryManager.GetSecretarySave(data, false), data);
        if (Alive(m_uiIndicator) && data is not null) m_uiIndicator!.SetSecretary(data);
    }

    public void UpdateSave(SecretarySave? save, SecretaryData? data)
    {
        m_hire.Set(save);
        m_objEmployed.SafeSetActive(m_hire.isHired);
        // Clears the time left over from a secretary shown before, or from a hire that has ended.
        if (Alive(m_txtHiredRemainSec) && !m_hire.isHired) m_txtHiredRemainSec!.text = "";
        if (Alive(m_childAbilities))
        {
            // Rows are remade on each save change, so they carry the new levels; without the
            // clearing, a second set would be added below the first.
            m_childAbilities!.ClearChildren();
            if (data is not null)
                foreach (var ability in data.abilities)
                {
                    if (ability is null) continue;
                    // A secretary with no save yet shows her abilities at the start level. The
                    // level is looked up by the ability's own index, not by its place in the loop,
                    // so skipping a null entry does not shift the others.
                    int level = save?.GetAbilityLevel(ability.index) ?? SecretarySave.ABILITY_START_LEVEL;
                    m_childAbilities.CreateChild<UISecretaryAbilityItem>()?.Initialize(ability, level, data.ID, ability.index);
                }
        }
        // The video offer goes away while she is hired; comparing with true also hides it when the
        // id has no table entry.
        m_objHireRv.SafeSetActive(!m_hire.isHired && data?.isAvailableRvHire == true);
    }

    public void OnChangedSecretarySave(SecretarySave save)
    {
        if (save.secretaryID == m_iSecretaryID) UpdateSave(save, SecretaryData.GetData(m_iSecretaryID));
    }

    protected override void Update() => m_hire.Show(m_txtHiredRemainSec);

    public void OnClickHire()
    {
        // Only extending a running hire asks first, quoting the price. A first hire goes straight
        // to the request, as does a hired secretary without a table entry or a price.
        if (m_hire.isHired && SecretaryData.GetData(m_iSecretaryID) is not null && m_priceHire is not null)
        {
            CommonUI.ShowYesNo(Defines.Text.SECRETARY_EXTENDS_DURATION_CONFIRM_TITLE,
                Defines.Text.Format(Defines.Text.SECRETARY_EXTENDS_DURATION_CONFIRM_MESSAGE_FORMAT, m_priceHire.ToString(0)),
                OnConfirmHire, null);
            return;
        }
        OnConfirmHire();
    }

    public void OnConfirmHire() => SecretaryManager.ReqHireSecretary(m_iSecretaryID);

    /// <summary>The video-hire button's reward: a day's hire once the video has paid.</summary>
    public void OnHireRv(bool rewarded)
    {
        // A video that ended without a reward requests nothing and leaves her hire as it was.
        if (rewarded) SecretaryManager.ReqHireSecretaryAd(m_iSecretaryID);
    }

    public void OnAdWatchUnavailable() => CommonUI.ShowRvUnavailable();

    public void OnClickUpgrade() { }
}
