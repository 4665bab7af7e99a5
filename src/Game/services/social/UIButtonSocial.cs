using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Opens the maker's page on a social network: the network app's link, then its web page. The
/// browser takes only http(s), so on a desktop the web page is the one that opens. Hidden while
/// no page id or web address is set.
/// </summary>
public sealed class UIButtonSocial : MonoBehaviour
{
    public enum TYPE { FACEBOOK = 0, INSTAGRAM = 1 }

    /// <summary>Per network: the app's link prefix of a page, and the web address prefix of a page (settings).</summary>
    public static string[] APP_URL = ["", ""];
    public static string[] WEB_URL = ["", ""];

    public TYPE m_eType;
    public string m_szPageID = "";
    public Button? m_button;

    static UIButtonSocial() => Runtime.Booting += () =>
    {
        APP_URL = ["", ""];
        WEB_URL = ["", ""];
    };

    static string At(string[] table, TYPE type) => (int)type >= 0 && (int)type < table.Length ? table[(int)type] ?? "" : "";

    protected override void Start()
    {
        if (!Alive(m_button)) m_button = GetComponent<Button>();
        m_button.AddListnerOnClick(OnClick);
        sceneObject.SetActive(m_szPageID.Length > 0 && At(WEB_URL, m_eType).Length > 0);
    }

    public void OnClick() => OpenLink(At(APP_URL, m_eType) + m_szPageID, At(WEB_URL, m_eType) + m_szPageID);

    /// <summary>Opens the app link, then the web link too unless more than a second of game time passed meanwhile.</summary>
    public void OpenLink(string appLink, string webLink)
    {
        float started = Time.time;
        if (appLink.Length > m_szPageID.Length) Application.OpenURL(appLink);
        if (Time.time - started > 1f) return;
        Application.OpenURL(webLink);
    }
}
