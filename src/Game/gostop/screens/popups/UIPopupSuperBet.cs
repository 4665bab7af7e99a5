using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>The super-bet offer after five results: play this game at xm, or watch a video for ten times that.</summary>
public sealed class UIPopupSuperBet : UIPopupBase
{
    public Text?[] m_txtSuperBet = [];
    public Text?[] m_txtSuperBetMulti = [];
    public Text? m_txtSuperBetMessage;

    EventEx.On<int, int>? m_onSuperBet;

    protected override void Start()
    {
        m_onSuperBet = OnSuperBet;
        PlayManager.onSuperBet.Add(m_onSuperBet);
    }

    protected override void OnDestroy() => PlayManager.onSuperBet.Delete(m_onSuperBet);

    public void OnSuperBet(int multiplier, int videoFactor)
    {
        string x = "x" + multiplier.ToString(CultureInfo.InvariantCulture);
        string multi = Defines.Text.Count((long)videoFactor * multiplier, Defines.Text.MULTIPLIER_TO_STRING);
        foreach (var t in m_txtSuperBet) if (Alive(t)) t!.text = x;
        foreach (var t in m_txtSuperBetMulti) if (Alive(t)) t!.text = multi;
        if (Alive(m_txtSuperBetMessage))
            m_txtSuperBetMessage!.text = Defines.Text.Format(Defines.Text.SUPERBET_MESSAGE_FORMAT, multiplier);
        Open();
    }

    public void OnClickPass()
    {
        Close();
        PlayManager.OnPassSuperBet();
    }

    /// <summary>The ten-fold video: acts only when the video paid its reward.</summary>
    public void OnWatchAd(bool rewarded)
    {
        if (!rewarded) return;
        Close();
        UIPopupMultiSuperBet.ShowMultiSuperBet(PlayManager.OnMultiSuperBet);
    }

    public void OnAdUnavailable() => CommonUI.ShowRvUnavailable();
}
