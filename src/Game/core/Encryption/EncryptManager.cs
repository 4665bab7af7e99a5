using Kestrin.Engine;

namespace Kestrin.EncryptType;

/// <summary>
/// Keeper of the scrambling key: one global 64-bit key taken from the device clock when first
/// needed and, while an instance lives in a scene, renewed from the clock every
/// <see cref="KeyUpdateInterval"/> seconds of real time. Values keep the key they were written with.
/// </summary>
public sealed class EncryptManager : PersistentSingleton<EncryptManager>
{
    public const float MIN_INTERVAL = 0.02f;
    public const float MAX_INTERVAL = 1.0f;
    public const float DEFAULT_INTERVAL = 0.02f;

    static long curKey = ClockTicks();

    // Each boot takes its first key from its own host's clock.
    static EncryptManager() => Runtime.Booting += () => curKey = ClockTicks();

    /// <summary>Renewal period in seconds, 0.02 to 1.</summary>
    public float keyUpdateInterval = DEFAULT_INTERVAL;
    float nextUpdateTime;

    public static long Key => curKey;

    /// <summary>The key manager's period; both sides make the key manager when none exists.</summary>
    public static float KeyUpdateInterval
    {
        get => Instance?.keyUpdateInterval ?? DEFAULT_INTERVAL;
        set
        {
            var manager = Instance;
            if (manager is not null) manager.keyUpdateInterval = Math.Clamp(value, MIN_INTERVAL, MAX_INTERVAL);
        }
    }

    protected override void Update()
    {
        float now = Time.realtimeSinceStartup;
        if (nextUpdateTime < now)
        {
            nextUpdateTime = now + keyUpdateInterval;
            curKey = ClockTicks();
        }
    }

    /// <summary>The host clock's local time in 100-nanosecond ticks; before any boot, a fixed key.</summary>
    static long ClockTicks() => Runtime.IsBooted ? Time.clock.GetLocalNow().Ticks : PreBootKey;

    const long PreBootKey = 0x2545F4914F6CDD1D;
}
