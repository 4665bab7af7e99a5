using Kestrin.Engine;
using Kestrin.Platform;
using SkiaSharp;

namespace Kestrin;

/// <summary>
/// Promotes another game of the maker: downloads the promotion file at launch and, on the first
/// launch of a UTC day (later ones at <see cref="ShowRate"/>), shows the promoted game's picture
/// with a button to its store page. With no file address set nothing is downloaded or shown.
/// </summary>
public sealed partial class CrossPromotion : StaticBehaviour<CrossPromotion>
{
    public enum ImageKind { Standard = 0, Banner = 1 }

    public const string PlayerPrefKey_CrossPromotion = "CrossPromotion";
    public const string EVENT_CROSS_PROMOTION_CLICKED = "CROSS_PROMOTION_CLICKED";
    public const string PARAM_CROSS_PROMOTION_NAME = "CROSS_PROMOTION_NAME";
    public const string PARAM_CROSS_PROMOTION_URL = "CROSS_PROMOTION_URL";
    public static readonly string CROSS_IMAGE_PATH = "CrossImage";

    /// <summary>The address of the promotion file, a setting; empty when unset.</summary>
    public static string CONFIG_URL => PlatformServices.IsInstalled ? PlatformServices.Current.Settings.CrossPromotionConfigAddress?.AbsoluteUri ?? "" : "";

    public static EventEx.Type<string> onInitialize;
    public static EventEx.Type onOpenedCrossPromotion;
    public static string s_szLoadingConfigUrl = "";
    public static string s_szLoadingCrossName = "";
    public static CrossPromotionInfo s_info = new();

    public SceneObject? m_objPopup;
    public Text? m_txtCrossGame;
    public RawImage? ImgCrossGame;
    public Button? m_btnCrossLink;
    public string m_szCampaignSource = "CrossPromotion";
    public string m_szCampaignMedium = "popup";

    /// <summary>Chance of the popup on a later launch of the same UTC day.</summary>
    public float ShowRate;

    public CrossPromotionInfo.Item m_currentCrossItem = new();
    public SKImage? m_texCrossItem;
    public SKImage? m_texCrossItem_Banner;
    public RoutineRunner? m_coConfig;
    public RoutineRunner? m_coImage;
    public string m_szReferrerUrl = "";

    EventEx.On<string>? m_onInitialize;
    bool m_bLoadingConfig;
    bool m_bLoadingCross;
    internal readonly CachedPicture m_picture = new(CROSS_IMAGE_PATH, "CrossPromotion", "CrossPromotion");

    static CrossPromotion() => Runtime.Booting += () =>
    {
        onInitialize = default;
        onOpenedCrossPromotion = default;
        s_szLoadingConfigUrl = "";
        s_szLoadingCrossName = "";
        s_info = new CrossPromotionInfo();
    };

    public static CrossPromotionInfo info => s_info;

    public static bool isLoading => s_szLoadingConfigUrl.Length > 0 || s_szLoadingCrossName.Length > 0;

    static IPreferenceStore prefs => PlatformServices.Current.Preferences;

    /// <summary>The UTC day of the month on which the popup was last shown as the day's first.</summary>
    public static int CrossPromotionDay
    {
        get => prefs.GetInt(PlayerPrefKey_CrossPromotion, 0);
        set => prefs.SetInt(PlayerPrefKey_CrossPromotion, value);
    }

    protected override void Start()
    {
        m_objPopup.SafeSetActive(false);
        m_onInitialize = ShowCrossPromotion;
        onInitialize.Add(m_onInitialize);
        Initialize();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        onInitialize.Delete(m_onInitialize);
        // Its routines die with this object and never report their end: free what they held,
        // or the next scene's promotion (after a restore) could never load in this run.
        if (m_bLoadingConfig) s_szLoadingConfigUrl = "";
        if (m_bLoadingCross) s_szLoadingCrossName = "";
    }

    public static void Initialize()
    {
        Log.Info("CrossPromotion.Initialize()");
        onInitialize.Call(CONFIG_URL);
    }

    public SKImage? GetTexture(ImageKind kind) => kind switch
    {
        ImageKind.Standard => m_texCrossItem,
        ImageKind.Banner => m_texCrossItem_Banner,
        _ => null,
    };

    public void SetTexture(ImageKind kind, SKImage? texture)
    {
        if (kind == ImageKind.Standard) m_texCrossItem = texture;
        else if (kind == ImageKind.Banner) m_texCrossItem_Banner = texture;
    }

    public static string GetSavedImageFileName(CrossPromotionInfo.Item entry, ImageKind kind) => kind switch
    {
        ImageKind.Standard => entry.name + "_Standard",
        ImageKind.Banner => entry.name + "_Banner",
        _ => "",
    };

    static string ImageUrl(CrossPromotionInfo.Item entry, ImageKind kind) => kind switch
    {
        ImageKind.Standard => entry.imageUrl,
        ImageKind.Banner => entry.imageUrlBanner,
        _ => "",
    };

    public string GetImageSavePath() => m_picture.GetImageSavePath();

    public string GetImageSavePath(string fileName) => m_picture.GetImageSavePath(fileName);

    public static string GetImageSavePath_WebRequest(string path) => CachedPicture.GetImageSavePath_WebRequest(path);

    /// <summary>Loads the entry's picture of the kind into its slot, from the cache or the web.</summary>
    public System.Collections.IEnumerator CoLoadImage(CrossPromotionInfo.Item entry, ImageKind kind, Action<ImageKind>? onSuccess, Action<string>? onFailure) =>
        m_picture.CoLoadImage(GetSavedImageFileName(entry, kind), entry.version, ImageUrl(entry, kind), t => SetTexture(kind, t), () => onSuccess?.Invoke(kind), onFailure);
}
