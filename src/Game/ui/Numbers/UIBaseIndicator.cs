using System.Globalization;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>A badge over an observed count: shown while the count is above 0, with the count written in it.</summary>
public class UIBaseIndicator : MonoBehaviour
{
    public EventEx.Value<int> m_iCounter;
    public SceneObject? m_objIndicator;
    public Text? m_txtIndicatorCount;

    public int counter => m_iCounter.value;

    public virtual void UpdateCount(int count)
    {
        m_iCounter.value = count;
        m_objIndicator?.SetActive(count > 0);
        if (Alive(m_txtIndicatorCount)) m_txtIndicatorCount!.text = count.ToString(CultureInfo.InvariantCulture);
    }

    public void Subscribe(EventEx.On<int>? callback, bool callNow) => m_iCounter.AddObserver(callback, callNow);

    public void Unsubscribe(EventEx.On<int>? callback) => m_iCounter.DelObserver(callback);
}
