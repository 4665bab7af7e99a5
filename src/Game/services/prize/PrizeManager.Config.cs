using Kestrin.Engine;

namespace Kestrin;

public sealed partial class PrizeManager
{
    /// <summary>Starts downloading the event file, unless a download of that address runs.</summary>
    public void LoadConfig(string address)
    {
        if (s_szLoadingConfigUrl == address) return;
        s_szLoadingConfigUrl = address;
        m_bLoadingConfig = true;
        this.SafeStopCo(ref m_coConfig, false);
        this.SafeStartCo(ref m_coConfig, ConfigDownload.CoGetRequest<PrizeInfo.Item>(address, OnParsedConfig, OnFailedLoadConfig), OnConfigRoutineEnded);
    }

    void OnConfigRoutineEnded()
    {
        s_szLoadingConfigUrl = "";
        m_bLoadingConfig = false;
    }

    void OnParsedConfig(List<PrizeInfo.Item> items)
    {
        s_info.items = items;
        OnCompleteLoadConfig();
    }

    /// <summary>Takes this game's entry of the new file and its winner list.</summary>
    public void OnCompleteLoadConfig()
    {
        s_PrizeInfo = s_info.GetItem(Dalmoria.Product.Name);
        if (s_PrizeInfo.name.Length == 0) return;
        m_Winners = SplitWinners(s_PrizeInfo.Winners);
    }

    /// <summary>
    /// The winner ids of the file's list: split at commas and line breaks of either kind, each
    /// trimmed, empty ones dropped, so a blank or a carriage return never hides a listed winner.
    /// </summary>
    public static string[] SplitWinners(string? winners) =>
        (winners ?? "").Split([',', '\r', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    public string GetImageSavePath() => m_picture.GetImageSavePath();

    public string GetImageSavePath(string fileName) => m_picture.GetImageSavePath(fileName);

    public static string GetImageSavePath_WebRequest(string path) => CachedPicture.GetImageSavePath_WebRequest(path);

    public void OnFailedLoadConfig(string error)
    {
        // An unset address is the normal state of a build without the event.
        if (error == "url is empty") Log.Info("PrizeManager.OnFailedLoadConfig() : url is empty");
        else Log.Error("PrizeManager.OnFailedLoadConfig() : " + error);
    }
}
