using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The sky behind the land map's skyline. It stays still while the city pages, with their ground
/// and buildings, slide past beneath it; when another city is chosen, that city's sky fades in over
/// the one before.
/// </summary>
public sealed class UILandSky : MonoBehaviour
{
    /// <summary>Each city's sky by theme id, one layer of the sky object each.</summary>
    public readonly Dictionary<int, CanvasGroup> m_skies = new();
    public float m_fFadeSeconds = 0.35f;

    int m_iShown;
    EventEx.On<int>? m_onTheme;

    protected override void Start()
    {
        m_onTheme = OnTheme;
        UILand.SubscribeTheme(m_onTheme, true);
        foreach (var (id, sky) in m_skies) sky.alpha = id == m_iShown ? 1 : 0;
    }

    protected override void OnDestroy() => UILand.UnsubscribeTheme(m_onTheme);

    void OnTheme(int themeId)
    {
        if (!m_skies.TryGetValue(themeId, out var sky)) return;
        m_iShown = themeId;
        // The coming sky is drawn over the others and rises from clear; the ones below stay until it covers them.
        if (sky.alpha < 1) sky.transform.SetAsLastSibling();
    }

    protected override void Update()
    {
        if (!m_skies.TryGetValue(m_iShown, out var shown)) return;
        float step = m_fFadeSeconds <= 0 ? 1 : Time.unscaledDeltaTime / m_fFadeSeconds;
        shown.alpha = MathF.Min(1, shown.alpha + step);
        if (shown.alpha < 1) return;
        foreach (var (id, sky) in m_skies)
            if (id != m_iShown) sky.alpha = 0;
    }
}
