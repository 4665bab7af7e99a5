/*
 * Adds a daily counter to the rewarded-video button. Once a counter is bound through
 * SetDailyValue, its observers push the count and the reset time into the texts, until Clear or
 * the button's destruction unbinds it. The class only reads the counter: neither a video press nor
 * a reward changes it here.
 */
using System.Globalization;
using Kestrin.CloudSave;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Kestrin.Ads;

/// <summary>A rewarded-video button that also shows a daily counter ("CUR_VALUE/MAX_VALUE") and the time until it resets.</summary>
public sealed class UIButtonRvDailyCount : UIButtonRV
{
    public const string CUR_VALUE = "CUR_VALUE";
    public const string MAX_VALUE = "MAX_VALUE";

    public SceneObject? m_objInCount;
    public SceneObject? m_objNoCount;
    public Text? m_txtRemainCount;
    public string m_szRemainCountFormat = "CUR_VALUE/MAX_VALUE";
    public Text? m_txtInitTime;
    public Button? m_btnInCount;
    public UiEvent m_eventOnInCount = new();

    CloudDailyObEncInt? m_dailyCount;

    protected override void Start()
    {
        base.Start();
        if (!Alive(m_btnInCount)) return;
        m_btnInCount!.onClick.RemoveAllListeners();
        m_btnInCount.onClick.AddListener(OnClickInCount);
    }

    protected override void OnDestroy()
    {
        // A counter that outlives the button would go on calling its handlers, so the binding is
        // dropped here.
        base.OnDestroy();
        Clear();
    }

    /// <summary>Binds the counter and shows its count and reset time from now on.</summary>
    public void SetDailyValue(CloudDailyObEncInt? counter)
    {
        // Null leaves the present binding in place; unbinding is done with Clear.
        if (counter is null) return;
        // Without this, a counter bound earlier would keep writing to the same texts.
        Clear();
        // Set before the observers are added, because OnChangedCount returns at once while this is
        // null.
        m_dailyCount = counter;
        counter.observer.AddObserver(OnChangedCount, true);
        counter.observerRemainInit.AddObserver(OnRemainInitSeconds, true);
        counter.observerRemainCool.AddObserver(OnRemainCoolSeconds, true);
    }

    public void Clear()
    {
        if (m_dailyCount is null) return;
        m_dailyCount.observer.DelObserver(OnChangedCount);
        m_dailyCount.observerRemainInit.DelObserver(OnRemainInitSeconds);
        m_dailyCount.observerRemainCool.DelObserver(OnRemainCoolSeconds);
        m_dailyCount = null;
    }

    public void OnChangedCount(ObEncInt count)
    {
        if (m_dailyCount is null) return;
        int value = count.Value;
        // The maximum is the counter's defaultValue: with a default of 5 and a count of 2,
        // "CUR_VALUE/MAX_VALUE" becomes "2/5".
        if (Alive(m_txtRemainCount))
            m_txtRemainCount!.text = m_szRemainCountFormat
                .Replace(CUR_VALUE, value.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
                .Replace(MAX_VALUE, m_dailyCount.defaultValue.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        // Exactly one of the two objects is active; zero and negative counts both choose
        // m_objNoCount.
        if (Alive(m_objInCount)) m_objInCount!.SetActive(value > 0);
        if (Alive(m_objNoCount)) m_objNoCount!.SetActive(value <= 0);
    }

    public void OnRemainInitSeconds(ObEncInt seconds)
    {
        if (Alive(m_txtInitTime)) m_txtInitTime!.text = seconds.Value.FromSecondsToText(TimeFormat.DefaultHours);
    }

    public void OnRemainCoolSeconds(ObEncInt seconds) { }

    public void OnClickInCount() => m_eventOnInCount.Invoke();
}
