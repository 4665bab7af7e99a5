using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The level-up announcement: the new level everywhere it is shown, the new bet line, and the
/// bonus blocks of the level (a building that opens, gift mails, the hired secretary's portrait),
/// which stay hidden while the town has nothing for the level. OK readies the next game.
/// </summary>
public sealed class UIPopupLevelUp : UIPopupOk
{
    public Text?[] m_txtLevel = [];
    public Text?[] m_txtMessages = [];
    public SceneObject? m_objLevelBonus;
    public SceneObject? m_objBuildingOpen;
    public Image? m_imgBuildingOpen;
    public Text? m_txtBuildingOpen;
    public SceneObject?[] m_objMailGift = [];
    public SceneObject? m_objCharacterRoot;
    public UISecretaryPortrait? m_animSecretaryIcon;
    public RectTransform? m_tLevelupMessageRoot;
    public System.Numerics.Vector3 m_vHiredPos;
    public System.Numerics.Vector3 m_vNoHiredPos;

    EventEx.On<Level?, Level?, EventEx.On>? m_onChanged;

    protected override void Start()
    {
        m_onChanged = OnChangedLevel;
        PlayManager.onChangedLevel.Add(m_onChanged);
    }

    protected override void OnDestroy() => PlayManager.onChangedLevel.Delete(m_onChanged);

    public void OnChangedLevel(Level? previous, Level? next, EventEx.On onClickOk)
    {
        int level = next?.no ?? 0;
        var lines = new Queue<string>();
        bool buildingOpens = false, gift = false;
        if (previous is not null)
        {
            if (previous.betMoney < (next?.betMoney ?? 0))
                lines.Enqueue(Defines.Text.Format(Defines.Text.BET_MONEY_MESSAGE_FORMAT, Defines.Text.GetBetMoney(next!.betMoney)));
            buildingOpens = ShowBuilding(level, lines);
            gift = GostopMailManager.s_clientMailList.Any(mail => mail.m_iConditionLevel == level);
        }

        ShowPortrait();

        string title = level.ToString(CultureInfo.InvariantCulture);
        Open(title, "", onClickOk);
        foreach (var t in m_txtLevel) if (Alive(t)) t!.text = title;
        foreach (var t in m_txtMessages)
        {
            if (!Alive(t)) continue;
            t!.text = lines.Count > 0 ? lines.Dequeue() : "";
            t.sceneObject.SetActive(t.text.Length > 0);
        }
        if (Alive(m_objLevelBonus)) m_objLevelBonus!.SetActive(buildingOpens || gift);
        if (Alive(m_objBuildingOpen)) m_objBuildingOpen!.SetActive(buildingOpens);
        foreach (var o in m_objMailGift) if (Alive(o)) o!.SetActive(gift);
    }

    /// <summary>The hired secretary (the one with the highest id) beside the lines, moving them aside; none, or one without pictures, leaves the lines in place.</summary>
    void ShowPortrait()
    {
        if (m_tLevelupMessageRoot is not null) m_tLevelupMessageRoot.localPosition = m_vNoHiredPos;
        m_objCharacterRoot.SafeSetActive(false);
        if (SecretaryManager.GetHiredSecretary() is not { } hired) return;
        var model = SecretaryManager.GetSecretaryModel(hired.secretaryID);
        if (model is not null)
        {
            m_objCharacterRoot.SafeSetActive(true);
            if (m_tLevelupMessageRoot is not null) m_tLevelupMessageRoot.localPosition = m_vHiredPos;
        }
        if (!Alive(m_animSecretaryIcon)) return;
        m_animSecretaryIcon!.SetAnimation(model?.animImage, model?.animMaterial);
        if (model is not null) m_animSecretaryIcon.Initialize();
    }

    /// <summary>
    /// Looks at the first building that opens at <paramref name="level"/> or later: one that opens
    /// now fills the building block, a later one queues how many levels remain. A building the
    /// town has no picture for is passed over in silence.
    /// </summary>
    bool ShowBuilding(int level, Queue<string> lines)
    {
        BuildingData? data = null;
        foreach (var row in BuildingData.buildings.Values)
            if (row.openLevel >= level)
            {
                data = row;
                break;
            }
        if (data is null || LandManager.GetBuildingModel(data.ID) is not { } model) return false;
        if (data.openLevel != level)
        {
            lines.Enqueue(Defines.Text.Format(Defines.Text.NEXT_BUILDING_MESSAGE_FORMAT, data.shownName, data.openLevel - level));
            return false;
        }
        if (Alive(m_imgBuildingOpen)) m_imgBuildingOpen!.sprite = model.buildingSprite;
        if (Alive(m_txtBuildingOpen)) m_txtBuildingOpen!.text = Defines.Text.Format(Defines.Text.NEW_BUILDING_MESSAGE_FORMAT, data.shownName);
        return true;
    }

    /// <summary>Goes on like OK, then opens the mailbox where the level's gift waits.</summary>
    public void OnClickMailBox()
    {
        OnClickOk();
        UIGostopMailBox.RequestOpenMailBox();
    }
}
