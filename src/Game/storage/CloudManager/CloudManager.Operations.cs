using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin.CloudSave;

public sealed partial class CloudManager
{
    public static bool isSignedIn => service.IsSignedIn;

    /// <summary>Signs in (without loading from the backup); the callback gets the result.</summary>
    public static void SignInCloud(EventEx.On<RESULT_CODE>? callback)
    {
        callbackSignIn.Add(callback);
        service.SignIn(false, OnSignedInResult);
    }

    /// <summary>
    /// The backup: commits every loaded value, uploads them and writes the device copies. With
    /// <paramref name="keep"/>, a backup that it gives a reason to keep is left as it is and the
    /// callback gets a failure.
    /// </summary>
    public static void SaveCloud(EventEx.On<RESULT_CODE>? callback = null, BackupKeep? keep = null)
    {
        if (!isDataLoaded)
        {
            Log.Warning("SaveCloud() - failed! : isDataLoaded == false");
            callback?.Invoke(RESULT_CODE.ERROR_DATA_NOT_LOADED);
            return;
        }
        if (!isSignedIn)
        {
            callback?.Invoke(RESULT_CODE.ERROR_NOT_SIGNED_IN);
            return;
        }
        CloudValue.ReqCommitCloud();
        Log.Info("SaveCloud()");
        callbackSaveCloud.Add(callback);
        service.Upload(keep);
        CloudValue.ReqPushLocal();
    }

    /// <summary>The restore: every value takes the backup's copy once the whole backup has been read.</summary>
    public static void LoadCloud(EventEx.On<RESULT_CODE>? callback)
    {
        if (!isSignedIn)
        {
            callback?.Invoke(RESULT_CODE.ERROR_NOT_SIGNED_IN);
            return;
        }
        Log.Info("LoadCloud()");
        callbackLoadCloud.Add(callback);
        service.Download();
    }

    /// <summary>Writes every value's device copy; refused before the load.</summary>
    public static RESULT_CODE SaveLocal()
    {
        if (!isDataLoaded)
        {
            Log.Warning("SaveLocal() - failed! : isDataLoaded == false");
            return RESULT_CODE.ERROR_DATA_NOT_LOADED;
        }
        Log.Info("SaveLocal()");
        CloudValue.ReqPushLocal();
        return RESULT_CODE.SUCCESS;
    }

    /// <summary>Loads every value from its device copy (the default where there is none) and completes the load.</summary>
    public static void LoadLocal()
    {
        Log.Info("LoadLocal()");
        CloudValue.ReqPullLocal();
        OnPullComplete();
    }

    public static void QuitApplication() => Application.Quit();

    /// <summary>Marks the data unloaded and reloads the active scene.</summary>
    public static void ReloadScene()
    {
        isDataLoaded = false;
        SceneManager.ReloadActiveScene();
    }
}
