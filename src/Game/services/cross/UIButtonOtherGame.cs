using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// A banner of another of the maker's games, chosen at random each time the banner is shown;
/// it stays hidden until the promotion file is loaded and the banner's picture is in. A banner
/// enabled before the file arrived (the title is shown once, at launch) tries again when it does.
/// </summary>
public sealed class UIButtonOtherGame : MonoBehaviour
{
    public static readonly string CROSS_IMAGE_PATH = "CrossImage";

    public SceneObject? m_objButton;
    public RawImage? m_imgCrossGame;
    public Button? m_btnCrossLink;
    public string m_szSelfItemName = "";
    public string m_szCampaignSource = "CrossPromotion";
    public string m_szCampaignMedium = "UIButtonOtherGame";
    public RoutineRunner? m_coImage;
    public CrossPromotionInfo.Item m_currentCrossItem = new();

    bool m_bWaitingForList;

    protected override void OnEnable() => Initialize();

    protected override void Update()
    {
        if (m_bWaitingForList && CrossPromotion.info.items.Count > 0) Initialize();
    }

    public void Initialize()
    {
        m_objButton.SafeSetActive(false);
        m_bWaitingForList = false;
        if (m_coImage.IsRunning()) return;
        var promotion = CrossPromotion.instance;
        if (!Alive(promotion)) return;
        if (CrossPromotion.info.items.Count == 0)
        {
            m_bWaitingForList = true;
            return;
        }
        m_currentCrossItem = CrossPromotion.info.GetItem_RandomBanner();
        if (m_currentCrossItem.name.Length == 0 || m_currentCrossItem.imageUrlBanner.Length == 0) return;
        m_btnCrossLink.AddListnerOnClick(OnClickCrossLink, true);
        this.SafeStartCo(ref m_coImage, promotion!.CoLoadImage(m_currentCrossItem, CrossPromotion.ImageKind.Banner, OnImageLoaded, null));
    }

    public void OnImageLoaded(CrossPromotion.ImageKind kind)
    {
        PictureFit.Show(m_imgCrossGame, CrossPromotion.instance?.GetTexture(kind));
        m_objButton.SafeSetActive(true);
    }

    public void OnClickCrossLink()
    {
        Application.OpenURL(m_currentCrossItem.GetReferrerUrl(m_szCampaignSource, m_szCampaignMedium, Dalmoria.Defines.Store.APPLICATION_ID));
        CrossPromotion.LogClickCross(m_currentCrossItem);
    }

    public string GetImageSavePath() => CrossPromotion.instance?.GetImageSavePath() ?? "";

    public string GetImageSavePath(string fileName) => CrossPromotion.instance?.GetImageSavePath(fileName) ?? "";
}
