using System.Globalization;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>Counts the opening screen's button clicks: logs each as "click N", shows the count and plays the click sound.</summary>
public sealed class ClickCounter : MonoBehaviour
{
    public int count;
    public Text? label;
    public AudioSource? speaker;
    public AudioClip? clickSound;

    public void Click()
    {
        count++;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"click {count}"));
        if (Alive(label)) label!.text = string.Create(CultureInfo.InvariantCulture, $"{count}번 눌렀습니다");
        if (Alive(speaker)) speaker!.PlayOneShot(clickSound);
    }
}
