namespace Dalmoria;

/// <summary>The hint marker shown on a hand card: what throwing it would do and the chances of a kiss, double or ppeok.</summary>
public interface ICardGuide
{
    void ShowGuide(bool bOpen);
    void SetState(Card.GUIDE_STATE eState);
    void SetEnemyShake(bool bShake);
    void SetCombiProp(float fKiss, float fDouble, float fShit);
    void SetSortOrder(int iOrder);
}
