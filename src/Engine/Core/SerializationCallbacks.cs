namespace Kestrin.Engine;

/// <summary>
/// Lets a value prepare itself before a serializer writes it and settle after it was read back
/// (a scrambled number copies out its plain value; an observable tells its observers).
/// Serializers of saved records call these around their work.
/// </summary>
public interface ISerializationCallbackReceiver
{
    void OnBeforeSerialize();
    void OnAfterDeserialize();
}
