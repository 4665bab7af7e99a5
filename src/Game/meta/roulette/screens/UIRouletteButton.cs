using System.Globalization;
using Kestrin;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

/// <summary>
/// The way to the roulette from a menu: a lock with the open level below it, and a badge that
/// lights when there is something to do (from the open level until the roulette is opened, then
/// while today's free spin is left), pulsing while lit.
/// </summary>
public sealed class UIRouletteButton : UIBaseIndicator
{
    public SceneObject? m_objLock;
    public SceneObject? m_objOpen;
    public Animator? m_aniRoulette;
    public Text? m_txtOpenLevel;
    public EventEx.Value<int> m_iRouletteRemainCount;
    public EventEx.Value<bool> m_bOpenRoulette;
    public EventEx.Value<int> m_iPlayerLevel;
    public EventEx.Value<int> m_iPlayerGem;

    EventEx.On<ObEncInt>? m_onRemainCount;
    EventEx.On<ObEncBool>? m_onOpenRoulette;
    EventEx.On<ObEncInt>? m_onPlayerLevel;
    EventEx.On<ObEncInt>? m_onPlayerGem;

    /// <summary>Whether the player's level reaches the roulette's open level.</summary>
    public bool isAvailable => m_iPlayerLevel.value >= Defines.Roulette.OPEN_LEVEL;

    protected override void Start()
    {
        m_onRemainCount = v => m_iRouletteRemainCount.value = v.Value;
        m_onOpenRoulette = v => m_bOpenRoulette.value = v.Value;
        m_onPlayerLevel = OnPlayerLevel;
        m_onPlayerGem = v => m_iPlayerGem.value = v.Value;
        LottoManager.rouletteDayRemains.AddObserver(m_onRemainCount, true);
        LottoManager.isOpenRoulette.AddObserver(m_onOpenRoulette, true);
        PlayManager.userLevel.AddObserver(m_onPlayerLevel, true);
        PlayManager.playerGem.AddObserver(m_onPlayerGem, true);
        m_iRouletteRemainCount.SetUpdater(ApplyCount, true);
        m_bOpenRoulette.SetUpdater(ApplyCount, true);
        m_iPlayerLevel.SetUpdater(ApplyCount, true);
        m_iPlayerGem.SetUpdater(ApplyCount, true);
        if (Alive(m_txtOpenLevel)) m_txtOpenLevel!.text = Defines.Text.Count(Defines.Roulette.OPEN_LEVEL, Defines.Text.LEVEL_TO_STRING);
    }

    protected override void OnDestroy()
    {
        LottoManager.rouletteDayRemains.DelObserver(m_onRemainCount);
        LottoManager.isOpenRoulette.DelObserver(m_onOpenRoulette);
        PlayManager.userLevel.DelObserver(m_onPlayerLevel);
        PlayManager.playerGem.DelObserver(m_onPlayerGem);
    }

    void OnPlayerLevel(ObEncInt level)
    {
        m_iPlayerLevel.value = level.Value;
        bool open = level.Value >= Defines.Roulette.OPEN_LEVEL;
        if (Alive(m_objLock)) m_objLock!.SetActive(!open);
        if (Alive(m_objOpen)) m_objOpen!.SetActive(open);
    }

    /// <summary>Open: lit while a free spin is left. Not yet opened: lit from the open level on.</summary>
    public void ApplyCount()
    {
        int count = m_bOpenRoulette.value
            ? (m_iRouletteRemainCount.value > 0 ? 1 : 0)
            : (m_iPlayerLevel.value >= Defines.Roulette.OPEN_LEVEL ? 1 : 0);
        UpdateCount(count);
        if (Alive(m_aniRoulette)) m_aniRoulette!.SetBool(Constants.Animation.Hash.IsActive, count > 0);
    }

    public void OnClickRoulette() => UIRoulette.RequestOpen();
}
