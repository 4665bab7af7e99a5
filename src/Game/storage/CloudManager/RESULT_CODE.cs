namespace Kestrin.CloudSave;

/// <summary>The result of a sign-in, backup or restore.</summary>
public enum RESULT_CODE
{
    SUCCESS = 0,
    ERROR_UNKNOWN = 1,
    ERROR_NOT_SIGNED_IN = 2,
    ERROR_NETWORK_FAILED = 3,
    ERROR_DATA_NOT_LOADED = 4,
}
