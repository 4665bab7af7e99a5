using Kestrin.CloudSave;
using Kestrin.Engine;
using Kestrin.Platform;
using SkiaSharp;

namespace Kestrin;

/// <summary>
/// The prize-draw event that the operator runs from a downloaded file: while this game's entry is
/// enabled and the player is signed in, it shows the event notice at the first ready step of a
/// launch, posts an entry every sixth ready step and for each share (ten a day), shows a toast
/// for each posted entry, and asks a listed winner for name, phone and e-mail, once per event
/// version. With no file address set it stays silent: nothing is downloaded, shown or posted.
/// </summary>
public sealed partial class PrizeManager : StaticBehaviour<PrizeManager>
{
    public const int EntryTryCount_Max = 5;
    public const int EntryRemainCount_Share_Max = 10;
    public const string SavedTextureName = "PrizeEventTexture";
    public const string EVENT_PRIZE_CLICKED = "PRIZE_EVENT_CLICKED";
    public const string PARAM_PRIZE_EVENT_NAME = "PRIZE_EVENT_NAME";
    public const string PARAM_PRIZE_EVENT_URL = "PRIZE_EVENT_URL";
    public static readonly string PRIZE_IMAGE_PATH = "PrizeImage";

    /// <summary>The address of the event file, a setting; empty when unset.</summary>
    public static string CONFIG_URL => PlatformServices.IsInstalled ? PlatformServices.Current.Settings.PrizeConfigAddress?.AbsoluteUri ?? "" : "";

    public static string s_szLoadingConfigUrl = "";
    public static EventEx.Type<string> onInitialize;
    public static PrizeInfo s_info = new();
    public static PrizeInfo.Item s_PrizeInfo = new() { name = "" };

    static readonly CloudObEncInt s_iWinnerInputVersion = new("WinnerInputVersion", CloudConflictRule.Latest, 0, -1);
    static readonly CloudObEncInt s_iEntryEventVersion = new("EntryEventVersion", CloudConflictRule.Latest, 0, -1);
    static readonly CloudObEncInt s_iEntryCount = new("EntryCount", CloudConflictRule.Latest, 0, 0);

    public string[]? m_Winners;
    public RoutineRunner? m_coConfig;
    public RoutineRunner? m_coImage;

    public SceneObject? NoticePopupObj;
    public RawImage? ImgNotice;
    public Text? NoticeTitleText;
    public Text? NoticeMessageText;
    public Text? NoticeExplanationText;
    public Text? NoticeButtonText;

    public SceneObject? WinnerPopupObj;
    public RawImage? ImgWinner;
    public Text? WinnerTitleText;
    public Text? WinnerMessageText;
    public Text? WinnerExplanationText;
    public InputField? NameInputField;
    public InputField? PhoneNumberInputField;
    public InputField? EmailInputField;
    public SceneObject? AgreeCheckBox_Empty;
    public SceneObject? AgreeCheckBox_OK;
    public UIButtonLink? ButtonLink_Agree;
    public bool IsAgree { get; set; }
    public PrizeNoti? PrizeNoti;

    public bool m_IsInProgress_GoogleForm;
    public bool m_IsInProgress_LoadTexture;
    public SKImage? m_texEvent;
    public bool m_IsFirstRequestShowNotice = true;

    /// <summary>Chance of the notice on a later launch of the same UTC day.</summary>
    public float ShowNoticeRate = 1f;

    EventEx.On<string>? m_onLoadConfig;
    bool m_bLoadingConfig;
    readonly CachedPicture m_picture = new(PRIZE_IMAGE_PATH, "Prize", "PrizeManager");

    static PrizeManager() => Runtime.Booting += () =>
    {
        s_szLoadingConfigUrl = "";
        onInitialize = default;
        s_info = new PrizeInfo();
        s_PrizeInfo = new PrizeInfo.Item { name = "" };
    };

    /// <summary>The event version the player answered the winner form for (-1 before any).</summary>
    public static ObservableType.ObEncInt WinnerInputVersion => s_iWinnerInputVersion.observer;

    /// <summary>The event version that <see cref="EntryCount"/> counts for.</summary>
    public static ObservableType.ObEncInt EntryEventVersion => s_iEntryEventVersion.observer;

    /// <summary>Entries posted for that version.</summary>
    public static ObservableType.ObEncInt EntryCount => s_iEntryCount.observer;

    static IPreferenceStore prefs => PlatformServices.Current.Preferences;

    /// <summary>Ready steps counted toward the next play entry, 0 to 5.</summary>
    public static int EntryTryCount
    {
        get => prefs.GetInt("EntryTryCount", 0);
        set => prefs.SetInt("EntryTryCount", value);
    }

    /// <summary>The UTC day of the month on which the notice was last shown as the day's first.</summary>
    public static int PrizeNoticeDay
    {
        get => prefs.GetInt("PrizeNotice", 0);
        set => prefs.SetInt("PrizeNotice", value);
    }

    /// <summary>Share entries left for the day.</summary>
    public static int EntryRemainCount_Share
    {
        get => prefs.GetInt("EntryRemainCount_Share", EntryRemainCount_Share_Max);
        set => prefs.SetInt("EntryRemainCount_Share", value);
    }

    protected override void Awake()
    {
        base.Awake();
        NoticeClose();
        m_onLoadConfig = LoadConfig;
        onInitialize.Add(m_onLoadConfig);
    }

    protected override void Start() => Initialize();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        onInitialize.Delete(m_onLoadConfig);
        // The download dies with this object and never reports its end: free its address, or
        // the next scene's manager (after a restore) could never load the file in this run.
        if (m_bLoadingConfig) s_szLoadingConfigUrl = "";
    }

    public static void Initialize() => onInitialize.Call(CONFIG_URL);

    static ICloudSaveService cloud => PlatformServices.Current.CloudSave;

    static bool isSignedIn => PlatformServices.IsInstalled && cloud.IsSignedIn;

    public bool IsReady() => isSignedIn && s_PrizeInfo.name.Length > 0 && s_PrizeInfo.enable;

    public bool IsReadyWinner() => isSignedIn && s_PrizeInfo.name.Length > 0 && s_PrizeInfo.enable_Winner;

    public bool IsWinner()
    {
        if (m_Winners is null || !isSignedIn) return false;
        var id = cloud.PlayerId;
        return id.Length > 0 && Array.IndexOf(m_Winners, id) >= 0;
    }

    /// <summary>Returns <paramref name="text"/> with each character xor-ed with the key's character at the same place, round the key.</summary>
    public static string xorIt(string key, string text)
    {
        if (string.IsNullOrEmpty(key)) return text;
        var chars = new char[text.Length];
        for (int i = 0; i < text.Length; i++) chars[i] = (char)(text[i] ^ key[i % key.Length]);
        return new string(chars);
    }
}
