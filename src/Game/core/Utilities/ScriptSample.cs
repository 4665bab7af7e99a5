using Kestrin.Engine;

namespace Kestrin;

/// <summary>A demonstration of the string cipher: logs a sample text enciphered and deciphered again. Placed in no scene.</summary>
public class ScriptSample : MonoBehaviour
{
    protected override void Start()
    {
        string encText = AesEncryptor.Encrypt("Sample Text");
        Log.Info("encText = " + encText);
        Log.Info("decText = " + AesEncryptor.Decrypt(encText));
    }
}
