using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>The message row of the reward list, which always stands above the reward rows.</summary>
public sealed class UIRewardMessage : CachedBehaviour
{
    public Text? m_txtMessage;

    public void Initialize(string? szMessage)
    {
        m_txtMessage.SetLocalizedText(szMessage ?? "");
        transform.SetAsFirstSibling();
    }
}
