using Kestrin.Engine;

namespace Dalmoria;

/// <summary>Counts presses of the primary pointer button and logs each as "click N".</summary>
public sealed class ClickCounter : MonoBehaviour
{
    public int count;

    protected override void Update()
    {
        foreach (var e in Runtime.Current.Host.Input.Events)
            if (e.Kind == InputEventKind.PointerDown && e.Button == PointerButton.Left) Click();
    }

    public void Click()
    {
        count++;
        Log.Info($"click {count}");
    }
}
