using Kestrin;

namespace Dalmoria;

/// <summary>The play-speed factor of card motions, applied through the trusted clock's time scale.</summary>
public static class PlayTime
{
    public static void SetScale(float fScale) => TimeManager.SetTimeScale(fScale);
}
