using Kestrin.Engine;

namespace Dalmoria;

/// <summary>A text that differs by store; this build shows the first store's text.</summary>
public sealed class UITextPlatforms : MonoBehaviour
{
    public Text? Target;
    public string Text_Android = "";
    public string Text_Onestroe = "";
    public string Text_IOS = "";

    public string CurrentText => string.IsNullOrEmpty(Text_Android) ? "" : Text_Android;

    protected override void Start()
    {
        if (!Alive(Target)) Target = GetComponent<Text>();
        if (Alive(Target)) Target!.text = CurrentText;
    }
}
