namespace Dalmoria;

/// <summary>A named scoring rule or one of its results, with the points it gives.</summary>
public interface ICombination
{
    string name { get; }
    int score { get; }
}

/// <summary>A rule that can be checked against a card list.</summary>
public interface ICombiChecker
{
    CombiInfo? Info { get; }
    CombiInfo? GetCombiInfo(List<Card>? listCards, UserDeck? enemyDeck);
}

/// <summary>A scorer of captured cards: its points, results and bak factor.</summary>
public interface ICalculator
{
    int score { get; }
    List<CombiInfo> combiInfos { get; }
    int bakMultiplier { get; }
    void ClearCombies();
    CombiInfo? GetCombiInfo(string szName);
}
