using Kestrin.Engine;

namespace Kestrin;

/// <summary>A window made from a template under a parent and kept by name, so that asking for the same name again shows the same popup.</summary>
public class UIPopup : UIWindowComponent
{
    static readonly Dictionary<string, UIPopup> s_dicPopUp = new();

    static UIPopup() => Runtime.Booting += s_dicPopUp.Clear;

    public string m_szPopupName = "";
    public UIHandlePopup m_uiPopup;

    public bool isOpened => sceneObject.activeSelf;

    /// <summary>Shows the popup registered under the name, or makes it from the template.</summary>
    public static T? InitPopup<T>(Template<SceneObject>? template, string name, RectTransform? parent) where T : UIPopup
    {
        if (s_dicPopUp.TryGetValue(name, out var known) && Alive(known))
        {
            known.transform.SetParent(parent, false);
            known.transform.SetAsLastSibling();
            known.sceneObject.SetActive(true);
            return known as T;
        }
        if (template is null) return null;
        var made = template(parent);
        var popup = made.GetComponent<UIPopup>();
        if (popup is null)
        {
            Log.Info("UIPopup component is missing! please check Template");
            return null;
        }
        popup.m_szPopupName = name;
        s_dicPopUp[name] = popup;
        return popup as T;
    }

    public static bool IsPopupOpened(string name) => s_dicPopUp.TryGetValue(name, out var popup) && Alive(popup) && popup.isOpened;

    public static void ClosePopup(string name)
    {
        if (s_dicPopUp.TryGetValue(name, out var popup) && Alive(popup)) popup.ClosePopup();
    }

    public static void ClearPopup() => s_dicPopUp.Clear();

    public void ClosePopup()
    {
        sceneObject.SetActive(false);
        Clear();
    }

    public virtual void Clear() => m_uiPopup.ClearUIHandle();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (s_dicPopUp.TryGetValue(m_szPopupName, out var held) && held == this) s_dicPopUp.Remove(m_szPopupName);
    }
}
