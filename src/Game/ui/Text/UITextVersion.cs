using System.Globalization;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>Writes the application's version into the text of its object at the first frame.</summary>
public sealed class UITextVersion : MonoBehaviour
{
    public string textFormat = "Version {0}";

    protected override void Start()
    {
        if (GetComponent<Text>() is { } text) text.text = string.Format(CultureInfo.InvariantCulture, textFormat, Application.version);
    }
}
