using Kestrin;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

/// <summary>The land's sounds: hammering when a building goes up, coins when the rent account is drawn into the purse.</summary>
public sealed class UILandSounds : MonoBehaviour
{
    public AudioClip? m_clipBuild;
    public AudioClip? m_clipWithdraw;

    int m_iBuilding = -1;
    long m_lAccount = -1;
    EventEx.On<ObEncInt>? m_onBuilding;
    EventEx.On<ObEncLong>? m_onAccount;

    protected override void Start()
    {
        m_onBuilding = o => OnBuilding(o.Value);
        m_onAccount = o => OnAccount(o.Value);
        LandManager.buildingNowCount.AddObserver(m_onBuilding, true);
        LandManager.buildingAccount.AddObserver(m_onAccount, true);
    }

    protected override void OnDestroy()
    {
        LandManager.buildingNowCount.DelObserver(m_onBuilding);
        LandManager.buildingAccount.DelObserver(m_onAccount);
    }

    // The first value of each is where things stand at the start, and makes no sound.
    void OnBuilding(int count)
    {
        if (m_iBuilding >= 0 && count > m_iBuilding) SoundManager.ReqPlayEffect(m_clipBuild);
        m_iBuilding = count;
    }

    void OnAccount(long balance)
    {
        if (m_lAccount >= 0 && balance < m_lAccount) SoundManager.ReqPlayEffect(m_clipWithdraw);
        m_lAccount = balance;
    }
}
