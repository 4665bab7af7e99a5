using System.Text;

namespace Kestrin.Platform;

public sealed partial class Settings
{
    /// <summary>The key of the preference cipher: 16 ASCII characters. Changing it orphans every saved value.</summary>
    public const string CipherKeyKey = "cipherKey";
    public const string DefaultCipherKey = "mossyLanternKite";

    /// <summary>The folder of the backup file; a synced folder carries the backup to other machines.</summary>
    public const string BackupFolderKey = "backupFolder";
    public const string DefaultBackupFolder = "backup";

    /// <summary>An https address answering {"currentDateTime":"yyyy-MM-ddTHH:mm:ssZ"}; unset answers from the system clock.</summary>
    public const string TimeSourceAddressKey = "timeSourceAddress";

    /// <summary>An https address answering {"year":..,"month":..,"day":..,"hours":..,"minutes":..,"seconds":..,"millis":..}.</summary>
    public const string TimeFallbackAddressKey = "timeFallbackAddress";

    /// <summary>The 16 key bytes of the preference cipher.</summary>
    public byte[] CipherKey
    {
        get
        {
            var text = GetString(CipherKeyKey, DefaultCipherKey);
            if (text.Length == 16 && Ascii.IsValid(text)) return Encoding.ASCII.GetBytes(text);
            return Encoding.ASCII.GetBytes(Reject(CipherKeyKey, "16 ASCII characters", DefaultCipherKey));
        }
    }

    public string BackupFolder => GetFolder(BackupFolderKey, DefaultBackupFolder);

    public Uri? TimeSourceAddress => GetHttpsAddress(TimeSourceAddressKey);

    public Uri? TimeFallbackAddress => GetHttpsAddress(TimeFallbackAddressKey);
}
