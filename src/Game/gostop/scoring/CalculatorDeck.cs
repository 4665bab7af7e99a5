/*
 * Handles the round combination in two steps. OnStartRound clears the old results and only reports
 * whether the rule found one; ApplyRoundCombiInfo later adds its points and result.
 */
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>The deck-level scorer: holds the round combination (chongtong) once a game ends on it.</summary>
public sealed class CalculatorDeck : MonoBehaviour, ICalculator
{
    public CombiRound? m_combiRound;
    public int m_iScore;
    public List<CombiInfo> m_lstCombiInfos = new();

    public int score => m_iScore;
    public List<CombiInfo> combiInfos => m_lstCombiInfos;

    public int bakMultiplier => CombiInfoExtension.BakMultiplier(m_lstCombiInfos);

    public CombiInfo? GetCombiInfo(string szName) => m_lstCombiInfos.Find(i => i.name == szName);

    public void ClearCombies()
    {
        m_iScore = 0;
        m_lstCombiInfos.Clear();
    }

    public bool OnStartRound(PlayBoard? board)
    {
        ClearCombies();
        // True means a combination was found; score stays 0 until it is applied.
        return m_combiRound is not null && m_combiRound.OnStartRound(board) is not null;
    }

    public bool ApplyRoundCombiInfo()
    {
        var info = m_combiRound?.Info;
        if (info is null) return false;
        // Adds on every call, so apply once per OnStartRound.
        m_iScore += info.score;
        m_lstCombiInfos.Add(info);
        return true;
    }
}
