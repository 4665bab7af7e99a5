using System.Numerics;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// Sets the shrink-to-fit captions of sibling buttons in one size, the largest at which every one
/// of them fits, so that a row never mixes large and small texts. It covers the buttons on its own
/// object and on the further rows given, and measures again when a caption's text or rectangle
/// changes (a language change, a new screen size). Given <see cref="m_szText"/>, it sizes that
/// text of each child instead (the rows of a list), taking in rows added later.
/// </summary>
public sealed class SameCaptionSize : MonoBehaviour
{
    public readonly List<RectTransform> m_rows = new();
    /// <summary>The name of the shrink-to-fit text to take from each child in place of a button's caption.</summary>
    public string? m_szText;
    readonly List<Entry> m_entries = new();

    sealed class Entry(Text text)
    {
        public readonly Text Text = text;
        public readonly float Max = text.resizeTextMaxSize;
        public string? Seen;
        public Vector2 Size;
        public float Fit;
    }

    protected override void Start()
    {
        Collect(transform);
        foreach (var row in m_rows) Collect(row);
        Apply();
    }

    void Collect(RectTransform row)
    {
        for (int i = 0; i < row.childCount; i++)
        {
            var child = row.GetChild(i);
            var found = m_szText is null ? child.sceneObject.GetComponent<ButtonCaption>()?.text : child.Find(m_szText)?.sceneObject.GetComponent<Text>();
            if (found is { resizeTextForBestFit: true } text && !m_entries.Exists(e => e.Text == text))
                m_entries.Add(new Entry(text));
        }
    }

    protected override void LateUpdate()
    {
        if (m_szText is not null && transform.childCount != m_iSeenChildren)
        {
            m_entries.RemoveAll(e => !Alive(e.Text));
            Collect(transform);
            m_iSeenChildren = transform.childCount;
        }
        Apply();
    }

    int m_iSeenChildren = -1;

    /// <summary>Measures each changed caption at its own largest size, then caps them all at the smallest fit.</summary>
    public void Apply()
    {
        bool changed = false;
        foreach (var e in m_entries)
        {
            if (!Alive(e.Text)) continue;
            var size = e.Text.rectTransform.rect.Size;
            if (e.Seen == e.Text.text && e.Size == size) continue;
            e.Text.resizeTextMaxSize = e.Max;
            e.Fit = e.Text.resolvedFontSize;
            e.Seen = e.Text.text;
            e.Size = size;
            changed = true;
        }
        if (!changed) return;
        float common = float.PositiveInfinity;
        foreach (var e in m_entries) if (Alive(e.Text)) common = MathF.Min(common, e.Fit);
        foreach (var e in m_entries) if (Alive(e.Text)) e.Text.resizeTextMaxSize = common;
    }
}
