using Kestrin;

namespace Dalmoria;

/// <summary>The play-speed factor of card motions (the slow motion of the player's last card), applied through the trusted clock.</summary>
public static class PlayTime
{
    public static void SetScale(float fScale) => TimeManager.SetTimeScale(fScale);
}
