using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// A button that opens a fixed address: the Android link when set, else the global one (which a
/// screen may replace, as the winner form does with its terms page). While neither is set the
/// button hides, since it would open nothing.
/// </summary>
public sealed class UIButtonLink : MonoBehaviour
{
    public string urlLinkGlobal = "";
    public string urlLinkAndroid = "";
    public string urlLinkOneStore = "";
    public string urlLinkIOS = "";

    /// <summary>Hide the button while it has no address.</summary>
    public bool m_bHideWhenEmpty = true;

    public string urlCurrentPlatform => !string.IsNullOrEmpty(urlLinkAndroid) ? urlLinkAndroid : urlLinkGlobal ?? "";

    protected override void Start()
    {
        GetComponent<Button>().AddListnerOnClick(OnClickLink);
        Refresh();
    }

    public void SetGlobalLink(string url)
    {
        urlLinkGlobal = url ?? "";
        Refresh();
    }

    public void OnClickLink()
    {
        var url = urlCurrentPlatform;
        if (url.Length == 0) return;
        Application.OpenURL(url);
    }

    void Refresh()
    {
        if (m_bHideWhenEmpty) sceneObject.SetActive(urlCurrentPlatform.Length > 0);
    }
}
