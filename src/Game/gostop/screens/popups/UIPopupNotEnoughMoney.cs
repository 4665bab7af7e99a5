using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// A price the player cannot pay, in money or in gems; closing it in any way runs its confirm
/// callback once. Short of money, it shows the way to the roulette once the roulette is open to the player.
/// </summary>
public sealed class UIPopupNotEnoughMoney : UIPopupBase
{
    public Text? m_txtTitle;
    public Text? m_txtMessage;
    public EventEx.Type m_onConfirm;
    public SceneObject?[] m_moneyObjects = [];
    public SceneObject?[] m_gemObjects = [];
    public UIRouletteButton? m_uiRouletteButton;

    EventEx.On<string, string, EventEx.On?>? m_onMoney;
    EventEx.On<string, string, EventEx.On?>? m_onGem;

    protected override void Start()
    {
        m_onMoney = InitializeMoney;
        m_onGem = InitializeGem;
        CommonUI.onFailedNotEnoughMoney.Add(m_onMoney);
        CommonUI.onFailedNotEnoughGem.Add(m_onGem);
    }

    protected override void OnDestroy()
    {
        CommonUI.onFailedNotEnoughMoney.Delete(m_onMoney);
        CommonUI.onFailedNotEnoughGem.Delete(m_onGem);
    }

    public void InitializeMoney(string title, string message, EventEx.On? onConfirm) => Show(title, message, onConfirm, money: true);

    public void InitializeGem(string title, string message, EventEx.On? onConfirm) => Show(title, message, onConfirm, money: false);

    void Show(string title, string message, EventEx.On? onConfirm, bool money)
    {
        if (Alive(m_txtTitle)) m_txtTitle!.text = StringLocalizer.GetLocalizedString(title);
        if (Alive(m_txtMessage)) m_txtMessage!.text = StringLocalizer.GetLocalizedString(message);
        m_onConfirm.Set(onConfirm);
        bool roulette = !Alive(m_uiRouletteButton) || m_uiRouletteButton!.isAvailable;
        foreach (var o in m_moneyObjects) if (Alive(o)) o!.SetActive(money && roulette);
        foreach (var o in m_gemObjects) if (Alive(o)) o!.SetActive(!money);
        Open();
    }

    public override void Close()
    {
        base.Close();
        m_onConfirm.Call();
    }

    /// <summary>Closes (running the confirm callback), then opens the roulette through the linked button.</summary>
    public void OnClickRoulette()
    {
        Close();
        if (Alive(m_uiRouletteButton)) m_uiRouletteButton!.OnClickRoulette();
    }
}
