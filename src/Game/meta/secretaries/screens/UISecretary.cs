using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The secretaries' shop: a panel over the main screen with every secretary and the one chosen,
/// which pauses the game while it is open. It keeps the selection shared by its rows and its
/// detail, and closes whenever the main screen changes its mode.
/// </summary>
public sealed class UISecretary : MonoBehaviour
{
    /// <summary>The id shown in the detail; 0 until something is chosen. Kept for the whole run.</summary>
    public static EventEx.Value<int> selectedID;

    /// <summary>A request to open the shop, for callers that hold no panel.</summary>
    public static EventEx.Type reqOpenShop;

    public SceneObject? m_objShop;
    TimeManager.PauseHandler m_pauseHandler;

    static UISecretary() => Runtime.Booting += () =>
    {
        selectedID = new EventEx.Value<int>(0);
        reqOpenShop = default;
    };

    public bool isOpened => Alive(m_objShop) && m_objShop!.activeSelf;

    /// <summary>Asks the panel of the scene to open; false when none listens.</summary>
    public static bool ReqOpenShop() => reqOpenShop.Call();

    protected override void Start()
    {
        reqOpenShop.Add(OpenShop);
        UIInGame.currentMode.AddObserver(OnInGameMode);
        UIInGame.onRequestMode.Add(OnRequestInGameMode);
        CloseShop();
    }

    protected override void OnDestroy()
    {
        reqOpenShop.Delete(OpenShop);
        UIInGame.currentMode.DelObserver(OnInGameMode);
        UIInGame.onRequestMode.Delete(OnRequestInGameMode);
        m_pauseHandler.Resume();
    }

    public void OpenShop()
    {
        int openLevel = SecretaryData.OPEN_LEVEL;
        if (PlayManager.userLevel.Value < openLevel)
        {
            CommonUI.ShowNotice(Defines.Text.SECRETARY_NOT_OPEN_TITLE,
                Defines.Text.Format(Defines.Text.SECRETARY_OPEN_LEVEL_MESSAGE_FORMAT, openLevel), null);
            return;
        }
        m_pauseHandler.Pause();
        if (Alive(m_objShop)) m_objShop!.SetActive(true);
        if (selectedID.value == 0) selectedID.value = DefaultChoice();
    }

    /// <summary>The hired secretary with the highest id, else the lowest id of the table, else 0.</summary>
    static int DefaultChoice()
    {
        if (SecretaryManager.GetHiredSecretary() is { } hired) return hired.secretaryID;
        int choice = 0;
        foreach (var id in SecretaryData.secretaries.Keys.Reverse()) choice = id;
        return choice;
    }

    public void CloseShop()
    {
        m_pauseHandler.Resume();
        if (Alive(m_objShop)) m_objShop!.SetActive(false);
    }

    public void ToggleShop()
    {
        if (isOpened) CloseShop();
        else OpenShop();
    }

    public void OnInGameMode(UIInGame.MODE mode) => CloseShop();

    public void OnRequestInGameMode(UIInGame.MODE mode)
    {
        if (mode is UIInGame.MODE.BOARD or UIInGame.MODE.LAND) CloseShop();
    }
}
