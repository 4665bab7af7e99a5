using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The game's component of the remote services: starts them at the first frame, registers the
/// play-speed defaults with the remote configuration once they are up, and raises
/// <see cref="onInitializedAll"/> when the configuration is ready, when the table takes its
/// tuned values and the play manager marks its configuration loaded. Its static operations are
/// the game's vocabulary towards the services: tuned values with their defaults and one
/// logging operation per game event. One instance lives in the main scene.
/// </summary>
public sealed partial class DerizedaVeraze : RemoteServices
{
    public PlaySpeed? speedSlow;
    public PlaySpeed? speedNormal;
    public PlaySpeed? speedFast;
    public PlaySpeed? speedVeryFast;
    public PlaySpeed? speedSuperFast;

    public static EventEx.Type onInitializedAll;

    public static PlaySpeed defaultSpeed = PlaySpeed.Defaults[(int)SPEED.SPEED_FAST];
    public static PlaySpeed defaultSpeedSlow = PlaySpeed.Defaults[(int)SPEED.SPEED_SLOW];
    public static PlaySpeed defaultSpeedNormal = PlaySpeed.Defaults[(int)SPEED.SPEED_NORMAL];
    public static PlaySpeed defaultSpeedFast = PlaySpeed.Defaults[(int)SPEED.SPEED_FAST];
    public static PlaySpeed defaultSpeedVeryFast = PlaySpeed.Defaults[(int)SPEED.SPEED_FAST_2];
    public static PlaySpeed defaultSpeedSuperFast = PlaySpeed.Defaults[(int)SPEED.SPEED_FAST_3];

    EventEx.On<RemoteNotification>? m_onPush;
    EventEx.On? m_onDataLoaded;

    static DerizedaVeraze()
    {
        Funnel.AddSteps<FUNNEL>();
        Runtime.Booting += () =>
        {
            onInitializedAll = default;
            defaultSpeed = defaultSpeedFast = PlaySpeed.Defaults[(int)SPEED.SPEED_FAST];
            defaultSpeedSlow = PlaySpeed.Defaults[(int)SPEED.SPEED_SLOW];
            defaultSpeedNormal = PlaySpeed.Defaults[(int)SPEED.SPEED_NORMAL];
            defaultSpeedVeryFast = PlaySpeed.Defaults[(int)SPEED.SPEED_FAST_2];
            defaultSpeedSuperFast = PlaySpeed.Defaults[(int)SPEED.SPEED_FAST_3];
        };
    }

    protected override void Awake()
    {
        onInitializedAll.Add(ApplyTuning);
        RemoteConfig.onFetched.Add(RetuneAfterFetch);
        m_onPush = OnMessageReceived;
        RemoteMessaging.onMessageReceived.Add(m_onPush);
        speedSlow ??= PlaySpeed.Defaults[(int)SPEED.SPEED_SLOW];
        speedNormal ??= PlaySpeed.Defaults[(int)SPEED.SPEED_NORMAL];
        speedFast ??= PlaySpeed.Defaults[(int)SPEED.SPEED_FAST];
        speedVeryFast ??= PlaySpeed.Defaults[(int)SPEED.SPEED_FAST_2];
        speedSuperFast ??= PlaySpeed.Defaults[(int)SPEED.SPEED_FAST_3];
        defaultSpeed = speedFast;
        defaultSpeedSlow = speedSlow;
        defaultSpeedNormal = speedNormal;
        defaultSpeedFast = speedFast;
        defaultSpeedVeryFast = speedVeryFast;
        defaultSpeedSuperFast = speedSuperFast;
    }

    protected override void Start()
    {
        base.Start();
        m_onDataLoaded = RegisterPlayLogColumns;
        if (PlayManager.isDataLoaded) RegisterPlayLogColumns();
        PlayManager.onLoadComplete.Add(m_onDataLoaded);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        RemoteMessaging.onMessageReceived.Delete(m_onPush);
        onInitializedAll.Delete(ApplyTuning);
        RemoteConfig.onFetched.Delete(RetuneAfterFetch);
        PlayManager.onLoadComplete.Delete(m_onDataLoaded);
    }

    protected override void OnInitialized()
    {
        var defaults = new Dictionary<string, object>
        {
            [nameof(SPEED.SPEED_SLOW)] = SpeedJson(speedSlow!),
            [nameof(SPEED.SPEED_NORMAL)] = SpeedJson(speedNormal!),
            [nameof(SPEED.SPEED_FAST)] = SpeedJson(speedFast!),
            [nameof(SPEED.SPEED_FAST_2)] = SpeedJson(speedVeryFast!),
            [nameof(SPEED.SPEED_FAST_3)] = SpeedJson(speedSuperFast!),
        };
        RemoteConfig.Initialize(defaults);
        RemoteConfig.isInitialized.SetUpdater(OnConfigInitialized);
    }

    static void OnConfigInitialized()
    {
        if (RemoteConfig.isInitialized.value) onInitializedAll.Call();
    }

    void OnMessageReceived(RemoteNotification notification)
    {
        if (notification is null) return;
        CommonUI.ShowNotice(notification.Title, notification.Body, null);
    }
}
