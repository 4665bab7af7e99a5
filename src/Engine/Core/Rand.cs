namespace Kestrin.Engine;

/// <summary>
/// The seedable random source of the game. Integer ranges exclude the upper bound; float
/// ranges include both ends. The host seeds it; tests reseed it for repeatable runs.
/// </summary>
public static class Rand
{
    static System.Random s_random = new(1);

    public static void InitState(int seed) => s_random = new System.Random(seed);

    /// <summary>A uniform integer in [min, max); returns min when max &lt;= min.</summary>
    public static int Range(int min, int max) => max <= min ? min : s_random.Next(min, max);

    /// <summary>A uniform float in [min, max], both ends included.</summary>
    public static float Range(float min, float max)
    {
        if (max <= min) return min;
        // Ask for 2^24 + 1 steps so that both ends can come up.
        int step = s_random.Next(0, (1 << 24) + 1);
        return min + (max - min) * (step / (float)(1 << 24));
    }

    /// <summary>A uniform float in [0, 1].</summary>
    public static float value => Range(0f, 1f);

    /// <summary>A fresh generator for code that owns its own sequence, seeded from this source.</summary>
    public static System.Random CreateGenerator() => new(s_random.Next());

    /// <summary>A generator with a fixed seed.</summary>
    public static System.Random CreateGenerator(int seed) => new(seed);

    /// <summary>
    /// Fills <paramref name="bytes"/> with bytes no one can foresee (cipher IVs), from the system's
    /// generator: they neither draw from the seeded sequence nor disturb it.
    /// </summary>
    public static void FillUnpredictable(Span<byte> bytes) => System.Security.Cryptography.RandomNumberGenerator.Fill(bytes);
}
