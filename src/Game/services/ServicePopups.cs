/*
 * Builds two service popups in code, each as a popup component whose frame and contents come from
 * KitPopups.Frame. The component is created first, since the buttons call its methods and the Bind
 * callbacks store labels in its fields while the tree is built. ServicesTemplate.Build calls
 * BuildAll once the other services are in place.
 */
using Kestrin;
using Kestrin.Ads;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The layouts of the service popups: the video limit with its countdown and the campaign
/// notice against gambling. Build them under the inactive popup canvas with the kit's popups;
/// each hides itself at its first frame until it is opened.
/// </summary>
public static class ServicePopups
{
    /// <summary>
    /// The returned popups are not kept here; a caller that needs the references has to use the
    /// single builders.
    /// </summary>
    public static void BuildAll(RectTransform parent)
    {
        BuildRvLimit(parent);
        BuildCampaign(parent);
    }

    public static UIPopupRvLimit BuildRvLimit(RectTransform parent)
    {
        // Asks for a pause while open, which the campaign popup does not set.
        var popup = new UIPopupRvLimit { m_szName = "PopupRvLimit", m_bPauseOnOpen = true };
        // Message and Remain have no text key: their wording comes from the popup through the
        // bound fields. The orange style is a copy made by "with", so the shared OnDark style
        // keeps its colour.
        KitPopups.Frame(popup, popup.Close, 500,
            new Icon("clock") { Name = "Mark", Place = Place.TopCenter(64, 64, 30) },
            new Label(Theme.Texts.Title) { Name = "Title", Key = "TXT_RV_LIMIT_TITLE", Fit = true, Wrap = false, Place = Place.Top(60, 100, 60) },
            new Panel(PanelKind.Paper)
            {
                Name = "Notice",
                Place = Place.Fill(40, 40, 176, 214),
                Children =
                {
                    new Label(Theme.Texts.OnPaper) { Name = "Message", Fit = true, Place = Place.Inset(26), Bind = t => popup.m_txtLimitMessage = t },
                },
            },
            new Label(Theme.Texts.OnDark with { Color = Theme.Colors.Orange }) { Name = "Remain", Fit = true, Wrap = false, Place = Place.Bottom(44, 138, 40), Bind = t => popup.m_txtRemainTime = t },
            new TextButton(ButtonKind.Gold) { Name = "Ok", Key = "TXT_OK", Place = KitPopups.ButtonPlace(), OnClick = popup.Close }).Build(parent);
        return popup;
    }

    public static UI사행화방지캠페인Popup BuildCampaign(RectTransform parent)
    {
        // Title and contents are bound without a key, so the popup has to supply both texts.
        var popup = new UI사행화방지캠페인Popup { m_szName = "PopupCampaign" };
        // The frame's close action and the OK button both call plain Close; only the grey button
        // calls CloseAndPassToday, so keep the two handlers apart.
        KitPopups.Frame(popup, popup.Close, 620,
            new Label(Theme.Texts.Title) { Name = "Title", Fit = true, Wrap = false, Place = Place.Top(60, Theme.Sizes.Margin, 60), Bind = t => popup.title = t },
            KitPopups.Notice(t => popup.contents = t),
            new Row
            {
                Name = "Answers",
                Place = Place.Bottom(Theme.Sizes.ButtonHeight, Theme.Sizes.Margin + 4, 40),
                Children =
                {
                    new TextButton(ButtonKind.Grey) { Name = "NotToday", Key = "TXT_CAMPAIGN_NOT_TODAY", OnClick = popup.CloseAndPassToday },
                    new TextButton(ButtonKind.Gold) { Name = "Ok", Key = "TXT_OK", OnClick = popup.Close },
                },
            }).Build(parent);
        return popup;
    }
}
