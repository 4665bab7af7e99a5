using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// The rendering pace: a target frame rate or a vertical-sync count, published as two observed
/// values so that the option screens switch rates by writing one. A manager in a scene applies
/// its own setting at creation, keeps a smoothed frame time and can show the frames per second.
/// </summary>
public class FrameRateManager : MonoBehaviour
{
    public static EventEx.Value<int> currentVSyncCount;
    public static EventEx.Value<int> currentFrameRate;

    public int m_iVSyncCount;
    public int m_iTargetFrameRate = 60;
    public bool m_isShowFrameRate;
    public FrameRateDisplayOption? m_fFrameRateDisplay;
    float m_fDeltaTime;

    static FrameRateManager()
    {
        Watch();
        Runtime.Booting += () =>
        {
            currentVSyncCount = default;
            currentFrameRate = default;
            Watch();
        };
    }

    static void Watch()
    {
        currentVSyncCount.AddObserver(ApplyVSyncCount);
        currentFrameRate.AddObserver(ApplyFrameRate);
    }

    /// <summary>Switches vertical sync off, then sets the target frame rate when it differs.</summary>
    public static void ApplyFrameRate(int newFrameRate)
    {
        ApplyVSyncCount(0);
        int previous = Application.targetFrameRate;
        if (previous == newFrameRate) return;
        Application.targetFrameRate = newFrameRate;
        Log.Info($"FrameRateManager.ApplyFrameRate({newFrameRate}) : previous targetFrameRate = {previous}");
    }

    public static void ApplyVSyncCount(int newVSyncCount)
    {
        int previous = Application.vSyncCount;
        if (previous == newVSyncCount) return;
        Application.vSyncCount = newVSyncCount;
        Log.Info($"FrameRateManager.ApplyVSyncCount({newVSyncCount}) : previous vSyncCount = {previous}");
    }

    /// <summary>Applies a rate without changing the published setting.</summary>
    public static void SetManualFrameRate(int argFrameRate) => ApplyFrameRate(argFrameRate);

    public static void RestoreFrameRate() => ApplyFrameRate(currentFrameRate.value);

    /// <summary>Smoothed frame time in real seconds.</summary>
    public float deltaTime => m_fDeltaTime;

    protected override void Awake()
    {
        if (m_iVSyncCount >= 1) currentVSyncCount.value = m_iVSyncCount;
        else currentFrameRate.value = m_iTargetFrameRate;
    }

    protected override void Update() => m_fDeltaTime += (Time.unscaledDeltaTime - m_fDeltaTime) * 0.1f;

    // The overlay pass: after every component's per-frame step.
    protected override void LateUpdate()
    {
        if (!m_isShowFrameRate) return;
        m_fFrameRateDisplay ??= new FrameRateDisplayOption();
        m_fFrameRateDisplay.DisplayFps(1 / m_fDeltaTime);
    }

    protected override void OnDestroy() => m_fFrameRateDisplay?.Hide();
}
