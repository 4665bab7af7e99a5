/*
 * Runs the promotion as two chained coroutines. The first downloads the list into s_info; its
 * callback looks up the game to promote and starts the second, which loads that game's picture and
 * then opens the popup. The loading fields name what is in flight, so that a repeated request is
 * ignored, and are reset when the coroutine ends.
 */
using Kestrin.Engine;

namespace Kestrin;

public sealed partial class CrossPromotion
{
    /// <summary>The daily rule: the day's first launch shows the promotion, later ones at <see cref="ShowRate"/>; the file is refreshed either way.</summary>
    public void ShowCrossPromotion(string address)
    {
        // The day turns over at midnight UTC, not at the player's local midnight.
        int today = Time.clock.GetUtcNow().Day;
        if (today == CrossPromotionDay)
        {
            // Both branches download; passing null renews the list without opening the popup.
            if (Rand.value <= ShowRate) LoadConfig(address, ShowCrossPromotion);
            else LoadConfig(address, null);
            return;
        }
        // Stored before the download, so a failed one still uses up the day's first showing.
        CrossPromotionDay = today;
        LoadConfig(address, ShowCrossPromotion);
    }

    /// <summary>Starts downloading the file unless a download of that address runs; <paramref name="onLoaded"/> runs after a good one.</summary>
    public void LoadConfig(string address, Action? onLoaded)
    {
        // A repeat for the address in flight is dropped along with its onLoaded; a different
        // address replaces the running download.
        if (s_szLoadingConfigUrl == address) return;
        s_szLoadingConfigUrl = address;
        m_bLoadingConfig = true;
        this.SafeStopCo(ref m_coConfig, false);
        this.SafeStartCo(ref m_coConfig, ConfigDownload.CoGetRequest<CrossPromotionInfo.Item>(address, items =>
        {
            // Assigned before the callback, since ShowCrossPromotion reads its entries from
            // s_info.
            s_info.items = items;
            onLoaded?.Invoke();
        }, error =>
        {
            // This one error stays silent; it is matched by its exact text, so rewording it at the
            // source would bring the warning back.
            if (error != "url is empty") Log.Warning("CrossPromotion.LoadConfig() is failed! - " + error);
        }), () =>
        {
            s_szLoadingConfigUrl = "";
            m_bLoadingConfig = false;
        });
    }

    /// <summary>Shows the promotion this game's entry names, once its picture is loaded.</summary>
    public void ShowCrossPromotion()
    {
        // Two lookups: this game's own entry gives only the target's name, and that name then
        // finds the entry to show.
        var own = s_info.GetItem(Dalmoria.Product.Name);
        var target = own.targetProductName;
        if (target.Length == 0 || s_szLoadingCrossName == target) return;
        s_szLoadingCrossName = target;
        m_bLoadingCross = true;
        m_currentCrossItem = s_info.GetItem(target);
        m_szReferrerUrl = m_currentCrossItem.GetReferrerUrl(m_szCampaignSource, m_szCampaignMedium, Dalmoria.Defines.Store.APPLICATION_ID);
        if (Alive(m_txtCrossGame))
        {
            // Keeps any markup in the downloaded name from being interpreted.
            m_txtCrossGame!.richText = false;
            m_txtCrossGame.text = m_currentCrossItem.name;
        }
        m_btnCrossLink.AddListnerOnClick(OnClickCrossLink, true);
        this.SafeStopCo(ref m_coImage, false);
        this.SafeStartCo(ref m_coImage, CoLoadImage(m_currentCrossItem, ImageKind.Standard, OnImageLoaded, null), () =>
        {
            s_szLoadingCrossName = "";
            m_bLoadingCross = false;
        });
    }

    /// <summary>
    /// The picture is placed before the popup is activated, so the popup never opens on an earlier
    /// one.
    /// </summary>
    public void OnImageLoaded(ImageKind kind)
    {
        PictureFit.Show(ImgCrossGame, GetTexture(kind));
        m_objPopup.SafeSetActive(true);
        onOpenedCrossPromotion.Call();
    }

    public void OnClickCrossLink()
    {
        Application.OpenURL(m_szReferrerUrl);
        LogClickCross(m_currentCrossItem);
    }

    public void OnClickClose() => m_objPopup.SafeSetActive(false);

    /// <summary>
    /// Logs the entry's own store address, not the referrer link that the click opened.
    /// </summary>
    public static void LogClickCross(CrossPromotionInfo.Item entry) =>
        RemoteServices.Analytics.LogEvent(EVENT_CROSS_PROMOTION_CLICKED,
            new Platform.AnalyticsParameter(PARAM_CROSS_PROMOTION_NAME, entry.name),
            new Platform.AnalyticsParameter(PARAM_CROSS_PROMOTION_URL, entry.urlGooglePlay));
}
