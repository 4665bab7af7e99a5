using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin;

/// <summary>
/// Shows a leaderboard, signing the player in first when needed: the board clicked while signed
/// out is remembered and shown once the sign-in succeeds; a failed sign-in shows nothing.
/// </summary>
public sealed class UIButtonLeaderboard : MonoBehaviour
{
    public Button? m_button;
    public string m_internalID = "";

    static string s_reqPlatformID = "";
    static bool s_subscribed;

    static UIButtonLeaderboard() => Runtime.Booting += () =>
    {
        s_reqPlatformID = "";
        s_subscribed = false;
    };

    static ICloudSaveService service => PlatformServices.Current.CloudSave;

    protected override void Awake()
    {
        if (!Alive(m_button)) m_button = GetComponent<Button>();
        if (!Alive(m_button)) Log.Error($"UIButtonLeaderboard({name}) : no button");
    }

    protected override void Start() => m_button.AddListnerOnClick(OnButtonClicked);

    protected override void OnDestroy()
    {
        if (Alive(m_button)) m_button!.onClick.RemoveListener(OnButtonClicked);
        Unsubscribe();
    }

    public void OnButtonClicked()
    {
        var id = Leaderboard.GetPlatformID(m_internalID);
        if (service.IsSignedIn)
        {
            Leaderboard.Show(id);
            return;
        }
        SubscribeEvent(id);
        service.SignIn(false, static _ => { });
    }

    /// <summary>Remembers the board to show after the sign-in, with the sign-in handler registered once.</summary>
    public static void SubscribeEvent(string platformId)
    {
        s_reqPlatformID = platformId ?? "";
        Unsubscribe();
        service.SignedInChanged += OnSignedInChanged;
        s_subscribed = true;
    }

    static void Unsubscribe()
    {
        if (!s_subscribed || !PlatformServices.IsInstalled) return;
        service.SignedInChanged -= OnSignedInChanged;
        s_subscribed = false;
    }

    public static void OnSignedInChanged(bool signedIn)
    {
        Unsubscribe();
        if (signedIn) Leaderboard.Show(s_reqPlatformID);
    }
}
