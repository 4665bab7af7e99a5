using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The screens and popups that the workbench renders to pictures for review. Each entry builds
/// its screen in a freshly booted headless host (whose system language is already set); the
/// workbench then steps a few frames and captures it once per language.
/// </summary>
public static class GalleryCatalog
{
    /// <summary>One picture of the gallery: a file-name-safe name and the builder of its screen.</summary>
    public sealed record Entry(string Name, Action<HeadlessHost> Build);

    public static readonly IReadOnlyList<string> Languages = ["ko", "en"];

    public static readonly List<Entry> Entries =
    [
        new("engine-showcase", EngineShowcase.Build),
        .. KitGallery.Entries,
        .. ServicesGallery.Entries,
        .. TableGallery.Entries,
        .. CardChartGallery.Entries,
        .. MainGallery.Entries,
        .. SecretaryGallery.Entries,
        .. LandGallery.Entries,
        .. RouletteGallery.Entries,
        .. RewardGallery.Entries,
        .. SocialGallery.Entries,
        .. DailyGallery.Entries,
        .. ArtGallery.Entries,
    ];
}
