using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The hired secretary's speech bubble beside her button: at a new deal, a hire, the go or stop
/// choice, a result and a visit to the land, it picks one kind of advice, fills in its argument
/// and shows her line for a few seconds of real time. It changes nothing in the game.
/// </summary>
public sealed partial class UISecretaryAdvice : MonoBehaviour
{
    public SceneObject? m_objRoot;
    public Text? m_txtMessage;
    public float m_fDuration = 3f;
    public float m_fFinishTime;
    public int m_iSecretaryID;
    public bool m_bDidSayHello;

    /// <summary>Where the bubble sits beside her button, and where it moves while a popup (the go or stop question, a result, the shop) fills the middle of the screen.</summary>
    public Place m_placeBeside, m_placeOverPopup;

    /// <summary>Her face in the bubble, so that the line has a speaker wherever the bubble sits.</summary>
    public Image? m_imgFace;

    /// <summary>The shop, over which she greets when hired there.</summary>
    public UISecretary? m_uiShop;

    bool m_bSubscribed;
    bool m_bOverPopup;

    public bool isPlayingAdvice => Alive(m_objRoot) && m_objRoot!.activeSelf;

    public void SetSecretary(int argID) => m_iSecretaryID = argID;

    protected override void Awake() => m_objRoot.SafeSetActive(false);

    protected override void Start()
    {
        m_bSubscribed = true;
        SecretarySave.onHired.Add(OnHiredSecretary);
        PlayBoard.currentStatus.AddObserver(OnBoardStatus, true);
        PlayBoard.onChoiceGoStop.Add(OnChoiceGoStop);
        UIResultWin.onResultWin.Add(OnResultWin);
        UIResultLose.onResultLose.Add(OnResultLose);
        UIInGame.onRequestMode.Add(OnRequestInGameMode);
    }

    protected override void OnDestroy()
    {
        if (!m_bSubscribed) return;
        SecretarySave.onHired.Delete(OnHiredSecretary);
        PlayBoard.currentStatus.DelObserver(OnBoardStatus);
        PlayBoard.onChoiceGoStop.Delete(OnChoiceGoStop);
        UIResultWin.onResultWin.Delete(OnResultWin);
        UIResultLose.onResultLose.Delete(OnResultLose);
        UIInGame.onRequestMode.Delete(OnRequestInGameMode);
    }

    protected override void Update()
    {
        if (isPlayingAdvice && Time.unscaledTime > m_fFinishTime) m_objRoot!.SetActive(false);
    }

    /// <summary>Speaks a secretary's line of a kind with its arguments; nothing for an unknown secretary or an empty line.</summary>
    public void PlayAdvice(int argID, SecretaryData.Advice.KIND argKind, params string[] args)
    {
        var data = SecretaryData.GetData(argID);
        if (data is null) return;
        if (Alive(m_imgFace)) m_imgFace!.sprite = SecretaryManager.GetSecretaryModel(argID)?.icon;
        PlayAdvice(Fill(StringLocalizer.GetLocalizedString(data.GetAdvice(argKind)), args));
    }

    /// <summary>The line with its arguments; a line whose braces do not make a format is shown as it stands.</summary>
    public static string Fill(string text, string[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            return text;
        }
    }

    /// <summary>Shows a ready line, replacing the one showing and restarting its time.</summary>
    public void PlayAdvice(string message)
    {
        if (string.IsNullOrEmpty(message)) return;
        if (Alive(m_txtMessage)) m_txtMessage!.text = message;
        if (Alive(m_objRoot)) (m_bOverPopup ? m_placeOverPopup : m_placeBeside).Apply(m_objRoot!.transform);
        m_fFinishTime = Time.unscaledTime + m_fDuration;
        m_objRoot.SafeSetActive(true);
    }

    public void StopAdvice() => m_objRoot.SafeSetActive(false);

    public void OnLoadComplete()
    {
        if (PlayBoard.currentStatus.value != PlayBoard.STATUS.NONE) StartAdvice();
    }

    public void OnBoardStatus(PlayBoard.STATUS status)
    {
        if (status == PlayBoard.STATUS.DISTRIBUTE) StartAdvice();
    }

    /// <summary>The line of a new deal: the greeting once a run, then the first of the table's notices that applies.</summary>
    public void StartAdvice()
    {
        m_bOverPopup = false;
        if (!m_bDidSayHello)
        {
            m_bDidSayHello = true;
            PlayAdvice(m_iSecretaryID, SecretaryData.Advice.KIND.LOGIN_HELLO);
            return;
        }
        if (LandManager.isFullBalance.Value) PlayAdvice(m_iSecretaryID, SecretaryData.Advice.KIND.FULL_ACOUNT_NOTICE);
        else if (PlayBoard.isSuperBet)
        {
            var kind = PlayBoard.superBetMultiplier.Value <= 10 ? SecretaryData.Advice.KIND.SUPER_BET_NOTICE : SecretaryData.Advice.KIND.ULTRA_SUPER_BET_NOTICE;
            PlayAdvice(m_iSecretaryID, kind);
        }
        else if (!string.IsNullOrEmpty(LandManager.buyableNewBuildingName))
            PlayAdvice(m_iSecretaryID, SecretaryData.Advice.KIND.BUY_BUILDING_ADVICE, StringLocalizer.GetLocalizedString(LandManager.buyableNewBuildingName));
    }

    public void OnHiredSecretary(SecretarySave save)
    {
        // Hired in the open shop, she speaks above it.
        m_bOverPopup = Alive(m_uiShop) && m_uiShop!.isOpened;
        if (save.secretaryID == m_iSecretaryID) PlayAdvice(m_iSecretaryID, SecretaryData.Advice.KIND.HIRED_HELLO);
    }

    public void OnResultWin(UIResultWin.MODE mode)
    {
        m_bOverPopup = true;
        var kind = mode switch
        {
            UIResultWin.MODE.SEIZURE => SecretaryData.Advice.KIND.SEIZURE_NOTICE,
            UIResultWin.MODE.SHARE => SecretaryData.Advice.KIND.WIN_SHARE,
            UIResultWin.MODE.LAND when LandManager.buyableNowCount.Value > 0 => SecretaryData.Advice.KIND.WIN_BUY_BUILDING,
            _ => SecretaryData.Advice.KIND.WIN_CHEERS,
        };
        PlayAdvice(m_iSecretaryID, kind);
    }

    public void OnResultLose(UIResultLose.MODE mode, float ratio)
    {
        m_bOverPopup = true;
        if (mode == UIResultLose.MODE.ROULETTE && LottoManager.rouletteDayRemains.Value > 0)
            PlayAdvice(m_iSecretaryID, SecretaryData.Advice.KIND.LOSE_ROULETTE);
        else if (mode == UIResultLose.MODE.RECOVER)
            PlayAdvice(m_iSecretaryID, SecretaryData.Advice.KIND.WINNERS_TIP_NOTICE, ratio.ToString("0.#%", CultureInfo.InvariantCulture));
        else PlayAdvice(m_iSecretaryID, SecretaryData.Advice.KIND.LOSE_SIGH);
    }
}
