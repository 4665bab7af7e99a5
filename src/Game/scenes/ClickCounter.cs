using Kestrin.Engine;

namespace Dalmoria;

/// <summary>Counts presses of the primary pointer button, logging each as "click N" with a click sound.</summary>
public sealed class ClickCounter : MonoBehaviour
{
    public int count;
    public AudioSource? speaker;
    public AudioClip? clickSound;

    protected override void Update()
    {
        foreach (var e in Runtime.Current.Host.Input.Events)
            if (e.Kind == InputEventKind.PointerDown && e.Button == PointerButton.Left) Click();
    }

    public void Click()
    {
        count++;
        Log.Info($"click {count}");
        if (Alive(speaker)) speaker!.PlayOneShot(clickSound);
    }
}
