using System.Globalization;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin.CloudSave;

/// <summary>
/// Loads every cloud value at launch, signs in, backs all values up and restores them, keeps
/// the device copies written, and announces when the game data is loaded
/// (<see cref="onLoadComplete"/>, <see cref="isDataLoaded"/>). A scene component with a
/// static interface; results of the asynchronous operations reach callbacks as
/// <see cref="RESULT_CODE"/> values, always on the main thread.
/// <para>
/// Boot order: before the first frame of this component, the game's boot code registers every
/// class that owns cloud values with <see cref="CloudValueOwners.Register"/>. At its first
/// frame the manager runs those static constructors in registration order, gives every value
/// its cloud preference, starts the service and, with <see cref="autoCloudLoad"/> off (the
/// game's setting), loads the device copies at once. With it on, the values come from the
/// backup, and the device copies are loaded when that fails, so the game always starts.
/// </para>
/// </summary>
public sealed partial class CloudManager : MonoBehaviour
{
    public bool cloudSaveEnabled = true;
    public bool autoSignIn = true;
    public bool autoCloudLoad = true;

    /// <summary>Raised each time all values have been loaded.</summary>
    public static EventEx.Type onLoadComplete;
    public static EventEx.Type<RESULT_CODE> callbackSignIn;
    public static EventEx.Type<RESULT_CODE> callbackSaveCloud;
    public static EventEx.Type<RESULT_CODE> callbackLoadCloud;

    public static bool isDataLoaded { get; private set; }

    ICloudSaveService? m_service;

    static ICloudSaveService service => PlatformServices.Current.CloudSave;

    static CloudManager() => Runtime.Booting += () =>
    {
        isDataLoaded = false;
        onLoadComplete.DeleteAll();
        callbackSignIn.DeleteAll();
        callbackSaveCloud.DeleteAll();
        callbackLoadCloud.DeleteAll();
        showOk.DeleteAll();
        showYesNo.DeleteAll();
    };

    protected override void Start()
    {
        CloudValueOwners.CreateAll();
        CloudValue.ReqInitialize();
        m_service = service;
        m_service.InitializeComplete += OnInitializeComplete;
        m_service.SignedInChanged += OnSignedInChanged;
        m_service.SignInFailed += OnSignInFailed;
        m_service.NewCloudValues += OnCloudNewCloudValues;
        m_service.CloudSaveComplete += OnCloudSaveComplete;
        m_service.CloudLoadComplete += OnCloudLoadComplete;
        m_service.Start(cloudSaveEnabled, autoSignIn, autoCloudLoad);
        if (!autoCloudLoad) LoadLocal();
    }

    protected override void OnDestroy()
    {
        if (m_service is null) return;
        m_service.InitializeComplete -= OnInitializeComplete;
        m_service.SignedInChanged -= OnSignedInChanged;
        m_service.SignInFailed -= OnSignInFailed;
        m_service.NewCloudValues -= OnCloudNewCloudValues;
        m_service.CloudSaveComplete -= OnCloudSaveComplete;
        m_service.CloudLoadComplete -= OnCloudLoadComplete;
        m_service = null;
    }

    protected override void OnApplicationQuit() => SaveLocal();

    static void OnInitializeComplete() => Log.Info("OnInitializeComplete()");

    static void OnSignedInChanged(bool signedIn) => Log.Info(Format("OnSignedInChanged({0})", signedIn));

    static void OnSignInFailed() => Log.Info("OnSignInFailed()");

    static void OnCloudNewCloudValues(int count) => Log.Info(Format("OnCloudNewCloudValues({0})", count));

    static void OnCloudSaveComplete(bool result)
    {
        Log.Info(Format("OnCloudSaveComplete({0})", result));
        Deliver(ref callbackSaveCloud, result ? RESULT_CODE.SUCCESS : FailureCode());
    }

    void OnCloudLoadComplete(bool result)
    {
        Log.Info(Format("OnCloudLoadComplete({0})", result));
        RESULT_CODE code;
        if (result && CloudValue.all.FirstOrDefault(v => !v.CanPullCloud()) is { } unreadable)
        {
            Log.Warning($"Restore: the backup's '{unreadable.key}' does not hold what this game saves there. Nothing was changed.");
            // The cloud copies go back to the values in play, which stay as they were.
            if (isDataLoaded) CloudValue.ReqCommitCloud();
            result = false;
        }
        if (result)
        {
            CloudValue.ReqPullCloud();
            CloudValue.ReqPushLocal();
            OnPullComplete();
            code = RESULT_CODE.SUCCESS;
        }
        else
        {
            code = FailureCode();
            if (autoCloudLoad && !isDataLoaded) LoadLocal();
        }
        Deliver(ref callbackLoadCloud, code);
    }

    static void OnSignedInResult(bool result)
    {
        Log.Info(Format("OnSignedInResult({0})", result));
        Deliver(ref callbackSignIn, result ? RESULT_CODE.SUCCESS : FailureCode());
    }

    static void OnPullComplete()
    {
        Log.Info("OnPullComplete()");
        isDataLoaded = true;
        onLoadComplete.Call();
    }

    /// <summary>Network failure when the network status is present and reports no reachability; unknown otherwise.</summary>
    static RESULT_CODE FailureCode() =>
        NetworkStatus.IsInstantiated && NetworkStatus.currentStatus.value == NetworkReachability.NotReachable
            ? RESULT_CODE.ERROR_NETWORK_FAILED
            : RESULT_CODE.ERROR_UNKNOWN;

    // The list is emptied before it runs, so that a callback may queue the next request of its kind.
    static void Deliver(ref EventEx.Type<RESULT_CODE> callbacks, RESULT_CODE code)
    {
        var pending = callbacks;
        callbacks.DeleteAll();
        pending.Call(code);
    }

    static string Format(string format, object arg) => string.Format(CultureInfo.InvariantCulture, format, arg);
}
