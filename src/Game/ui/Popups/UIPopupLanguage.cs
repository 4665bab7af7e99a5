namespace Kestrin;

/// <summary>The language choice popup; its language buttons do the work.</summary>
public sealed class UIPopupLanguage : UIPopupGlobal<UIPopupLanguage>
{
    protected override void Start() => CloseSilently();
}
