using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>Base of the two result popups: the score, the bet per point, the money that moved and the loser's bak stamps.</summary>
public abstract class UIResult : UIPopupBase
{
    public Text? m_txtBetMoney;
    public Text? m_txtScore;
    public Text? m_txtMoney;
    public SceneObject? m_objPeeBak;
    public SceneObject? m_objGwangBak;
    public SceneObject? m_objMungBak;

    static readonly List<UIResult> s_loaded = [];

    static UIResult() => Runtime.Booting += s_loaded.Clear;

    /// <summary>True while a game's result stands on screen: its emblem rises over the top of the table.</summary>
    public static bool AnyOpen
    {
        get
        {
            s_loaded.RemoveAll(r => !Alive(r));
            return s_loaded.Exists(r => r.isOpend);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        s_loaded.Add(this);
    }

    public virtual void OnClickOk()
    {
        Close();
        PlayManager.ReqFinishGame();
    }

    public abstract void OnClickDetail();

    /// <summary>Stamps each bak that doubled the prize, read from the losing side's captured deck.</summary>
    protected void SetBaks(UserDeck? loser)
    {
        var infos = loser?.GetCombiInfos() ?? [];
        bool Has(string name) => infos.Exists(i => i is CombiBakInfo && i.name == name);
        if (Alive(m_objPeeBak)) m_objPeeBak!.SetActive(Has(GoStopRules.PEE_BAK));
        if (Alive(m_objGwangBak)) m_objGwangBak!.SetActive(Has(GoStopRules.GWANG_BAK));
        if (Alive(m_objMungBak)) m_objMungBak!.SetActive(Has(GoStopRules.MUNG_BAK));
    }

    public void OnAdUnavailable() => CommonUI.ShowRvUnavailable();

    protected void SetScore(int score, int multiplier)
    {
        if (Alive(m_txtScore)) m_txtScore!.text = Defines.Text.GetScore(score, multiplier);
    }

    protected void SetBetMoney(long bet)
    {
        if (Alive(m_txtBetMoney)) m_txtBetMoney!.text = Defines.Text.GetBetMoney(bet);
    }

    protected void SetEarnMoney(long money)
    {
        if (Alive(m_txtMoney)) m_txtMoney!.text = Defines.Text.GetEarnMoney(money);
    }

    /// <summary>A ratio as a percentage with at most one decimal: 0.5 shows 50%.</summary>
    public static string Percent(float ratio) => ratio.ToString("0.#%", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Money in the short Korean form with one decimal, rounded down, and the currency word.</summary>
    public static string ShortMoney(long money) => Defines.Text.GetMoneyShortText(money, false, 1);
}
