using Kestrin;
using Kestrin.CloudSave;
using Kestrin.EncryptType;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// Starts the game on a booted engine with its platform services installed: makes every saved
/// value exist before anything loads, creates the managers that live for the whole run, and
/// gives the game scene, each time it is built, the standing objects it must carry.
/// <para>
/// Launch order, all inside the first frame:
/// 1. <see cref="Start"/>, before the first scene: the owners of cloud values are registered in
///    <see cref="CloudValueOwners"/> (order in <see cref="Owners"/>); then the run-long managers
///    are created: the key manager of the scrambled numbers (which renews their key while the
///    game runs), the localiser and the sound manager, then the play manager, which reads its
///    level and purse tables and waits for the cloud-save manager's load report.
/// 2. The scene builds its tree and calls <see cref="BuildStandingObjects"/>: the network status,
///    the clock (a week's expiry) and the cloud-save manager (loading from the device), the frame
///    rate (60, no vertical sync), the remote services with the remote configuration, and the
///    advert manager with its cards.
/// 3. First frame: the clock starts on the device clock and asks the time source; the cloud-save
///    manager runs the owners' static constructors in order, loads every value from the device
///    and raises <see cref="CloudManager.onLoadComplete"/>, on which the play manager sets up a
///    new player and raises <see cref="PlayManager.onLoadComplete"/>; the remote services run
///    their start-up check and fetch the configuration.
/// </para>
/// A scene reload (a restore) destroys the scene's objects and keeps the run-long ones; the
/// rebuilt scene gets fresh standing objects, whose cloud-save manager loads again and raises the
/// load reports again. Nothing is registered or created twice.
/// </summary>
public static class GameBoot
{
    /// <summary>
    /// Every class whose static constructor creates cloud values, in the order their values are
    /// created and loaded: the card game's player, purse, gems and play records first. A class
    /// that declares a cloud value joins this list, or its values miss the load.
    /// </summary>
    public static readonly Type[] Owners =
    [
        typeof(PlayManager),
        typeof(SecretaryManager),
        typeof(LottoManager),
        typeof(LandManager),
        typeof(PrizeManager),
        typeof(MissionManager),
        typeof(AttendanceManager),
        typeof(RemoteCloudMailBox),
        typeof(GostopMailManager),
        typeof(RemoteCouponBox),
    ];

    static bool s_started;

    static GameBoot() => Runtime.Booting += () => s_started = false;

    /// <summary>Registers the owners and creates the run-long managers; acts once per engine boot.</summary>
    public static void Start()
    {
        if (s_started) return;
        s_started = true;
        foreach (var owner in Owners) CloudValueOwners.Register(owner);
        _ = EncryptManager.Instance;
        KitServices.Create();
        _ = AIPlayManager.Instance;
    }

    /// <summary>
    /// Builds the standing objects of a game scene as roots of it; <paramref name="popupLayer"/> is
    /// the scene's (inactive) popup canvas, which takes the services' popups. A scene built without
    /// the game's start (a gallery, a tool) gets that start here first.
    /// </summary>
    public static void BuildStandingObjects(RectTransform popupLayer)
    {
        Start();
        StorageObjects.Build();
        new SceneObject(nameof(FrameRateManager)).AddComponent(new FrameRateManager { m_iTargetFrameRate = 60, m_iVSyncCount = 0 });
        ServicesTemplate.Build(popupLayer);
    }
}
