/*
 * Recomputes a 0-or-1 badge from a list of secretaries whenever a hire record, the level, the gems
 * or the money change. Start fills the list from the whole table when the flag is set; otherwise
 * SetSecretary puts one entry in it. The callbacks end in UpdateIndicator, which reads the hire
 * states and the level afresh, so no running state has to be kept between calls.
 */
using Kestrin;
using Kestrin.ObservableType;

namespace Dalmoria;

/// <summary>
/// The new-secretary badge: 1 while none of its secretaries is hired and the player has reached
/// the lowest opening level among them, else 0. Follows one secretary, or the whole table.
/// </summary>
public sealed class UISecretaryIndicator : UIBaseIndicator
{
    public readonly List<SecretaryData> m_lstSecretary = new();
    public bool m_bAllSecretary;

    bool m_bSubscribed;

    protected override void Start()
    {
        if (m_bAllSecretary)
        {
            // In whole-table mode this drops a secretary given earlier through SetSecretary, while
            // a SetSecretary call made after Start narrows the list to that one again.
            m_lstSecretary.Clear();
            m_lstSecretary.AddRange(SecretaryData.secretaries.Values);
        }
        m_bSubscribed = true;
        SecretarySave.onChanged.Add(OnSecretarySave);
        PlayManager.userLevel.AddObserver(OnUserLevel);
        PlayManager.playerGem.AddObserver(OnPlayerGem);
        PlayManager.playerMoney.AddObserver(OnPlayerMoney, true);
    }

    protected override void OnDestroy()
    {
        if (!m_bSubscribed) return;
        SecretarySave.onChanged.Delete(OnSecretarySave);
        PlayManager.userLevel.DelObserver(OnUserLevel);
        PlayManager.playerGem.DelObserver(OnPlayerGem);
        PlayManager.playerMoney.DelObserver(OnPlayerMoney);
    }

    /// <summary>Makes the badge follow one secretary.</summary>
    public void SetSecretary(SecretaryData data)
    {
        m_lstSecretary.Clear();
        m_lstSecretary.Add(data);
        UpdateIndicator();
    }

    public void UpdateIndicator()
    {
        int hired = 0, lowest = int.MaxValue;
        foreach (var data in m_lstSecretary)
        {
            if (SecretaryManager.IsSecretaryHired(data)) hired++;
            else lowest = Math.Min(lowest, data.openLevel);
        }
        // With opening levels 5 and 12 and nobody hired, lowest is 5, so level 4 gives 0 and level
        // 7 gives 1. Hiring either one gives 0 for both.
        bool show = m_lstSecretary.Count > 0 && hired == 0 && PlayManager.userLevel.Value >= lowest;
        UpdateCount(show ? 1 : 0);
    }

    public void OnSecretarySave(SecretarySave save)
    {
        foreach (var data in m_lstSecretary)
            if (data.ID == save.secretaryID)
            {
                UpdateIndicator();
                return;
            }
    }

    public void OnUserLevel(ObEncInt level) => UpdateIndicator();

    public void OnPlayerGem(ObEncInt gem) => UpdateIndicator();

    public void OnPlayerMoney(ObEncLong money) => UpdateIndicator();
}
