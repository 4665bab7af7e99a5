using Dalmoria;
using Kestrin.Engine;

namespace Kestrin.Ads;

/// <summary>
/// The trees of the advert cards: the banner strip, reserved at the bottom of the screen, and
/// the interstitial and reward-video cards over everything. The strip goes on a canvas that draws
/// above the screens and below every popup, so that a popup's veil dims it like the rest; the
/// cards on one above the game's popups. Build under inactive canvases, then activate.
/// </summary>
public static class AdvertViews
{
    /// <summary>Height of the banner strip at the bottom of the reference screen; screens keep it free.</summary>
    public const float BannerHeight = 104;

    public static AdvertOverlay Build(RectTransform bannerParent, RectTransform cardParent)
    {
        var overlay = new AdvertOverlay();
        Banner(overlay).Build(bannerParent);
        new Box
        {
            Name = "Adverts",
            With = so => so.AddComponent(overlay),
            Children =
            {
                Interstitial(overlay),
                Video(overlay),
            },
        }.Build(cardParent);
        return overlay;
    }

    static UiNode Banner(AdvertOverlay overlay) => new Panel(PanelKind.Dark)
    {
        Name = "Banner",
        Place = Place.Bottom(BannerHeight),
        With = so => overlay.m_objBanner = so,
        Children =
        {
            new Icon("star") { Name = "Mark", Place = Place.Left(48, 48, 24) },
            new Label(Theme.Texts.Caption with { Color = Theme.Colors.Orange }) { Name = "Kind", Key = "TXT_AD_BANNER_LABEL", Align = TextAnchor.UpperLeft, Wrap = false, Fit = true, Place = Place.Fill(88, 28, 16, 62) },
            new Label(Theme.Texts.Caption) { Name = "Tip", Align = TextAnchor.MiddleLeft, Fit = true, Place = Place.Fill(88, 28, 42, 14), Bind = t => overlay.m_txtBannerTip = t },
        },
    };

    static UiNode Interstitial(AdvertOverlay overlay) => Card("Interstitial", so => overlay.m_objInterstitial = so, overlay.OnClickCloseInterstitial, 640,
        Title("TXT_AD_INTERSTITIAL_TITLE"),
        Tip(t => overlay.m_txtInterstitialTip = t),
        NoAdverts(),
        new TextButton(ButtonKind.Gold) { Name = "Close", Key = "TXT_AD_CLOSE", Place = ButtonPlace(), OnClick = overlay.OnClickCloseInterstitial });

    static UiNode Video(AdvertOverlay overlay) => Card("Video", so => overlay.m_objVideo = so, overlay.OnClickLeaveVideo, 720,
        new Icon("video") { Name = "Mark", Place = Place.TopCenter(72, 72, 30) },
        new Label(Theme.Texts.Title) { Name = "Title", Key = "TXT_AD_VIDEO_TITLE", Fit = true, Wrap = false, Place = Place.Top(60, 108, 60) },
        new Panel(PanelKind.Paper)
        {
            Name = "Notice",
            Place = Place.Fill(40, 40, 184, 250),
            Children =
            {
                new Label(Theme.Texts.OnPaper) { Name = "Tip", Fit = true, Place = Place.Inset(26), Bind = t => overlay.m_txtVideoTip = t },
            },
        },
        new Label(Theme.Texts.OnDark with { Color = Theme.Colors.Green }) { Name = "Remain", Fit = true, Wrap = false, Place = Place.Bottom(44, 188, 40), Bind = t => overlay.m_txtVideoRemain = t },
        NoAdverts(),
        new TextButton(ButtonKind.Grey) { Name = "Leave", Key = "TXT_AD_VIDEO_LEAVE", Place = Place.BottomCenter(360, Theme.Sizes.ButtonHeight, Theme.Sizes.Margin + 4), OnClick = overlay.OnClickLeaveVideo });

    /// <summary>A full-screen card: a veil, the easing window with <paramref name="content"/>, and the back key doing what its button does.</summary>
    static UiNode Card(string name, Action<SceneObject> bind, Action escape, float height, params UiNode[] content) =>
        PopupFrame.Of(name, bind, escape, Place.Center(Theme.Sizes.PopupWidth, height), content);

    static Label Title(string key) => new(Theme.Texts.Title) { Name = "Title", Key = key, Fit = true, Wrap = false, Place = Place.Top(60, Theme.Sizes.Margin, 96) };

    static Panel Tip(Action<Text> bind) => new(PanelKind.Paper)
    {
        Name = "Notice",
        Place = Place.Fill(40, 40, 112, 200),
        Children =
        {
            new Label(Theme.Texts.OnPaper) { Name = "Tip", Fit = true, Place = Place.Inset(26), Bind = bind },
        },
    };

    static Label NoAdverts() => new(Theme.Texts.Caption) { Name = "NoAdverts", Key = "TXT_AD_NO_ADVERTS", Fit = true, Place = Place.Bottom(56, 128, 40) };

    static Place ButtonPlace() => Place.BottomCenter(Theme.Sizes.ButtonWidth, Theme.Sizes.ButtonHeight, Theme.Sizes.Margin + 4);
}
