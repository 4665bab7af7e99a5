namespace Dalmoria;

/// <summary>
/// One scoring rule, made as data. Rules with the same name count as the same combination
/// everywhere; results are looked up by that name.
/// </summary>
public abstract class Combination : ICombination, ICombiChecker
{
    protected Combination(string szName) => name = szName;

    public virtual string name { get; }
    public abstract int score { get; }
    public virtual bool isBak => false;
    public abstract CombiInfo? Info { get; }
    public abstract CombiInfo? GetCombiInfo(List<Card>? listCards, UserDeck? enemyDeck);

    public override string ToString() => name;
}
