using System.Globalization;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin.Ads;

/// <summary>
/// Draws the desktop adverts, which are the game's own tip cards: the banner strip while the
/// banner is shown, the interstitial card until the player closes it, and the reward video's
/// card with its countdown and a button to leave early for no reward. It only reflects what the
/// advert service says is showing and hands the player's closing back to it.
/// </summary>
public sealed class AdvertOverlay : MonoBehaviour
{
    public const int TipCount = 8;
    public const float BannerTipSeconds = 12f;

    public SceneObject? m_objBanner;
    public Text? m_txtBannerTip;
    public SceneObject? m_objInterstitial;
    public Text? m_txtInterstitialTip;
    public SceneObject? m_objVideo;
    public Text? m_txtVideoTip;
    public Text? m_txtVideoRemain;

    DesktopAdverts? m_service;
    DesktopAdverts.Showing m_shown = DesktopAdverts.Showing.None;
    int m_iRemainShown = -1;
    int m_iBannerTip;
    float m_fNextBannerTip;

    public static string TipKey(int index) => s_tipKeys[((index % TipCount) + TipCount) % TipCount];

    // Made once: the banner changes its tip while the screen otherwise holds still.
    static readonly string[] s_tipKeys = Enumerable.Range(1, TipCount).Select(i => "TXT_AD_TIP_" + i.ToString(CultureInfo.InvariantCulture)).ToArray();

    protected override void Start()
    {
        m_service = OnlineServices.Current?.Adverts as DesktopAdverts;
        m_iBannerTip = Rand.Range(0, TipCount);
        Refresh();
    }

    protected override void Update() => Refresh();

    void Refresh()
    {
        var service = m_service;
        bool banner = service is { BannerShown: true };
        SetActive(m_objBanner, banner);
        if (banner && Time.realtimeSinceStartup >= m_fNextBannerTip)
        {
            m_fNextBannerTip = Time.realtimeSinceStartup + BannerTipSeconds;
            m_txtBannerTip.SetLocalizedText(TipKey(m_iBannerTip++));
        }

        var showing = service?.OnShow ?? DesktopAdverts.Showing.None;
        if (showing != m_shown)
        {
            m_shown = showing;
            m_iRemainShown = -1;
            if (showing != DesktopAdverts.Showing.None) Log.Info($"popup {showing}: open");
            var tip = TipKey(Rand.Range(0, TipCount));
            if (showing == DesktopAdverts.Showing.Interstitial) m_txtInterstitialTip.SetLocalizedText(tip);
            if (showing == DesktopAdverts.Showing.Video) m_txtVideoTip.SetLocalizedText(tip);
        }
        SetActive(m_objInterstitial, showing == DesktopAdverts.Showing.Interstitial);
        SetActive(m_objVideo, showing == DesktopAdverts.Showing.Video);
        if (showing == DesktopAdverts.Showing.Video && Alive(m_txtVideoRemain))
        {
            int remain = (int)Math.Ceiling(service!.VideoRemaining);
            if (remain != m_iRemainShown)
            {
                m_iRemainShown = remain;
                m_txtVideoRemain!.text = string.Format(CultureInfo.InvariantCulture, StringLocalizer.GetLocalizedString("TXT_AD_VIDEO_REMAIN"), remain);
            }
        }
    }

    static void SetActive(SceneObject? so, bool active)
    {
        if (Alive(so) && so!.activeSelf != active) so.SetActive(active);
    }

    /// <summary>The interstitial card's close button.</summary>
    public void OnClickCloseInterstitial() => m_service?.CloseInterstitial();

    /// <summary>The video card's leave button: the video closes without its reward.</summary>
    public void OnClickLeaveVideo() => m_service?.CloseVideo();
}
